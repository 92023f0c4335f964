/*
 * Loads, saves and rerolls the shop's two chests, which all three commands share through
 * ShopBoxesData. Loading must come first: it fills the list whose first entry the refresher
 * rerolls, and saving does nothing until the storage key counts as loaded. After that, a second
 * tick that reaches woodTime sets the next moment, rerolls the diamond chest in place and sends
 * the save.
 */
namespace Qaro.Lobby;

public sealed class GetShopBoxesCmd(GameApp app) : LoadDocumentCmd<List<ShopBoxInfo>>(app, ShopBoxesData.StorageKey)
{
    protected override string EventKey => "2011";

    private ShopBoxesData Chests => app.appData.shopBoxesData;

    // The chests themselves are first saved by the refresher's first tick.
    protected override void CreateDefault()
    {
        // Must precede Install, which reads the award count back from storage and not from memory.
        app.localStorageSystem.SetInt(ShopBoxesData.AwardCountKey, app.configData[GameConfigId.VideoChestsPerEpic]);
        Install(
        [
            ShopRolls.RollChest(Chests, new ShopBoxInfo(), ShopBoxesData.DiamondChestPos),
            ShopRolls.RollChest(Chests, new ShopBoxInfo(), ShopBoxesData.VideoChestPos),
        ]);
    }

    protected override void Install(List<ShopBoxInfo> stored)
    {
        Chests.list = stored;
        foreach (var chest in stored)
        {
            // The config is not part of the stored JSON, so it is looked up by id before commit.
            // An id that the table no longer holds throws here.
            chest.config = Chests.shopItemConfigs[chest.id];
            chest.commit();
        }

        var storage = app.localStorageSystem;
        Chests.ShopBox2AwardCount = storage.GetInt(ShopBoxesData.AwardCountKey);
        Chests.woodTime = (long)Math.Round(storage.GetFloat(ShopBoxesData.RefreshTimeKey));
        // With no stored text the purchase record stays as it is, and PriceOf then counts zero
        // purchases for a position.
        if (storage.GetString(ShopBoxesData.RecordKey) is { Length: > 0 } record)
            Chests.boxBuyRecord = Json.Read<Dictionary<int, int>>(record);
        Chests.commit();
    }
}

/// <summary>Writes the chests' four keys. The refresh moment is kept as a float, so it comes back up to a minute off.</summary>
public sealed class SaveShopBoxesCmd(GameApp app) : SaveDocumentCmd(app, ShopBoxesData.StorageKey, indented: true)
{
    protected override object Document => app.appData.shopBoxesData.list;

    protected override void Run(object?[] args)
    {
        // Keeps the blank state from before loading from overwriting the stored chests and their
        // other three keys.
        if (!app.appData.LoadedKeys.Contains(ShopBoxesData.StorageKey))
            return;
        base.Run(args);
        var (chests, storage) = (app.appData.shopBoxesData, app.localStorageSystem);
        storage.SetInt(ShopBoxesData.AwardCountKey, chests.ShopBox2AwardCount);
        storage.SetFloat(ShopBoxesData.RefreshTimeKey, chests.woodTime);
        if (chests.boxBuyRecord.Count > 0)
            storage.SetString(ShopBoxesData.RecordKey, Json.Write(chests.boxBuyRecord, indented: true));
    }
}

/// <summary>Rolls the diamond chest again when its time is up, or when sent. The video chest changes only when opened.</summary>
public sealed class RefreshShopBoxesCmd(GameApp app) : RefresherCmd(app)
{
    public override void secondUpdate()
    {
        if (app.updateSystem.localTime >= app.appData.shopBoxesData.woodTime)
            Send();
    }

    public override Promise<object?> Send(params object?[] args)
    {
        var chests = app.appData.shopBoxesData;
        // Counts from now and not from the missed moment, so a long absence costs one roll, not
        // one per period.
        chests.woodTime = ShopRolls.MomentAfter(app, GameConfigId.ShopRefreshSeconds);
        ShopRolls.RollChest(chests, chests.list[0], ShopBoxesData.DiamondChestPos);
        chests.commit();
        return new SaveShopBoxesCmd(app).Send();
    }
}
