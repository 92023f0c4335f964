/*
 * Buys everything the treasure shop sells by clicking its buttons, and compares the result with
 * what the tiles showed and with the saved data. `InLobby` starts a player with 1000 diamonds and
 * `Enter` opens the shop, which has to be done again after every restart. Expected balances
 * include the diamonds that a purchase itself may win, which `DiamondsIn` adds up. Without a host
 * a video button pays straight away; with a `ScriptedHost` the test decides how the video ends.
 */
namespace Qaro.Tests;

public class TreasureShopTests
{
    /// <summary>
    /// Positions in the shop's list of tiles, and equally in the saved list of offers.
    /// </summary>
    private const int FreeOffer = 0, VideoOffer = 1, DiamondOffer = 2;

    /// <summary>
    /// Looked up anew on each use, so that after a restart the tests get the tiles now on screen.
    /// The diamond chest comes first and the video chest second.
    /// </summary>
    private static List<ChestItemMediator> Chests => [.. GameRig.Shown<ChestItemMediator>()];

    private static List<FreeItemMediator> Freebies => [.. GameRig.Shown<FreeItemMediator>()];

    [Theory]
    [InlineData(FreeOffer)]
    [InlineData(VideoOffer)]
    [InlineData(DiamondOffer)]
    public void An_offer_sells_what_it_shows_once(int position)
    {
        using var rig = InLobby();
        var tile = Enter(rig).ShopList[position];
        var (offer, diamonds) = (tile.shopItemInfo!, rig.User.diamonds);
        var held = Held(rig, offer.itemId);

        var won = rig.Click(tile.BtnBuy).ClaimReward();
        // The second click falls on a sold offer and must neither pay nor charge, which the sums
        // below would reveal.
        rig.Click(tile.BtnBuy).Restart().AwaitLobby();

        Assert.Equal([new RewardInfo(offer.itemId, offer.config.Num, offer.level, offer.quality)], won);
        Assert.Equal(diamonds - offer.config.Price + DiamondsIn(rig, won), rig.User.diamonds);
        // Diamonds go to the player's balance and not into the bag, so an offer of diamonds leaves
        // the held count as it was.
        Assert.Equal(held + (DiamondsIn(rig, won) > 0 ? 0 : offer.config.Num), Held(rig, offer.itemId));
        Assert.True(Enter(rig).ShopList[position].SoldMark.Active);
    }

    [Fact]
    public void The_diamond_chest_charges_the_price_shown_and_never_more_than_there_is()
    {
        using var rig = InLobby();
        Enter(rig);
        var (chest, diamonds) = (Chests[0], rig.User.diamonds);
        var price = chest.shopBoxInfo.config.Price;

        // The price grows by multiples of the base price: once, once again, then twice. With a
        // base of 10 the chest costs 10, 10 and 20, and each caption must show the price before
        // the click.
        foreach (var times in (int[])[1, 1, 2])
        {
            Assert.Equal((times * price).Text(), chest.BtnBuy.Caption.Text);
            diamonds += DiamondsIn(rig, rig.Click(chest.BtnBuy).ClaimReward()) - times * price;
        }
        Assert.Equal(diamonds, rig.Restart().AwaitLobby().User.diamonds);

        Enter(rig);
        // One diamond short of the fourth price, which is three times the base. The click then
        // opens the window for buying diamonds and takes nothing.
        rig.User.diamonds = 3 * price - 1;
        rig.Click(Chests[0].BtnBuy).The<BuyDiamondMediator>();
        Assert.Equal(3 * price - 1, rig.User.diamonds);
    }

    [Fact]
    public void The_video_chest_counts_down_and_is_capped_only_without_advertisements()
    {
        using var rig = InLobby();
        Enter(rig);
        var (diamonds, cap) = (rig.User.diamonds, rig.Tables[GameConfigId.ChestVideosPerDay]);
        (rig.Data.shopBoxesData.ShopBox2AwardCount, rig.User.VedioChestMax) = (2, cap);

        diamonds += DiamondsIn(rig, rig.Click(Chests[1].BtnBuy).ClaimReward());
        Assert.True(Chests[1].DescTxt2.Visible);

        rig.Restart().AwaitLobby().Data.iapData.MarkBought(ProductInfo.AD_WIPE);
        Enter(rig);
        Assert.Equal(AppData.GetLangStr("ad_countTip"), rig.Click(Chests[1].BtnBuy).Toast);
        // Only the first click counted: the day's videos went from cap to cap + 1 and the award
        // counter from 2 to 1. The refused click moved neither.
        Assert.Equal(
            (diamonds, cap + 1, 1),
            (rig.User.diamonds, rig.User.VedioChestMax, rig.Data.shopBoxesData.ShopBox2AwardCount));
    }

    [Fact]
    public void The_video_chest_picture_folds_its_counter_away_and_back_up_to_date_and_leaves_the_help_open()
    {
        using var rig = InLobby();
        Enter(rig);
        var (diamond, video) = (Chests[0], Chests[1]);
        rig.Click(diamond.BtnHelp).Click(diamond.BtnDesc).Click(video.BtnHelp).Click(video.BtnDesc);
        Assert.Equal((false, true, false, true), (diamond.Desc.Active, diamond.Help.Active, video.Desc.Active, video.Help.Active));

        // Changed while the counter is folded away, so unfolding it has to show the current number
        // and not the one it was hidden with.
        rig.Data.shopBoxesData.ShopBox2AwardCount = 7;
        rig.Click(video.BtnDesc);
        Assert.Equal((true, true, "7"), (video.Desc.Active, video.Help.Active, video.DescTxt.Text));
    }

    [Fact]
    public void Each_freebie_pays_once_a_day()
    {
        using var rig = InLobby();
        Enter(rig);
        var (diamonds, unit) = (rig.User.diamonds, rig.Data.mergeData.GetCoinUnit(rig.Tables));
        var coins = rig.User.Coins;

        // Both clicks on a freebie come in a row, so a double payment would show in the sums
        // below.
        Freebies.ForEach(tile => rig.Click(tile.BtnBuy).Click(tile.BtnBuy));
        rig.Restart().AwaitLobby();

        var gift = rig.Tables[GameConfigId.SmallFreebieDiamonds] + rig.Tables[GameConfigId.LargeFreebieDiamonds];
        Assert.Equal(diamonds + gift, rig.User.diamonds);
        // The coin freebies pay 2 and 15 units, 17 together. Whole-number division drops less than
        // one unit of other income.
        Assert.Equal(17, (rig.User.Coins - coins) / unit); // Any remainder is the board's income.
        Enter(rig);
        Assert.All(Freebies, tile => Assert.False(tile.BtnBuy.Interactable));
        rig.Clock.Advance(TimeSpan.FromDays(1));
        // The shop stays open over the change of day, so its tiles must become clickable again
        // without being reopened.
        rig.Run(1.1f);
        Assert.All(Freebies, tile => Assert.True(tile.BtnBuy.Interactable));
    }

    [Fact]
    public void A_video_closed_early_changes_nothing()
    {
        using var rig = InLobby(new ScriptedHost());
        var shop = Enter(rig);
        // The snapshot holds the balance, both chest counters and the full text of offers and
        // freebies, so any change in them breaks the final comparison.
        var before = State();

        Button[] videoButtons = [shop.BtnRefresh, shop.ShopList[VideoOffer].BtnBuy, Chests[1].BtnBuy, Freebies[1].BtnBuy];
        foreach (var button in videoButtons)
        {
            // Cleared for each button, so that the check below proves that this very click asked
            // for a video.
            rig.Host!.Calls.Clear();
            rig.ScrollTo(button).Click(button).Host!.EndAd(seenToTheEnd: false);
            Assert.Contains($"showAd {AdType.RewardedVideo}", rig.Step(2).Host!.Calls);
        }
        Assert.Equal(before, State());

        (int, int, int, string) State() => (rig.User.diamonds, rig.User.VedioChestMax, rig.Data.shopBoxesData.ShopBox2AwardCount,
            Json.Write(rig.Data.shopItemsData) + Json.Write(rig.Data.shopFreeData.list));
    }

    [Fact]
    public void Every_roll_redraws_the_offers_and_fills_an_empty_tile()
    {
        using var rig = InLobby();
        var offers = rig.Data.shopItemsData;
        // Taken out before the shop opens, so that the third tile has nothing to show. The first
        // roll must fill it again.
        offers.shopItemDatas.RemoveAt(DiamondOffer);
        var shop = Enter(rig);
        Assert.False(shop.ShopList[DiamondOffer].BtnBuy.Interactable);

        for (var roll = 0; roll < 12; roll++)
        {
            var rolls = offers.refreshCount;
            // Even rounds roll by the button, odd ones by moving the time limit into the past.
            // Both must raise the count by exactly one and start the two hours afresh.
            if (roll % 2 == 0)
                rig.Click(shop.BtnRefresh);
            else
                offers.limitTime = rig.App.updateSystem.localTime - 1;
            rig.Run(1.1f);

            Assert.Equal(rolls + 1, offers.refreshCount);
            // The wait may already have used up some seconds, so anything from 01:59:50 up to the
            // full two hours is accepted.
            Assert.Matches("^(02:00:00|01:59:5.)$", shop.LimitTime.Text);
            Assert.Equal(
                offers.shopItemDatas.Select(offer => rig.Tables.itemConfig[offer.itemId].Icon),
                shop.ShopList.Select(tile => tile.Cell.ImgIcon.Sprite!.Name));
            Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));
        }

        offers.refreshCount = rig.Tables[GameConfigId.ShopRefreshLimit];
        Assert.Equal(AppData.GetLangStr("ad_countTip"), rig.Click(shop.BtnRefresh).Toast);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_visit_points_at_an_offer_until_one_is_clicked_or_the_shop_closes(bool takesOffer)
    {
        using var rig = new GameRig().StartInLobby(start => start.Data.guideData.jumpToStep(GuideStep.PickBattleSkill));
        var shop = Enter(rig);
        Assert.True(rig.The<Spotlight>().IsLit);

        // Buying and leaving must both put out the spotlight and end the guide for good, as the
        // check after the restart shows.
        rig.Click(takesOffer ? shop.ShopList[FreeOffer].BtnBuy : shop.BtnClose);

        Assert.Empty(GameRig.Shown<Spotlight>());
        Assert.False(rig.Restart().AwaitLobby().Data.guideData.haveGuide());
    }

    // The wait lets the refreshers make their first roll.
    private static GameRig InLobby(ScriptedHost? host = null) =>
        new GameRig { Host = host }.StartInLobby(start => start.User.diamonds = 1000).Run(1.1f);

    private static TreasureShopMediator Enter(GameRig rig) =>
        rig.Click(rig.The<LobbyMediator>().shop).Run(0.5f).The<TreasureShopMediator>();

    /// <summary>
    /// The same item can lie in several entries of the bag, so their counts are added up; an item
    /// that is not held gives 0.
    /// </summary>
    private static int Held(GameRig rig, int itemId) =>
        rig.Data.itemData.items.Where(item => item.ID == itemId).Sum(item => item.count);

    private static int DiamondsIn(GameRig rig, List<RewardInfo> lines) =>
        lines.Where(line => rig.Tables.itemConfig[line.ItemId].Type == ItemType.Diamond).Sum(line => (int)line.Count);
}
