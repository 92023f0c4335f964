using System.Text.Json.Serialization;

namespace Qaro.Lobby;

/// <summary>The shop's timed offers.</summary>
public sealed class ShopItemsData : IData
{
    public const string StorageKey = "shop_items";

    public const string TIME_CHANGE = "time-change";
    public const string FREE_COUNT_CHANGE = "free-count-change";
    public const int PositionCount = 4;

    /// <summary>In position order. A position is missing until one of its rolls gives something.</summary>
    public List<ShopItemInfo> shopItemDatas = [];

    public int refreshCount;

    /// <summary>When the offers are rolled again, on <see cref="UpdateSystem.localTime"/>.</summary>
    public long limitTime { get; set => Set(ref field, value, TIME_CHANGE); }

    public int ShopItemFreeCount { get; set => Set(ref field, value, FREE_COUNT_CHANGE); }
}

/// <summary>One timed offer.</summary>
public sealed class ShopItemInfo : IData
{
    public const string ITEM_CHANGE = "item-change";
    public const int Open = 0;
    public const int Bought = 1;

    public int itemId;
    public int level;
    public int quality;

    [JsonIgnore] public ShopItemConfig config = null!;

    public int id { get; set => Set(ref field, value, ITEM_CHANGE); }

    public int receiveStatus { get; set => Set(ref field, value, ITEM_CHANGE); }
}
