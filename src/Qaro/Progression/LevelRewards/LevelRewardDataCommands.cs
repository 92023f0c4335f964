/*
 * Loads and saves the claim flags of the level rewards. CreateDefault goes through Install as
 * well, which publishes the data in appData and ties each entry to its row of playerExpConfigs.
 */
namespace Qaro.Progression;

public sealed class GetLevelRewardCmd(GameApp app) : LoadDocumentCmd<LevelRewardData>(app, LevelRewardData.StorageKey)
{
    protected override string EventKey => "2008";

    protected override void CreateDefault()
    {
        var levels = Enumerable.Range(1, app.configData.playerExpConfigs.Count);
        // With 3 config rows this creates entries with the IDs 1, 2 and 3.
        Install(new LevelRewardData { list = [.. levels.Select(level => new LevelRewardInfo { ID = level })] });
        new SaveLevelRewardCmd(app).Send();
    }

    protected override void Install(LevelRewardData stored)
    {
        app.appData.levelRewardData = stored;
        foreach (var level in stored.list)
        {
            level.config = app.configData.playerExpConfigs[level.ID];
            level.commit();
        }
    }
}

public sealed class SaveLevelRewardCmd(GameApp app) : SaveDocumentCmd(app, LevelRewardData.StorageKey, indented: true)
{
    protected override object Document => app.appData.levelRewardData;
}
