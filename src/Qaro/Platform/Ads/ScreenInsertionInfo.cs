/*
 * Holds two counters with their thresholds and tells whether either has been reached; raising and
 * resetting the counters is left to the callers.
 */
namespace Qaro.Platform;

/// <summary>Paces interstitials by counting purchases and hero views up to a threshold. A threshold of 0 is drawn anew.</summary>
public sealed class ScreenInsertionInfo
{
    public bool isShowLoginLobby { get; set; } = true;

    public int CoinBuyEquipCount { get; set; }

    public int HeroInfoCount { get; set; }

    public int ShowCoinBuyEquip { get; set; } = 10;

    public int ShowHeroInfo { get; set; } = 10;

    public bool isShowCoinBuyEquip() => Reached(CoinBuyEquipCount, ShowCoinBuyEquip, SetRandCoinBuyEquip);

    public bool isShowHeroInfo() => Reached(HeroInfoCount, ShowHeroInfo, SetShowHeroInfo);

    public void SetRandCoinBuyEquip() => ShowCoinBuyEquip = Rng.Range(3, 5);

    public void SetShowHeroInfo() => ShowHeroInfo = Rng.Range(3, 5);

    private static bool Reached(int count, int threshold, Action drawThreshold)
    {
        if (threshold != 0)
            return count >= threshold;
        // The call that draws a threshold still answers false, even if the count is already 10;
        // the comparison starts with the next call.
        drawThreshold();
        return false;
    }
}
