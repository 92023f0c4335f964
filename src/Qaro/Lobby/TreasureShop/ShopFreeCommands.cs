/*
 * Loads and saves the four daily freebies as one list in ShopFreeData. Defaults go through the
 * same Install as stored entries.
 */
namespace Qaro.Lobby;

public sealed class GetFreeItemsCmd(GameApp app) : LoadDocumentCmd<List<ShopFreeInfo>>(app, ShopFreeData.StorageKey)
{
    private const int FreebieCount = 4;

    protected override string LogLine => "商店免费数据加载完成";

    protected override string EventKey => "2014";

    // First saved by a claim.
    protected override void CreateDefault()
    {
        // IsClaimable is true when the last claim was not today, so a claim dated yesterday opens
        // all four at once. The ids run from 1 to 4, matching the constants in ShopFreeInfo.
        var yesterday = Clock.Now.AddDays(-1).Ticks;
        Install([.. Enumerable.Range(1, FreebieCount).Select(id => new ShopFreeInfo { id = id, lastRewardTime = yesterday })]);
    }

    protected override void Install(List<ShopFreeInfo> stored)
    {
        app.appData.shopFreeData.list = stored;
        stored.ForEach(freebie => freebie.commit());
    }
}

public sealed class SaveFreeItemsCmd(GameApp app) : SaveDocumentCmd(app, ShopFreeData.StorageKey, indented: true)
{
    protected override object Document => app.appData.shopFreeData.list;
}
