/*
 * Kills the player in prepared battles and checks each way back into the fight: a video, diamonds,
 * or waiting against the boss. Ending.Fight applies the table changes before the battle starts;
 * Slay and one step then bring up the revive panel. The tests also follow what is recorded for the
 * day, since a revive that was refused or came too late must not be counted.
 */
namespace Qaro.Tests;

public class ReviveTests
{
    [Fact]
    public void A_revive_counts_toward_the_daily_cap_and_the_refused_player_may_give_up_from_five()
    {
        using var rig = Ending.Fight(prepare: rig => rig.Tables.Set(GameConfigId.ReviveVideosPerDay, 1));
        var (player, killer) = (rig.Battle.playerInfo, rig.OtherHeroes[0]);
        var offer = rig.Slay(killer, player).Step().The<ReviveMediator>();
        Assert.Contains(killer.nick!, offer.killTip.Text);
        rig.AssertReadable();

        // This uses up the single revive allowed for the day, so the same click after the next
        // death is refused with a toast.
        rig.Click(offer.reviveBtn);
        Assert.True(player.IsAlive && offer.IsDestroyed);

        offer = rig.Slay(killer, player).Step().The<ReviveMediator>();
        rig.Click(offer.reviveBtn);
        Assert.Equal(AppData.GetLangStr("ad_countTip"), rig.Toast);
        // The button for giving up appears when the countdown has reached 5, not at once.
        rig.RunUntil(() => offer.continueBtn.Visible);
        Assert.Equal("5", offer.countDown.Text);

        rig.Step().Click(offer.continueBtn);
        Assert.True(offer.IsDestroyed && rig.The<BattleResultMediator>().BattleResultView.IsShown);
        // All the others are still alive, so the player takes the last place: with three others
        // that is rank 4.
        Assert.Equal(rig.OtherHeroes.Count + 1, rig.Battle.Ranking);
        // The refused attempt was not counted, and the count survives a restart.
        Assert.Equal(1, rig.Restart().User.VedioReviveMax);
    }

    [Fact]
    public void A_video_that_outlasts_the_countdown_revives_nobody()
    {
        using var rig = Ending.Fight(prepare: rig => rig.Tables.Set(GameConfigId.VideoWaiveChance, -1), host: new ScriptedHost());
        // The host leaves the video open until EndAd is called, and 11 seconds are enough for the
        // countdown to run out meanwhile.
        rig.Slay(rig.OtherHeroes[0], rig.Battle.playerInfo).Step().Click("revive_btn").Run(11);

        // The video was watched to its end but after the decision had fallen, so it brings neither
        // a revive nor a count.
        rig.Host!.EndAd(seenToTheEnd: true);
        rig.Revealed();

        Assert.Equal((false, 0), (rig.Battle.playerInfo.IsAlive, rig.User.VedioReviveMax));
    }

    [Fact]
    public void An_advertisement_that_outlasts_the_wait_for_the_boss_revive_costs_none_of_the_days_revives()
    {
        using var rig = Ending.Fight(
            BattleType.Boss, rig => rig.Tables.Set(GameConfigId.BossReviveWaiveChance, -1), new ScriptedHost());
        var player = rig.Battle.playerInfo;
        // The player comes back through the wait while the advertisement is still open. Its
        // success is reported only afterwards and must not be charged to the day.
        rig.Slay(rig.Battle.bossInfo!, player).Step().Click("revive_btn").RunUntil(() => player.IsAlive);
        Assert.Equal(0, rig.User.VedioBossReviveMax);

        rig.App.adSystem.SetAdState(1, AdType.ScreenInsertion);

        Assert.Equal(0, rig.User.VedioBossReviveMax);
    }

    [Fact]
    public void Against_the_boss_the_wait_grows_with_each_death_and_the_price_falls_while_waiting()
    {
        using var rig = Ending.Fight(BattleType.Boss, rig =>
        {
            rig.Tables.Set(GameConfigId.BossReviveSeconds, 10);
            rig.Tables.Set(GameConfigId.BossReviveSecondsStep, 5);
            rig.Tables.Set(GameConfigId.BossReviveMaxCountedDeaths, 3);
            rig.Tables.Set(GameConfigId.BossReviveDiamonds, 10);
            rig.Tables.Set(GameConfigId.BossReviveDiamondsOffPerSecond, 2);
            rig.Tables.Set(GameConfigId.BossReviveMinDiamonds, 4);
            rig.Tables.Set(GameConfigId.BossReviveMinDiamondsStep, 1);
            rig.User.diamonds = 15;
        });
        var player = rig.Battle.playerInfo;

        // The wait is 10 seconds plus 5 for each earlier death: 10, 15, 20. It stops growing at
        // three counted deaths, so the fourth is 20 again.
        var offer = Die(wait: "10");
        rig.AssertReadable();
        rig.Click(offer.adReviveBtn);

        offer = Die(wait: "15");
        rig.Click(offer.diamondReviveBtn);
        Assert.Equal(AppData.GetLangStr("revive_diaTip"), rig.Toast);
        // The first click fails with 15 diamonds. Three whole seconds at 2 each bring the price
        // from 20 down to 14, which leaves the 1 diamond checked at the end.
        rig.Run(3.3f).Click(offer.diamondReviveBtn);

        offer = Die(wait: "20");
        rig.Run(19);
        // The lowest price is 4 plus 1 for each earlier death, so it is 6 on the third. After 19
        // seconds the price has reached that floor.
        Assert.Equal("x6", offer.DamageCount.Text);
        rig.Run(1.1f);

        Die(wait: "20");
        Assert.Equal((1, 1), (rig.Restart().User.diamonds, rig.User.VedioBossReviveMax));

        // Checks first that the player is alive, which proves that the previous way of reviving
        // worked, and then the wait shown on the new panel.
        BossReviveMediator Die(string wait)
        {
            Assert.True(player.IsAlive);
            var panel = rig.Slay(rig.Battle.bossInfo!, player).Step().The<BossReviveMediator>();
            Assert.Equal(wait, panel.countDown.Text);
            return panel;
        }
    }
}
