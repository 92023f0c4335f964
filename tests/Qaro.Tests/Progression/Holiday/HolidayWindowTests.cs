/*
 * Plays the holiday event through the lobby's own windows on a simulated game. Gifts, taken from
 * the exchange window or from the passing carriage, pay bells, and bells buy the offers. The turn
 * of the next gift and the time the carriage was last seen live in the local store, so the cases
 * set them before the lobby starts and read saved results after a restart. OpenExchange and
 * ClaimGift hold the clicks that the cases share.
 */
namespace Qaro.Tests;

public class HolidayWindowTests
{
    [Fact]
    public void Gifts_earn_bells_with_a_pause_between_them_and_bells_buy_each_offer_once()
    {
        using var rig = new GameRig().StartInLobby();
        var exchange = OpenExchange(rig);
        var offer = exchange.Offers[0];
        Assert.Empty(rig.SwitchTo(LanguageType.en).UnreadableTexts);

        ClaimGift(rig.Click(exchange.BtnAd));
        Assert.StartsWith("00:0", exchange.btnText.Text);
        // One gift has paid one bell, which is too few for the first offer, so the click ends in a
        // toast.
        Assert.Equal(AppData.GetLangStr("ChristmasActivity_1"), rig.Click(offer.Btn).Toast);
        Assert.Equal(AppData.GetLangStr("ChristmasExChange_tipsInCD"), rig.Click(exchange.BtnAd).Toast);
        rig.Clock.Advance(TimeSpan.FromSeconds(ChristmasData.intervalTime));
        Assert.Equal("Get a gift 9/10", rig.Step().The<ChristmasExChangeMediator>().btnText.Text);
        ClaimGift(rig.Click(exchange.BtnAd));
        // The second bell reaches the price of the first offer only, so only its red dot lights
        // up.
        Assert.Equal([true, false, false], exchange.Offers.Select(card => card.redP.Active));

        var diamonds = rig.User.diamonds;
        // The second click on the offer must do nothing: the checks after the restart find one
        // payment, two bells spent and two of ten gifts used.
        rig.Click(offer.Btn).Run(0.5f).Click(rig.The<RewardMediator>().txtBtn).Click(offer.Btn);

        var holiday = rig.Restart().Data.christmasData;
        Assert.Equal((0, 8, false), (holiday.exchangeProps, holiday.currentTimes, holiday.christmasInfos[0].Active()));
        Assert.Equal(diamonds + holiday.christmasInfos[0].config.Num[0], rig.User.diamonds);
        Assert.Equal(2, rig.Store.Get(FlightBoxRewardMediator.NextGiftKey));
    }

    /// <summary>
    /// A stamp in day-first form does not hold the carriage back; the two ISO stamps do.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("4.3.2026 10:00", true)]
    [InlineData("2026-03-04T09:59:30.0000000", false)]
    [InlineData("2026-03-04T09:59:05.0000000", false)]
    public void The_carriage_comes_on_arrival_unless_it_was_seen_within_the_minute(string lastSeen, bool seen)
    {
        using var rig = new GameRig();
        rig.Store.Set(CarriageMediator.LastSeenKey, lastSeen);

        var carriage = rig.StartInLobby(keepPopups: true).Run(4).The<CarriageMediator>();

        Assert.Equal(seen, rig.CanClick(carriage.BtnBox));
        rig.RunUntil(() => !carriage.box.Active, seconds: 9);
        // The carriage stays away for 58 seconds after it has left and can be clicked 6 seconds
        // later, which brackets the one-minute pause.
        rig.Run(58);
        Assert.False(carriage.box.Active);
        rig.Run(6).Click(carriage.BtnBox);
        var coins = rig.User.Coins;
        ClaimGift(rig);
        Assert.Equal(1, rig.Restart().Data.christmasData.exchangeProps);
        Assert.True(rig.User.Coins >= coins + 3 * rig.Data.mergeData.GetCoinUnit(rig.Tables));
    }

    /// <summary>
    /// The next turn is the stored one plus 1, wrapped into 0 to 2: 3 gives 4 and so 1, while -3
    /// gives -2 and so 1 as well.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-1, 0)]
    [InlineData(-3, 1)]
    public void A_turn_that_names_no_gift_box_shows_an_empty_gift_and_the_order_goes_on(int turn, int next)
    {
        using var rig = new GameRig();
        rig.Store.Set(FlightBoxRewardMediator.NextGiftKey, turn);
        var carriage = rig.StartInLobby(keepPopups: true).Run(4).The<CarriageMediator>();
        var (coins, diamonds, items) = (rig.User.Coins, rig.User.diamonds, rig.Data.itemData.items.Count);

        var gift = rig.Click(carriage.BtnBox).Run(0.6f).The<FlightBoxRewardMediator>();
        // The turn has already moved on when the gift is shown, before it is claimed.
        Assert.Equal((0, next), (gift.rewardItemId, rig.App.localStorageSystem.GetInt(FlightBoxRewardMediator.NextGiftKey)));
        Assert.DoesNotContain(gift.rewards, cell => cell.Node.IsShown);
        rig.AssertReadable();

        ClaimGift(rig);
        Assert.Equal((coins, diamonds, items), (rig.User.Coins, rig.User.diamonds, rig.Data.itemData.items.Count));
        Assert.Empty(GameRig.Shown<FlightBoxRewardMediator>());
    }

    [Fact]
    public void The_plain_flying_box_pays_its_gift_and_no_bell()
    {
        using var rig = new GameRig().StartInLobby(start => start.User.registTime = 0);
        var box = rig.Open<FlightBoxMediator>(new FlightBoxSystem());
        var diamonds = rig.User.diamonds;

        ClaimGift(rig.Run(5).Click(box.BtnBox));

        Assert.True(rig.User.diamonds > diamonds);
        Assert.Equal(0, rig.Data.christmasData.exchangeProps);
    }

    private static ChristmasExChangeMediator OpenExchange(GameRig rig) =>
        rig.Run(12).Click(rig.The<LobbyMediator>().ChristmasBtn).Run(0.6f).The<ChristmasExChangeMediator>();

    /// <summary>
    /// The argument is often the very click that opens the gift; it runs first, and the 0.6 seconds
    /// then give the window time to come up.
    /// </summary>
    private static void ClaimGift(GameRig rig) => rig.Run(0.6f).Click(rig.The<FlightBoxRewardMediator>().BtnReceive);
}
