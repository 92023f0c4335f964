/*
 * Covers coins and diamonds: topping up by video from the lobby, the daily limit on such videos,
 * and the flying coin effect. The top-up tests click through the real windows and compare the
 * profile and the toast. The effect test needs no lobby and builds a bare stage around one
 * CoinEffectMediator.
 */
namespace Qaro.Tests;

public class CurrencyTests
{
    [Fact]
    public void Top_ups_pay_for_a_video_and_are_kept()
    {
        using var rig = new GameRig().StartInLobby();
        var lobby = rig.The<LobbyMediator>();
        // The expected totals are worked out before any click, as the top-ups change the same
        // profile.
        var coins = rig.User.Coins + 3 * rig.Data.mergeData.GetCoinUnit(rig.Tables);
        var diamonds = rig.User.diamonds + rig.Tables[GameConfigId.DiamondTopUpAmount];

        // The first window is closed unused and must pay nothing, or the coins would exceed the
        // three units expected.
        rig.Click(lobby.addCoin).Click("Close").Click(lobby.addCoin).Click("btn_getReward");
        rig.Click(lobby.addDiamond).Click("btn_getReward");
        Assert.Equal((BigNumUtils.ToString(coins), diamonds.Text()), (lobby.coinTxt.Text, lobby.diamondTxt.Text));
        rig.Restart();
        Assert.Equal((coins, diamonds), (rig.User.Coins, rig.User.diamonds));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_daily_cap_holds_only_with_advertisements_removed(bool removed, bool pays)
    {
        using var rig = new GameRig().StartInLobby();
        if (removed)
        {
            rig.Data.iapData.Offer([ProductInfo.AD_WIPE]);
            rig.Data.iapData.MarkBought(ProductInfo.AD_WIPE);
        }
        // The counter already stands at the limit, so the next video is one too many.
        rig.User.VedioDiamondMax = rig.Tables[GameConfigId.DiamondVideosPerDay];
        var before = rig.User.diamonds;
        rig.Click(rig.The<LobbyMediator>().addDiamond).Click("btn_getReward");
        Assert.Equal((pays, pays), (rig.User.diamonds > before, rig.Toast is null));
        if (pays)
            return;

        rig.User.VedioCoinMax = rig.Tables[GameConfigId.CoinVideosPerDay];
        rig.SwitchTo(LanguageType.zh_cn).Click("Close").Click(rig.The<LobbyMediator>().addCoin).Click("btn_getReward");
        Assert.Equal("次数已用完，次日恢复", rig.Toast);
    }

    [Fact]
    public void Overlapping_bursts_from_below_and_above_all_land_and_are_kept_for_reuse()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var flight = new CoinEffectMediator { endPos = Ui.Box().Rect };
        var host = new BaseSystem();
        rig.App.RunWithStage(new BaseStage());
        rig.App.Stage!.AddSystem(host);
        rig.App.layerSystem.addToUILayer(Ui.Layer(flight.endPos).With(flight));
        host.AddMediator(flight);

        // No time passes between the two bursts, so the second starts while the first is still in
        // the air.
        foreach (var y in (float[])[40, 1300])
        {
            rig.User.ShowCoinEffect(new Vector3(700, y, 0));
            rig.User.commit();
        }
        // Each burst uses 10 coins, and none may be shared between the two.
        Assert.Equal(20, flight.used.Count);
        rig.RunUntil(() => flight.used.Count == 0, seconds: 3);
        // Landed coins go back to the pool, so all 20 must be found there.
        Assert.Equal(20, flight.pool.Count);
    }
}
