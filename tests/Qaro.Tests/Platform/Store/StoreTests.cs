/*
 * Drives the store window by clicks, from the lobby to the saved result, against a scripted host
 * or, for the daily greeting, with none. Enter opens the window and returns its mediator, whose
 * tiles the tests click. To test slow or lost answers, a test replaces one of the host's handlers,
 * keeps the arguments it receives and later passes them to the real handler. Restarts tell saved
 * state from what is only in memory.
 */
namespace Qaro.Tests;

public class StoreTests
{
    [Fact]
    public void Every_product_is_paid_at_its_price_granted_and_kept()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby();
        var store = Enter(rig);
        Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));

        foreach (var tile in store.items)
        {
            // Waits for the tile to show the product as received, since the host's answer takes
            // some steps to arrive.
            rig.Click(tile.Btn).RunUntil(() => tile.IapReceived.Active).Step(2);
            if (tile.product == ProductInfo.REWARD_7)
                rig.ClaimReward();
        }
        // The price is the last word of a logged "pay" call, and the prices come in the order of
        // the tiles.
        var payments = host.Calls.Where(call => call.StartsWith("pay ")).Select(call => call.Split(' ')[^1]);
        Assert.Equal(["30", "6", "38", "58"], payments);

        // From here on the checks read the reloaded game, so a grant that was not saved fails
        // them.
        rig.Restart().AwaitLobby();
        Assert.True(rig.App.adSystem.IsAdWipe);
        Assert.Equal(5, rig.Data.itemData.GetItemByConfigId(ItemIds.AllSkillsCard)!.count);
        Assert.All(rig.Data.weaponSkinData.AllSkins(), skin => Assert.True(skin.state >= SkinState.Owned));
        Assert.All(rig.Data.roles, hero => Assert.True(hero.status >= HeroStatus.Owned));
        Assert.All(Enter(rig).items, tile => Assert.True(tile.IapReceived.Active && !tile.Btn.Interactable));
    }

    [Fact]
    public void A_failed_payment_changes_nothing_and_an_unlisted_product_is_not_for_sale()
    {
        var host = new ScriptedHost { Pays = false };
        // Removed before the game starts, because the list of goods is fetched during loading. It
        // belongs to the third tile, the only one that ends up disabled.
        host.Goods.Remove(ProductInfo.SKIN);
        using var rig = new GameRig { Host = host }.StartInLobby();
        var tiles = Enter(rig).items;

        rig.Click(tiles[0].Btn).Step(3);

        Assert.Equal(AppData.GetLangStr("iap_errorTip"), rig.Toast);
        Assert.Equal([true, true, false, true], tiles.Select(tile => tile.Btn.Interactable));
        Assert.False(rig.Restart().AwaitLobby().App.adSystem.IsAdWipe);
    }

    [Fact]
    public void A_payment_answered_after_the_screen_has_closed_is_still_granted()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby();
        var (store, pay) = (Enter(rig), host.Answers["pay"]);
        object[] order = [];
        // Holds the payment back: the request is stored, and nothing is answered until pay(order)
        // runs after the window has closed.
        host.Answers["pay"] = arguments => order = arguments;

        rig.Click(store.items[^1].Btn).Click(store.BtnLeave);
        pay(order);

        Assert.DoesNotContain(rig.Step(3).Data.roles, hero => hero.status < HeroStatus.Owned);
    }

    [Theory]
    [InlineData("pay")]
    [InlineData("delivery")]
    public void No_window_takes_a_second_order_until_the_host_has_answered_the_first(string slowCall)
    {
        const int Hero = 104;
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby();
        var answer = host.Answers[slowCall];
        object[] request = [];
        // The host falls silent at this call, either before the payment or between payment and
        // delivery. The order stays open in both cases.
        host.Answers[slowCall] = arguments => request = arguments;

        var store = Enter(rig);
        // Tile 0 opens the order. The clicks on tile 3, here and in the reopened window, and the
        // hero purchase below must all be refused.
        rig.Click(store.items[0].Btn).Click(store.items[3].Btn).Click(store.BtnLeave);
        store = Enter(rig);
        rig.Click(store.items[3].Btn).Click(store.BtnLeave);
        var buyHero = rig.OpenHeroWindow().roleMediator.BtnBuy;
        Assert.Equal(AppData.GetLangStr("iap_busyTip"), rig.View(Hero).Click(buyHero).Toast);
        Assert.Single(host.Calls, call => call.StartsWith("pay ", StringComparison.Ordinal));

        (host.Answers[slowCall] = answer)(request);
        // The refused clicks were dropped, not queued: once the late answer arrives, only the
        // first product is granted and the hero stays locked until clicked again.
        Assert.Equal((true, HeroStatus.Locked), (rig.Step(3).App.adSystem.IsAdWipe, rig.Hero(Hero).status));
        Assert.Equal(HeroStatus.Owned, rig.Click(buyHero).Step(3).Hero(Hero).status);
    }

    [Fact]
    public void An_order_that_never_reached_the_host_holds_up_no_other()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby();
        var (tiles, pay) = (Enter(rig).items, host.Answers["pay"]);
        // The call itself fails, so no answer will ever come. The game has to release the order,
        // or the next purchase would be refused as busy.
        host.Answers["pay"] = _ => throw new NullReferenceException();
        rig.Click(tiles[3].Btn);

        host.Answers["pay"] = pay;

        Assert.True(rig.Click(tiles[0].Btn).Step(3).App.adSystem.IsAdWipe);
    }

    [Fact]
    public void Only_watched_videos_count_and_only_up_to_the_daily_cap()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby();
        var (store, cap) = (Enter(rig), rig.Tables[GameConfigId.PurchaseVideosPerDay]);

        // Round 0 ends unwatched and must leave the count at 0, which is why there is one round
        // more than the cap. With a cap of 3 the counts are 0, 1, 2, 3.
        for (var video = 0; video <= cap; video++)
        {
            rig.Click(store.BtnAd).Host!.EndAd(seenToTheEnd: video > 0);
            Assert.Equal(video, rig.Step(2).Data.iapData.todayAdCount);
        }

        // The language is switched because the toast is compared with its literal Chinese text.
        Assert.Equal("今日次数已达上限", rig.SwitchTo(LanguageType.zh_cn).Click(store.BtnAd).Toast);
        Assert.Equal(cap, rig.Restart().AwaitLobby().Data.iapData.totalAdCount);
    }

    [Fact]
    public void It_greets_a_returning_player_once_a_day_until_advertisements_are_removed()
    {
        using var rig = new GameRig().StartInLobby(keepPopups: true);
        bool Greets() => rig.AwaitLobby(keepPopups: true).App.Stage!.FirstStackSystem is IAPSystem;
        // The null test only chains the restart and the check into one expression.
        bool GreetsAfter(int days) => rig.Restart(TimeSpan.FromDays(days)) is not null && Greets();

        // The elements run from left to right on the same game, so each depends on the one before:
        // no greeting for a new player, one on the first return, none again that day, one the next
        // day.
        Assert.Equal([false, true, false, true], [Greets(), GreetsAfter(0), GreetsAfter(0), GreetsAfter(1)]);

        // The last greeting left the store open, so its first tile can be clicked without entering
        // from the lobby.
        rig.Click(rig.The<IAPMediator>().items[0].Btn);
        Assert.False(GreetsAfter(1));
    }

    private static IAPMediator Enter(GameRig rig) => rig.Click(rig.The<LobbyMediator>().IAP).Run(0.5f).The<IAPMediator>();
}
