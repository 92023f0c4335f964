namespace Qaro.Battle;

/// <summary>The player's level on the result screen. It grants the battle's experience as it counts it up.</summary>
public sealed class PlayerLevelBar : BattleMediator
{
    private const int LevelEvent = 400;
    private const int LevelsReportedToHost = 13;

    /// <summary>Experience that is still to be granted.</summary>
    private int addExp;

    public required Slider ExpSlider { get; init; }

    public required SceneObject ExpBgAnim { get; init; }

    public required Label TextNowAddExp { get; init; }

    public required Label TextNowLevel { get; init; }

    private int Needed => app.configData.playerExpConfigs[User.level].Exp;

    private bool IsMaxLevel => UserInfo.IsMaxLevel(app);

    public override Promise DoStop()
    {
        if (addExp > 0)
            addExps(addExp);
        return base.DoStop();
    }

    public void Owe(int exp)
    {
        addExp = exp;
        TextNowAddExp.Text = IsMaxLevel ? "" : "+" + exp.Text();
        Draw();
    }

    public void CountUp() => StartRoutine(Counting());

    private IEnumerable<Wait> Counting()
    {
        ExpBgAnim.Active = true;
        while (addExp > 0)
        {
            addExps(1);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A full bar stays full until the next point, and one call raises the level once at most.</summary>
    private void addExps(int amount)
    {
        addExp -= amount;
        if (IsMaxLevel)
            return;
        User.exp += amount;
        if (User.exp > Needed)
            LevelUp();
        new SaveUserInfoCmd(app).Send();
        User.commit();
        Draw();
    }

    private void LevelUp()
    {
        User.exp -= Needed;
        User.level++;
        Report((LevelEvent + User.level).Text());
        if (User.level <= LevelsReportedToHost)
            app.platformSystem.reportEvent("level_" + User.level.Text());
        app.audioSystem.PlaySound(SoundDefine.SFX_Level_Up);
        TextNowLevel.Node.Parent?.Bump(1.7f);
    }

    private void Draw()
    {
        TextNowLevel.Text = IsMaxLevel ? "Max" : User.level.Text();
        ExpSlider.Value = IsMaxLevel ? 1 : (float)User.exp / Needed;
    }
}
