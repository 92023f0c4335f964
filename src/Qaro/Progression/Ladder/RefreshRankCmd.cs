/*
 * Drives the ladder from the three times stored in RankData. On each secondUpdate the steps due
 * since LastUpdateTime are taken, then a settlement if RewardTime has come, then the daily reset
 * if RankTime is a day old. Advance raises the scores, ranks the lists and saves; Settle turns
 * previews into claimable rewards and restarts the scores.
 */
namespace Qaro.Progression;

/// <summary>Keeps the ladder moving. It works from stored times, so it catches up after a pause or an absence.</summary>
public sealed class RefreshRankCmd(GameApp app) : RefresherCmd(app)
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// At least 60 seconds, so that intervalminute is never 0 and PeriodsBetween has a divisor.
    /// </summary>
    private readonly int intervalSeconds = Math.Max(app.configData[GameConfigId.RankStepSeconds], SecondsPerMinute);
    private readonly int limitCount = app.configData[GameConfigId.RankMaxStepsPerTick];
    private readonly int rewardInterval = app.configData[GameConfigId.RankSettlementMinutes];
    private readonly LadderRules rules = new(app);

    private int intervalminute => intervalSeconds / SecondsPerMinute;

    private RankData Ladder => app.appData.rankData;

    // In this order, so that a settlement due at the day's end pays on the old day's standings.
    public override void secondUpdate()
    {
        // Read once, so that the three checks judge the same moment.
        var now = Clock.Now;
        // Nothing happens at zero or below, as when the clock was set back.
        if (PeriodsBetween(Ladder.LastUpdateTime, now, intervalminute) is > 0 and var steps)
            Advance(steps);
        if (now >= Ladder.RewardTime)
            Settle(now);
        // StartDay sets RankTime to today's midnight, so several missed days still cause a single
        // reset.
        if (now - Ladder.RankTime >= TimeSpan.FromDays(1))
            new ResetRankDataCmd(app).Send();
    }

    /// <summary>
    /// Counts whole periods only: 17 minutes at 5 minutes each give 3.
    /// </summary>
    private static int PeriodsBetween(DateTime from, DateTime to, int minutes) =>
        (int)Math.Floor((to - from).TotalMinutes / minutes);

    // Steps beyond the limit are dropped, not carried over.
    private void Advance(int dueSteps)
    {
        AppLog.Log($"上次刷新时间 : {Ladder.LastUpdateTime:s}");
        foreach (var (type, career, entries) in Ladder.Lists())
        {
            foreach (var entry in entries)
            {
                for (var step = 0; step < Math.Min(dueSteps, limitCount); step++)
                    Step(entry, career);
            }
            rules.Rank(type, career);
        }
        // Moves on by whole periods instead of to the present, so a started period still counts
        // towards the next step. The long keeps the product from overflowing after a long absence.
        Ladder.LastUpdateTime += TimeSpan.FromSeconds((long)intervalSeconds * dueSteps);
        new SaveRankDataCmd(app).Send();
        AppLog.Log($"本次刷新时间 : {Ladder.LastUpdateTime:s}");
    }

    /// <summary>
    /// A robot adds a separate random draw to each score. The player's counts are copied, not
    /// added, so repeated steps in one Advance do not count them twice.
    /// </summary>
    private void Step(RankInfo entry, CareerType career)
    {
        if (entry.config is { } profile)
        {
            entry.WinCount += Utils.GetRandomInList(profile.UpRange);
            entry.KillCount += Utils.GetRandomInList(profile.UpRange);
        }
        else
        {
            entry.KillCount = Ladder.TodayKill[career];
            entry.WinCount = Ladder.TodayWin[career];
            entry.Dan = app.appData.userInfo.Dan;
        }
    }

    // Once, however many settlements were missed.
    private void Settle(DateTime now)
    {
        AppLog.Log($"本次结算时间 : {Ladder.RewardTime:s}");
        BalanceRankReward();
        // Lands on the first due time after now. With an interval of 60, due at 12:00 and now
        // 14:30, two whole periods have passed, so three are added, giving 15:00.
        Ladder.RewardTime += TimeSpan.FromMinutes((PeriodsBetween(Ladder.RewardTime, now, rewardInterval) + 1L) * rewardInterval);
        AppLog.Log($"下次结算时间 : {Ladder.RewardTime:s}");
    }

    private void BalanceRankReward()
    {
        // Otherwise the next Step would copy the old counts back into the player's entries.
        Ladder.ClearPlayerCounts();
        foreach (var career in RankData.Careers)
        {
            // Only the lists of the type that counts today are paid and restarted.
            foreach (var entry in Ladder.CurrentList(career))
            {
                // Must come before Rank, which overwrites PreviewReward. A reward still unclaimed
                // from the last settlement is replaced here, even by 0.
                entry.LastRewardId = entry.PreviewReward;
                entry.RestartScore();
            }
            rules.Rank(Ladder.RankType, career);
        }
    }
}
