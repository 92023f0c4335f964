/*
 * Draws level and experience and pays out the owed experience point by point. Show draws the
 * starting state, CountUp runs the routine that grants and redraws, and DoStop grants what is
 * still owed if the screen closes early.
 */
namespace Qaro.Battle;

/// <summary>The player's level on the result screen. It grants the battle's experience as it counts it up.</summary>
public sealed class PlayerLevelBar : BattleMediator
{
    public required Slider ExpSlider { get; init; }

    public required SceneObject ExpBgAnim { get; init; }

    public required Label TextNowAddExp { get; init; }

    public required Label TextNowLevel { get; init; }

    private OwedExperience Owed => field ??= new OwedExperience(app);

    private bool IsMaxLevel => UserInfo.IsMaxLevel(app);

    public override Promise DoStop()
    {
        // Grants the rest in a single call, so leaving during the count loses no points.
        Owed.PayAll();
        return base.DoStop();
    }

    public void Show()
    {
        TextNowAddExp.Text = IsMaxLevel ? "" : "+" + Owed.addExp.Text();
        Draw();
    }

    public void CountUp()
    {
        ExpBgAnim.Active = true;
        Listen(User, UserInfo.LEVEL_CHANGE, Cheer);
        StartRoutine(Counting());
    }

    private IEnumerable<Wait> Counting()
    {
        // Each point is taken off the debt as it is granted, also at the top level, so the loop
        // ends there too.
        while (Owed.addExp > 0)
        {
            Owed.addExps(1);
            Draw();
            yield return Wait.NextFrame;
        }
    }

    private void Cheer()
    {
        app.audioSystem.PlaySound(SoundDefine.SFX_Level_Up);
        TextNowLevel.Node.Parent?.Bump(1.7f);
    }

    private void Draw()
    {
        TextNowLevel.Text = IsMaxLevel ? "Max" : User.level.Text();
        // The cast keeps the fraction: 50 of 200 points gives 0.25, where integer division would
        // give 0.
        ExpSlider.Value = IsMaxLevel ? 1 : (float)User.exp / Owed.Needed;
    }
}
