namespace Qaro.Battle;

/// <summary>
/// Player experience that is earned and not granted yet. It is stored with the rest of a battle's pay, so that what the
/// result screen has no time to count up is granted at the next start.
/// </summary>
public sealed class OwedExperience(GameApp app)
{
    public const string StorageKey = "owed_exp";

    private const int LevelEvent = 400;
    private const int LevelsReportedToHost = 13;

    public int addExp
    {
        get => app.localStorageSystem.GetInt(StorageKey);
        set => app.localStorageSystem.SetInt(StorageKey, value);
    }

    /// <summary>The experience that fills the player's level.</summary>
    public int Needed => app.configData.playerExpConfigs[User.level].Exp;

    private UserInfo User => app.appData.userInfo;

    public void PayAll()
    {
        if (addExp > 0)
            addExps(addExp);
    }

    /// <summary>A full bar stays full until the next point, and one call raises the level once at most.</summary>
    public void addExps(int amount)
    {
        addExp -= amount;
        if (UserInfo.IsMaxLevel(app))
            return;
        User.exp += amount;
        if (User.exp > Needed)
            LevelUp();
        new SaveUserInfoCmd(app).Send();
        User.commit();
    }

    private void LevelUp()
    {
        User.exp -= Needed;
        User.level++;
        app.cpsSystem.EventRequest((LevelEvent + User.level).Text());
        if (User.level <= LevelsReportedToHost)
            app.platformSystem.reportEvent("level_" + User.level.Text());
    }
}
