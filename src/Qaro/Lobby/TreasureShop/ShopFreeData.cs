namespace Qaro.Lobby;

/// <summary>The shop's daily freebies.</summary>
public sealed class ShopFreeData : IData
{
    public const string StorageKey = "shop_free";

    public List<ShopFreeInfo> list = [];
}

public sealed class ShopFreeInfo : IData
{
    public const string TIME_CHANGE = "time-change";

    /// <summary>Values of <see cref="id"/>.</summary>
    public const int FewDiamonds = 1, ManyDiamonds = 2, FewCoins = 3, ManyCoins = 4;

    public int id;

    /// <summary>Local ticks of the last claim.</summary>
    public long lastRewardTime { get; set => Set(ref field, value, TIME_CHANGE); }

    public bool IsClaimable() => !Utils.IsToday(lastRewardTime);
}
