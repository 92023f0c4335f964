/*
 * Plays one account from a Wednesday through the following weeks, restarting the rig after chosen
 * spans to see what offline earnings, daily and Sunday resets and the seven-day pack do to the
 * stored data. The steps build on each other: each expected value depends on the purchases, saves
 * and clock jumps before it, so a step that is moved or added shifts the later numbers. A separate
 * theory checks the offline formula alone.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class PlayerWeekTests
{
    [Fact]
    public void A_week_of_play_survives_every_restart()
    {
        using var rig = Start();
        Assert.Equal(("1000", 100, 0), (rig.User.coin, rig.User.diamonds, rig.User.offLineDiamond));
        Assert.Equal([10001, 0, 0, 0, 0, 0, 0, 0], rig.OpenSlots());
        Assert.Equal(1, rig.TaskProgress(LoginTask));

        // Wednesday: two purchases, a merge, a sign-in, a tier reward and the seven-day pack.
        new BuyWeaponCmd(rig.App).Send(10001, false);
        new BuyWeaponCmd(rig.App).Send(10001, true);
        // The two purchases fill slots 1 and 2; merging slot 1 into slot 0 leaves 10002 there and
        // one 10001 in slot 2.
        new MergeCmd(rig.App).Send(1, 0);
        GrantRewardCmd.Grant(rig.App, (RewardData)new DoSignCmd(rig.App).Send().Value!);
        new GetDanRewardCmd(rig.App).Send(rig.Data.danRewardData.list[0]);
        new BuyProductCmd(rig.App).Send(ProductInfo.REWARD_7, 1);
        GrantRewardCmd.Grant(rig.App, (RewardData)new IAPProductCmd(rig.App).Send(ProductInfo.REWARD_7).Value!);
        (rig.User.Dan, rig.User.DanStar, rig.User.TotalStar, rig.User.dialFree, rig.User.VedioCoinMax) = (2, 1, 5, 0, 2);
        rig.Data.battleResultBoxData.addExp(2);
        new SaveBattleResultBoxDataCmd(rig.App).Send();
        rig.Data.christmasData.currentTimes = 0;
        new SaveChristmasDataCmd(rig.App).Send();
        rig.App.localStorageSystem.SetInt("boss_ticket", 1);
        rig.Tick(7);

        rig.Restart(TimeSpan.FromMinutes(3));
        // One purchase took 107 coins and the other 20 diamonds; the remaining terms are coins
        // gained before the restart.
        Assert.Equal((1000 - 107 + 500 + 500 + 20 + 10, 100 - 20), ((int)rig.User.Coins, rig.User.diamonds));
        Assert.Equal([10002, 0, 10001, 0, 0, 0, 0, 0], rig.OpenSlots());
        Assert.Equal((0, 1, 3), ((int)rig.User.offLineCoin, rig.TaskProgress(MergeTask), rig.Stack(ItemIds.BossTicket)));

        // An afternoon away: 150 minutes are 30 periods, and two and a half hours count as two.
        rig.Restart(TimeSpan.FromMinutes(146));
        // The board earns 30, and the integer division comes before the factor 60: 900 / 7 is 128,
        // which gives 7680 coins.
        Assert.Equal((30 * 30 / 7 * 60, 20), ((int)rig.User.offLineCoin, rig.User.offLineDiamond));
        Assert.Equal((0, 2, 2), (rig.User.dialFree, rig.User.VedioCoinMax, rig.Data.battleResultBoxData.GetValue()));

        // Thursday, started twice: the day's things come back once, the week's stay.
        rig.Restart(TimeSpan.FromDays(1)).Restart();
        // A day holds 288 periods of five minutes, and diamonds stop at 200.
        Assert.Equal((288 * 30 / 7 * 60, 200), ((int)rig.User.offLineCoin, rig.User.offLineDiamond));
        Assert.Equal((3, 0, 0), (rig.User.dialFree, rig.User.VedioCoinMax, rig.Data.battleResultBoxData.GetValue()));
        Assert.Equal((1, 0), (rig.TaskProgress(LoginTask), rig.TaskProgress(MergeTask)));
        Assert.Equal((10, 6), (rig.Data.christmasData.currentTimes, rig.Stack(ItemIds.BossTicket)));
        Assert.Equal(0, rig.Store.Get("boss_ticket"));
        Assert.Equal((2, true, 1), (rig.User.Dan, rig.Data.danRewardData.list[0].state, rig.Data.signInfo.day));

        // Sunday takes the tier away, once.
        rig.Restart(TimeSpan.FromDays(3)).Restart();
        Assert.Equal((1, 0, 1), (rig.User.Dan, rig.User.DanStar, rig.User.TotalStar));
        Assert.False(rig.Data.danRewardData.list[0].state);
        // The tier is raised again on the same Sunday and saved, so a second reset within that day
        // would show.
        rig.User.Dan = 2;
        new SaveUserInfoCmd(rig.App).Send();
        Assert.Equal(2, rig.Restart(TimeSpan.FromHours(1)).User.Dan);

        // A Sunday without a start is no reset, and the pack ends after its seventh day.
        Assert.Equal(2, rig.Restart(TimeSpan.FromDays(8)).User.Dan);
        for (var day = 0; day < 5; day++)
            rig.Restart(TimeSpan.FromDays(1));
        // Seven daily shares and no more: 3, 5 and 3 of each item a day, however many days are
        // started afterwards.
        Assert.Equal(
            (21, 35, 21),
            (rig.Stack(ItemIds.BossTicket), rig.Stack(ItemIds.AllSkillsCard), rig.Stack(ItemIds.DialTicket)));
    }

    /// <summary>
    /// Coins are periods * income / 7 * 60. 12.5 minutes are 2.5 periods, rounded to 2, so 20 / 7
    /// is 2 and gives 120; 17.5 minutes are 3.5, rounded to 4, and give 300. Diamonds are 10 for
    /// each rounded hour: 210 minutes count as 4. At 5 minutes, and for a clock set back, the
    /// result is zero.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(12.5, 120, 0)]
    [InlineData(17.5, 300, 0)]
    [InlineData(150, 2520, 20)]
    [InlineData(210, 3600, 40)]
    [InlineData(1224, 21000, 200)]
    [InlineData(2880, 24660, 200)]
    [InlineData(-600, 0, 0)]
    public void Offline_earnings_round_halves_to_even_and_are_capped(double minutes, int coins, int diamonds) => Assert.Equal(
        new OfflineEarnings(coins, diamonds),
        OfflineEarnings.For(TimeSpan.FromMinutes(minutes), boardIncome: 10).GetValueOrDefault());
}
