/*
 * Loads and saves the tier rewards. The document is the bare list, not the DanRewardData around
 * it, and Install joins each entry to its config by id, since config is kept out of the JSON.
 */
namespace Qaro.Progression;

public sealed class GetDanRewardDataCmd(GameApp app) : LoadDocumentCmd<List<DanRewardInfo>>(app, DanRewardData.StorageKey)
{
    protected override string LogLine => "段位数据加载完成";

    protected override string EventKey => "2009";

    protected override void CreateDefault()
    {
        // Ids run from 1 upward, which puts the lowest tier first, and danConfigs must have an
        // entry for each of them.
        Install([.. Enumerable.Range(1, app.configData.danConfigs.Count).Select(id => new DanRewardInfo { id = id })]);
        new SaveUserDanInfoCmd(app).Send();
    }

    protected override void Install(List<DanRewardInfo> stored)
    {
        app.appData.danRewardData.list = stored;
        foreach (var tier in stored)
        {
            tier.config = app.configData.danConfigs[tier.id];
            tier.commit();
        }
    }
}

public sealed class SaveUserDanInfoCmd(GameApp app) : SaveDocumentCmd(app, DanRewardData.StorageKey, indented: true)
{
    protected override object Document => app.appData.danRewardData.list;
}
