namespace Qaro.Platform;

/// <summary>Counters that pace the video offers of the lobby, for one run.</summary>
public sealed class AdCountInfo
{
    public AdCountInfo()
    {
        RefreshCoinBuyEquip();
        RefreshUserInfoCount();
    }

    /// <summary>Coin purchases left before the merge board may offer a weapon for a video.</summary>
    public int CoinBuyEquipCount { get; private set; }

    public int HeroInfoCount { get; private set; }

    public bool AutoEquip { get; private set; } = true;

    public void RefreshCoinBuyEquip() => CoinBuyEquipCount = Rng.Range(5, 11);

    public bool IsShowCoinBuyEquipAd() => CoinBuyEquipCount <= 0;

    public void CoinBuyEquipCountChange() => CoinBuyEquipCount--;

    public void RefreshUserInfoCount() => HeroInfoCount = Rng.Range(3, 5);

    public bool IsShowUserInfoAd() => HeroInfoCount <= 0;

    public void HeroInfoCountChange() => HeroInfoCount--;

    public void RefreshAutoEquilp() => AutoEquip = true;

    public bool IsAutoEquilp() => AutoEquip;

    public void AutoEquilpChange() => AutoEquip = false;
}
