using System.Text.Json.Serialization;

namespace Qaro.Lobby;

/// <summary>The shop's two chests. Each member is stored under a key of its own: see <see cref="SaveShopBoxesCmd"/>.</summary>
public sealed class ShopBoxesData(Dictionary<int, ShopItemConfig> shopItemConfigs) : IData
{
    public const string StorageKey = "shop_boxes";
    public const string RecordKey = "shop_box_record";
    public const string AwardCountKey = "shop_box_award_count";
    public const string RefreshTimeKey = "shop_box_refresh_time";

    public const string TIME_CHANGE = "time-change";
    public const int DiamondChestPos = 4;
    public const int VideoChestPos = 5;

    public readonly Dictionary<int, ShopItemConfig> shopItemConfigs = shopItemConfigs;

    /// <summary>The diamond chest, then the video chest.</summary>
    public List<ShopBoxInfo> list = [];

    /// <summary>By position, the purchases made after the first.</summary>
    public Dictionary<int, int> boxBuyRecord = [];

    /// <summary>Openings of the video chest until the epic one, that one included.</summary>
    public int ShopBox2AwardCount;

    /// <summary>When the diamond chest is rolled again, on <see cref="UpdateSystem.localTime"/>.</summary>
    public long woodTime { get; set => Set(ref field, value, TIME_CHANGE); }

    /// <summary>The first two purchases cost the row's price, and each later one that much more.</summary>
    public int PriceOf(ShopBoxInfo chest) => chest.config.Price * (boxBuyRecord.GetValueOrDefault(chest.config.Pos) + 1);
}

/// <summary>One chest on the shelf. Its contents are rolled when it is opened.</summary>
public sealed class ShopBoxInfo : IData
{
    public const string ITEM_CHANGE = "item-change";

    [JsonIgnore] public ShopItemConfig config = null!;

    public int id { get; set => Set(ref field, value, ITEM_CHANGE); }
}
