/*
 * Offers the content of a weapon box in two ways: one weapon for the plain button, or two of a
 * better one after a video. DoInit looks up both rows before it wires the buttons and calls the
 * base, so that they are set by the time Draw shows them. Either button ends in Claim, which
 * reports the choice, grants the weapon into the slot and closes the popup.
 */
namespace Qaro.Heroes;

public sealed class CompoundUpSystem(SlotInfo slot) : BoardPopupSystem(BoardPopupViews.WeaponBoxPath, slot);

/// <summary>The weapon box: one weapon, or two of the next level for a video.</summary>
public sealed class CompoundUpMediator : BoardPopupMediator
{
    private const int PlainLevelsBehind = 5;
    private const int BetterLevelsBehind = 4;
    private const string PlainEvent = "13002";
    private const string BetterEvent = "13003";

    private ItemConfig plain = null!;
    private ItemConfig better = null!;

    public required Label DescTxt { get; init; }

    public required WeaponCard PlainCard { get; init; }

    public required IReadOnlyList<WeaponCard> BetterCards { get; init; }

    public required Button btnUp { get; init; }

    public required Button btnContinue { get; init; }

    /// <summary>
    /// At merge level 12 this asks for level 7, while the better offer of DoInit asks for level 8.
    /// </summary>
    public static ItemConfig PlainReward(GameApp app) =>
        app.configData.Weapon(app.appData.mergeData.MergeLevel - PlainLevelsBehind);

    public override Promise DoInit()
    {
        (plain, better) = (PlainReward(app), app.configData.Weapon(Board.MergeLevel - BetterLevelsBehind));
        RegistVideo(btnUp, () => Claim(better, twice: true, BetterEvent));
        app.touchSystem.Regist(btnContinue, () => Claim(plain, twice: false, PlainEvent));
        return base.DoInit();
    }

    protected override void Draw()
    {
        PlainCard.Show(app, plain);
        foreach (var card in BetterCards)
            card.Show(app, better);
        DescTxt.Text = AppData.GetLangStr("comp_doubleGet", MergeData.LevelOf(better.ID));
    }

    private void Claim(ItemConfig weapon, bool twice, string eventKey)
    {
        app.cpsSystem.EventRequest(eventKey);
        Grant(app, slotInfo, weapon, twice);
        system.Close();
    }
}
