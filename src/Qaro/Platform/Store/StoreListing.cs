namespace Qaro.Platform;

/// <summary>A product's price, in the store's currency, and the analytics keys of its purchase.</summary>
internal sealed record StoreListing(int Price, string PressedEvent, string BoughtEvent, string BoughtWord, string WonEvent)
{
    public static StoreListing? Of(string productId) => productId switch
    {
        ProductInfo.AD_WIPE => new(30, "910004", "910007", "charge_3", "910037"),
        ProductInfo.REWARD_7 => new(6, "910002", "910005", "charge_1", "910035"),
        ProductInfo.ALL_HERO => new(58, "910003", "910006", "charge_2", "910036"),
        ProductInfo.AD_WIPE_1 => new(1, "910015", "910016", "charge_4", "910038"),
        ProductInfo.SKIN => new(38, "910020", "910021", "charge_6", "910039"),
        _ => null,
    };
}
