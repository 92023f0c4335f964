/*
 * Shows the share of the current box as a percentage. DoInit draws the stored value, and
 * CHANGE_BOX_EXP later starts Fill, which climbs from there to the new value and opens a full box.
 */
namespace Qaro.Battle;

/// <summary>The bar of the current result box. It fills during the reveal, and a full box opens.</summary>
public sealed class BattleResultBoxMediator : BattleMediator
{
    private const int Full = 100;
    private const float SecondsBeforeOpening = 0.5f;

    private int percent;

    public required Slider expSlider { get; init; }

    public required Label textPercent { get; init; }

    public required SceneObject lightAnim { get; init; }

    private BattleResultBoxData Boxes => app.appData.battleResultBoxData;

    private int StoredPercent => (int)((float)Boxes.GetValue() / Boxes.GetMax() * Full);

    public override Promise DoInit()
    {
        expSlider.Max = Full;
        Show(StoredPercent);
        // Stored experience may pass the box's maximum, so the target is capped at 100.
        Listen(fightUIData, FightUIData.CHANGE_BOX_EXP, () => StartRoutine(Fill(endPercent: Math.Min(StoredPercent, Full))));
        return base.DoInit();
    }

    private IEnumerable<Wait> Fill(int endPercent)
    {
        lightAnim.Active = true;
        while (percent < endPercent)
        {
            // The bar gains one percent per frame.
            Show(percent + 1);
            yield return Wait.NextFrame;
        }
        if (percent >= Full)
            Show(0);
        yield return Wait.Seconds(SecondsBeforeOpening);
        // The stored experience decides, because the shown percentage has already gone back to 0
        // for a full box.
        if (Boxes.GetValue() >= Boxes.GetMax())
            new OpenBattleResultBoxCmd(app).Send().Then(reward => stage.AddSystem(new RewardSystem((RewardData)reward!)));
    }

    private void Show(int value) => (percent, expSlider.Value, textPercent.Text) = (value, value, value.Text() + "%");
}
