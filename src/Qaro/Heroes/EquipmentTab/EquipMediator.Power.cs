/*
 * Shows the hero's power and attributes, and plays the tip that counts a gain in power.
 * CreateAttributeLines makes the pool of lines once, showAllAttributeContent binds the first of
 * them to the hero's attributes, and RefreshShowAttribute decides which lines can be seen, from
 * the number in use and the folded state.
 */
namespace Qaro.Heroes;

// The hero's power, and its folding list of attributes.
public sealed partial class EquipMediator
{
    private const int MostLines = 16;
    private const int FoldedLines = 4;
    private const float TipStartScale = 1.5f;

    private static readonly BaseFloatAttribute Blank = new(icon: -1, BaseFloatAttribute.Hidden, show: false);

    public required Label allZhandouli { get; init; }
    public required SceneObject PowerTips { get; init; }
    public required Label PowerTxt { get; init; }
    public required Label PowerDiffTxt { get; init; }
    public required SceneObject attributeContent { get; init; }

    /// <summary>Unfolds the attributes.</summary>
    public required Button BtnAttribute1 { get; init; }

    /// <summary>Folds them.</summary>
    public required Button BtnAttribute2 { get; init; }

    public List<EquipAttrItemMeditor> attributes { get; } = [];
    /// <summary>
    /// The lines bound at present. They are the first ones of attributes in the same order, so
    /// RefreshShowAttribute can tell a used line by its index.
    /// </summary>
    public List<EquipAttrItemMeditor> usedAttributes { get; } = [];
    public bool isShowAttribute { get; private set; }

    private void CreateAttributeLines()
    {
        for (var i = 0; i < MostLines; i++)
            attributes.Add(AddChild<EquipAttrItemMeditor>(EquipView.AttributePath, attributeContent));
        app.touchSystem.Regist(BtnAttribute1, OnAttributeClick);
        app.touchSystem.Regist(BtnAttribute2, OnAttributeClick);
        // No line is in use yet, so this hides the whole pool until a hero is shown.
        RefreshShowAttribute();
    }

    private void showAllAttributeContent(RoleInfo hero)
    {
        allZhandouli.Text = hero.fight.Text();
        var shown = hero.attributeComponent.Listed().Where(each => each != hero.attributeComponent.attackSpeedRate).ToList();

        // Blank lines keep the folded list two rows high.
        if (shown.Count <= FoldedLines / 2)
            shown.AddRange([Blank, Blank]);
        usedAttributes.Clear();
        // Zip stops at the shorter list, so at most 16 attributes get a line. A single attribute
        // uses three lines, itself and two blanks, which is enough to begin the second row.
        foreach (var (line, attribute) in attributes.Zip(shown))
        {
            line.SetAttribute(attribute);
            usedAttributes.Add(line);
        }

        RefreshShowAttribute();
    }

    private void OnAttributeClick()
    {
        isShowAttribute = !isShowAttribute;
        RefreshShowAttribute();
    }

    private void RefreshShowAttribute()
    {
        (BtnAttribute1.Visible, BtnAttribute2.Visible) = (!isShowAttribute, isShowAttribute);
        // With 7 lines in use, the folded list shows the first 4 and the unfolded one all 7; the
        // other 9 stay hidden either way.
        foreach (var (i, line) in attributes.Index())
            line.Node.Active = i < usedAttributes.Count && (isShowAttribute || i < FoldedLines);
    }

    private void ShowPowerUp(int before, int gain)
    {
        (PowerTxt.Text, PowerDiffTxt.Text) = (before.Text(), gain.Text());
        // An earlier tip may still be running, and its last step would hide this one.
        PowerTips.StopTweens();
        PowerTips.Active = true;
        PowerTips.LocalScale = new Vector3(TipStartScale);
        // From 1000 with a gain of 250, the figure reads 1125 at half way and ends at 1250. The
        // product is taken in double because a float cannot hold every int above 16,777,216, and
        // the last figure has to be exact.
        PowerTips.Tween()
            .ScaleTo(1, 0.6f)
            .Number(0, 1, 1, share => PowerTxt.Text = (before + (int)(gain * (double)share)).Text())
            .Wait(1)
            .ScaleTo(0, 0.1f)
            .Call(() => PowerTips.Active = false);
    }
}
