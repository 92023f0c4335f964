namespace Qaro.Battle;

/// <summary>What the medal has to show. At the bottom of the lowest tier and the top of the highest there is nothing.</summary>
public enum TierChange
{
    None,
    AddStar,
    AddDan,
    RemoveStar,
    RemoveDan,
}

/// <summary>A win gains a star and a loss costs one; a tier that overflows or empties is left. The caller saves.</summary>
public sealed class TierRule(GameApp app)
{
    private const int TierEvent = 28000;
    private const int NewBestTierEvent = 18000;
    private const int FirstWordedTier = 2;

    // As the host's reports spell them.
    private static readonly string[] TierWords = ["bronze", "sliver", "gold_", "Platinum_"];

    public TierChange LastChange { get; private set; }

    public DanRewardInfo Current => app.appData.danRewardData.GetDanRewardInfoById(User.Dan)
        ?? throw new KeyNotFoundException($"There is no tier {User.Dan}.");

    private UserInfo User => app.appData.userInfo;

    /// <summary>Returns the tier whose reward to hint at: the one fought in, or the one fallen to.</summary>
    public DanRewardInfo CalcDanReward(bool isWin)
    {
        var foughtIn = Current;
        if (isWin)
            UpgradeStar(foughtIn);
        else
            LoseStar();
        return isWin ? foughtIn : Current;
    }

    public void UpgradeStar(DanRewardInfo entry)
    {
        User.TotalStar++;
        LastChange = TierChange.AddStar;
        if (++User.DanStar > entry.config.Star)
            Promote(entry);
        ReportDanAndStar(User.Dan, User.DanStar);
    }

    private void Promote(DanRewardInfo entry)
    {
        var tiers = app.appData.danRewardData.list.Count;
        (User.Dan, User.DanStar, LastChange) =
            User.Dan < tiers ? (User.Dan + 1, 1, TierChange.AddDan) : (tiers, entry.config.Star, TierChange.None);
        Report(TierEvent);
        if (User.maxDan >= User.Dan)
            return;
        Report(NewBestTierEvent);
        User.maxDan = User.Dan;
    }

    private void LoseStar()
    {
        if (User.TotalStar > 1)
            User.TotalStar--;
        if (User.DanStar > 1)
        {
            (User.DanStar, LastChange) = (User.DanStar - 1, TierChange.RemoveStar);
        }
        else if (User.Dan > 1)
        {
            User.Dan--;
            (User.DanStar, LastChange) = (Current.config.Star, TierChange.RemoveDan);
            Report(TierEvent);
        }
        else
        {
            (User.DanStar, LastChange) = (1, TierChange.None);
        }
    }

    private void Report(int tierEvent) => app.cpsSystem.EventRequest((tierEvent + User.Dan).Text());

    private void ReportDanAndStar(int tier, int stars)
    {
        if (TierWords.ElementAtOrDefault(tier - FirstWordedTier) is { } word)
            app.platformSystem.reportEvent(word + stars switch { 1 => "3", 2 => "2", _ => "1" });
    }
}
