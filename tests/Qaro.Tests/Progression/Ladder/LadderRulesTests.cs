/*
 * Exercises the ladder's rules without its window: how robots score, how a round is settled and
 * paid, how ties sort and how the day changes. Each case starts a rig from EconomyFixture, ticks
 * once, sets the player's score through TodayKill and then moves the clock. The expected times
 * imply a start at ten in the morning of the ladder's day. WinARound, Warriors and Player hold the
 * steps and lookups that the cases share.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

/// <summary>Robots start at 2 and gain 1 a step; only the warriors' first place in kills has a reward.</summary>
public class LadderRulesTests
{
    /// <summary>
    /// With steps of 300 seconds, 14 minutes hold two, and the time moves by 10 so that the other 4
    /// minutes still count later. With 60 seconds, 45 steps are due but only 30 are taken, yet the
    /// time moves by all 45. A step of 0 acts like one minute, and a clock set back changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 14, 2, 10)]
    [InlineData(60, 45, 30, 45)]
    [InlineData(0, 3, 3, 3)]
    [InlineData(300, -120, 0, 0)]
    public void Robots_take_each_due_step_once_up_to_the_limit(int stepSeconds, int minutes, int steps, int minutesApplied)
    {
        using var rig = Start(tables => tables.Set(GameConfigId.RankStepSeconds, stepSeconds));
        rig.Tick(1);
        rig.Data.rankData.LastUpdateTime = rig.Data.rankData.RankTime.AddHours(10);
        // The restart loads the ladder from the store, so the time set by hand has to be saved
        // first.
        new SaveRankDataCmd(rig.App).Send();

        rig.Wait(TimeSpan.FromMinutes(minutes));
        rig.Restart().Tick(1);
        Assert.Equal(2 + steps, Warriors(rig)[0].KillCount);
        Assert.Equal(rig.Data.rankData.RankTime.AddHours(10).AddMinutes(minutesApplied), rig.Data.rankData.LastUpdateTime);
    }

    [Fact]
    public void A_settled_first_place_is_paid_once_and_not_again_from_a_rank_without_reward()
    {
        using var rig = Start();
        WinARound(rig);
        // Settling puts the player last of 21 with no kills, while LastRewardId keeps the prize
        // that was won.
        Assert.Equal((21, 0, 1), (Player(rig).Rank, Player(rig).KillCount, Player(rig).LastRewardId));
        Assert.Equal(rig.Data.rankData.RankTime.AddHours(13), rig.Data.rankData.RewardTime);

        new GetRankRewardCmd(rig.App).Send(Player(rig));
        new GetRankRewardCmd(rig.Restart().App).Send(Player(rig));
        rig.Wait(TimeSpan.FromHours(1));
        new GetRankRewardCmd(rig.App).Send(Player(rig));
        // Three requests raise the diamonds from 100 to 130 just once: the second comes after the
        // claim, the third after a round that ended without a prize.
        Assert.Equal((130, 2), (rig.User.diamonds, rig.Stack(Fragment)));
    }

    [Fact]
    public void Ties_keep_their_order()
    {
        using var rig = Start();
        rig.Tick(1);
        var before = Warriors(rig).ToList();
        rig.Data.rankData.TodayKill[CareerType.Warrior] = 3;
        rig.Wait(TimeSpan.FromMinutes(5));
        // Robots go from 2 to 3 in one step and meet the player's 3, so the order check below
        // really compares equal scores.
        Assert.All(Warriors(rig), entry => Assert.Equal(3, entry.KillCount));
        Assert.Equal(before, Warriors(rig));
    }

    [Fact]
    public void Midnight_settles_the_old_day_and_then_counts_the_other_score()
    {
        using var rig = Start();
        rig.Tick(1);
        rig.User.Dan = 10;
        rig.Data.rankData.TodayKill[CareerType.Warrior] = 99;
        rig.Wait(TimeSpan.FromHours(14));

        var ladder = rig.Data.rankData;
        Assert.Equal((RankType.Win, new DateTime(2026, 3, 5)), (ladder.RankType, ladder.RankTime));
        Assert.Equal(Enumerable.Range(1, 21), Warriors(rig).Select(entry => entry.Rank));
        // With the player's Dan at 10, the new lists hold entries from two below to one above.
        Assert.Equal(
            [8, 9, 10, 11],
            ladder.Lists().SelectMany(list => list.Entries).Select(entry => entry.Dan).Distinct().Order());
        Assert.Equal((2, 0), (Warriors(rig)[0].AIConfigID, Player(rig).LastRewardId));

        rig.Wait(TimeSpan.FromDays(1));
        Assert.Equal((RankType.Kill, 1), (ladder.RankType, Player(rig).LastRewardId));
    }

    /// <summary>
    /// Robots stop at 2 + 30 = 32 kills, so 99 is sure to take first place when the wait passes the
    /// settlement.
    /// </summary>
    private static void WinARound(GameRig rig)
    {
        rig.Tick(1);
        rig.Data.rankData.TodayKill[CareerType.Warrior] = 99;
        rig.Wait(TimeSpan.FromHours(2.5));
    }

    private static List<RankInfo> Warriors(GameRig rig) => rig.Data.rankData.CurrentList(CareerType.Warrior);

    private static RankInfo Player(GameRig rig) => rig.Data.rankData.PlayerEntry(CareerType.Warrior);
}
