using System.Text.Json.Serialization;

namespace Qaro.Platform;

/// <summary>The purchase document.</summary>
public sealed class IapData : IData
{
    public const string StorageKey = "iap_data";

    public const string TOTAL_AD_CHANGE = "TOTAL_AD_CHANGE";
    public const string TODAY_AD_CHANGE = "TODAY_AD_CHANGE";
    public const string STATUS_CHANGE = "status-chang";

    public List<ProductInfo> products = [];

    /// <summary>How many days of the seven-day pack have been granted.</summary>
    public int IAP_Product2_Reward_Count;

    /// <summary>When the short ad removal was bought, in local ticks.</summary>
    public long IAP_Ad_Wipe_Time;

    /// <summary>Videos watched on the purchase screen, ever.</summary>
    public int totalAdCount { get; set => Set(ref field, value, TOTAL_AD_CHANGE); }

    /// <summary>Videos watched on the purchase screen today.</summary>
    public int todayAdCount { get; set => Set(ref field, value, TODAY_AD_CHANGE); }

    /// <summary>What the purchase screen offers.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> productsList { get; } =
        [ProductInfo.AD_WIPE, ProductInfo.REWARD_7, ProductInfo.SKIN, ProductInfo.ALL_HERO];

    [JsonIgnore]
    public List<OrderInfo> orders { get; } = [];

    public ProductInfo? GetProductByProductId(string id)
    {
        foreach (var product in products)
        {
            if (product.productId == id)
                return product;
        }
        return null;
    }

    public OrderInfo? GetOrderByOrder(string id) => orders.Find(order => order.sp_order == id);

    public OrderInfo? GetOrderByProductId(string id) =>
        orders.Find(order => order.goods_name == id && order.game_status == OrderState.Complete)
        ?? orders.FindLast(order => order.goods_name == id);

    public bool Owns(string productId) => GetProductByProductId(productId) is { IsOwned: true };

    public void ChangeStatus() => changeProperty(STATUS_CHANGE);

    /// <summary>Adds the products that the document does not hold yet.</summary>
    public void Offer(IEnumerable<string> productIds)
    {
        foreach (var id in productIds.Where(id => GetProductByProductId(id) is null))
            products.Add(new ProductInfo { productId = id });
    }

    public void MarkBought(string productId)
    {
        if (GetProductByProductId(productId) is not { } product)
            return;
        product.isIapRewarded = true;
        product.commit();
    }

    /// <summary>Completes the open orders that the host's delivery reply calls complete.</summary>
    public void CompleteOrders(string deliveryReply)
    {
        foreach (var entry in Json.Read<List<OrderInfo>>(deliveryReply))
        {
            if (entry.game_status != OrderState.Complete || GetOrderByOrder(entry.sp_order) is not { } order)
                continue;
            order.game_status = OrderState.Complete;
            MarkBought(order.goods_name);
        }
    }
}
