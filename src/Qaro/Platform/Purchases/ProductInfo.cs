using System.Text.Json.Serialization;

namespace Qaro.Platform;

public sealed class ProductInfo : IData
{
    public const string AD_WIPE = "qaro_fz_noad_1";
    public const string REWARD_7 = "qaro_fz_7day";
    public const string ALL_HERO = "qaro_fz_heroes_1";
    public const string SKIN = "qaro_fz_weapon_1";

    /// <summary>No advertisements for a quarter of an hour.</summary>
    public const string AD_WIPE_1 = "product_4";
    public const string Enjoy = "product_5";

    public const string STATE_CHANGE = "STATE_CHANGE";

    public string productId = "";

    // Public because the stored form has it, beside the property.
    public bool _isIapRewarded;

    /// <summary>Won through advertisements.</summary>
    public bool isAdReward { get; set => Set(ref field, value, STATE_CHANGE); }

    /// <summary>Bought.</summary>
    public bool isIapRewarded { get => _isIapRewarded; set => Set(ref _isIapRewarded, value, STATE_CHANGE); }

    [JsonIgnore]
    public bool IsOwned => isAdReward || isIapRewarded;
}
