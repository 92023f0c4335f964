/*
 * Runs the shop's commands directly on saved data, without opening the shop window, to pin down
 * prices, limits and refresh times. `EconomyFixture` supplies `Start` and the item constants; a
 * player begins with 1000 coins and 100 diamonds. Many steps restart the rig, so a rule passes
 * only if its state was saved.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class ShopRulesTests
{
    [Fact]
    public void Offers_are_sold_once_and_come_back_when_their_time_is_up()
    {
        using var rig = Start();
        rig.Tick(1);
        // `ConvertAll` buys at once, in list order. The fourth purchase is refused, so its reward
        // is null and its status stays 0.
        var rewards = rig.Data.shopItemsData.shopItemDatas
            .ConvertAll(offer => (RewardData?)new BuyShopItemCmd(rig.App).Send(offer).Value);
        Assert.Equal([new RewardInfo(Shoes, 1, level: 2, quality: 3)], rewards[2]!.rewardList);
        Assert.Null(rewards[3]);

        rig.Restart(TimeSpan.FromMinutes(29)).Tick(1);
        Assert.Equal([1, 1, 1, 0], Statuses(rig));
        Assert.Equal((40, 1), (rig.User.diamonds, rig.Data.shopItemsData.refreshCount));
        // 29 minutes were not enough; this minute completes the 30 after which the offers return
        // unsold.
        rig.Restart(TimeSpan.FromMinutes(1)).Tick(1);
        Assert.Equal([0, 0, 0, 0], Statuses(rig));
    }

    [Fact]
    public void A_position_that_rolled_nothing_is_filled_by_a_later_refresh_and_then_keeps_its_offer()
    {
        // Position 1 now offers only an item that level 1 cannot get, so the first refresh leaves
        // it out and the list has three entries.
        using var rig = Start(tables => tables.shopItemConfigs[2].ItemID = LevelTwoBox);
        int[] PositionsAt(int level)
        {
            rig.User.level = level;
            new RefreshShopItemsCmd(rig.App).Send();
            return [.. rig.Data.shopItemsData.shopItemDatas.Select(offer => offer.config.Pos)];
        }

        Assert.Equal([0, 2, 3], PositionsAt(1));
        Assert.Equal([0, 1, 2, 3], PositionsAt(2));
        new BuyShopItemCmd(rig.App).Send(rig.Data.shopItemsData.shopItemDatas[1]);
        Assert.Equal([0, 1, 2, 3], PositionsAt(3));
        // The bought offer is still marked as sold after the refresh at level 3.
        Assert.Equal([0, 1, 0, 0], Statuses(rig));
    }

    [Fact]
    public void The_diamond_chest_gets_dearer_until_it_is_refused()
    {
        using var rig = Start();
        var left = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            new BuyShopBoxCmd(rig.App).Send(rig.Data.shopBoxesData.list[0]);
            left.Add(rig.Restart().User.diamonds);
        }
        // The prices paid are 10, 10, 20 and 30. The next one, 40, exceeds the 30 diamonds left,
        // so the last two attempts change nothing and the price stays at 40.
        Assert.Equal([90, 80, 60, 30, 30, 30], left);
        Assert.Equal(40, rig.Data.shopBoxesData.PriceOf(rig.Data.shopBoxesData.list[0]));
        Assert.InRange(rig.Data.shopBoxesData.woodTime - rig.App.updateSystem.localTime, 600_000 - 66_000, 600_000 + 66_000);
    }

    [Fact]
    public void Every_third_video_chest_is_epic()
    {
        using var rig = Start();
        // The query is lazy: the purchases run when the assertion reads it. The restart before
        // each one shows that the count towards the third chest is saved.
        var lines = Enumerable.Range(0, 6)
            .Select(_ => (RewardData)new BuyShopBoxCmd(rig.Restart().App).Send(rig.Data.shopBoxesData.list[1]).Value!)
            .Select(reward => reward.rewardList.Count);
        Assert.Equal([1, 1, 3, 1, 1, 3], lines);
    }

    /// <summary>
    /// Coin gifts scale with the merge level. At level 9 the unit is 214, so the large gift pays 15
    /// * 214 = 3210 and the player ends with 4210 coins.
    /// </summary>
    [Theory]
    [InlineData(ShopFreeInfo.FewDiamonds, 1, 0, 3)]
    [InlineData(ShopFreeInfo.FewCoins, 8, 2 * 107, 0)]
    [InlineData(ShopFreeInfo.ManyCoins, 9, 15 * 214, 0)]
    public void A_freebie_pays_once_a_day(int id, int mergeLevel, int coins, int diamonds)
    {
        using var rig = Start();
        rig.Data.mergeData.MergeLevel = mergeLevel;
        // Ids start at 1 and list positions at 0.
        new BuyFreeItemCmd(rig.App).Send(rig.Data.shopFreeData.list[id - 1]);
        rig.Restart();
        Assert.Equal((1000 + coins, 100 + diamonds), ((int)rig.User.Coins, rig.User.diamonds));
        Assert.Equal(id, Assert.Single(rig.Data.shopFreeData.list, freebie => !freebie.IsClaimable()).id);
        Assert.True(rig.Restart(TimeSpan.FromHours(14)).Data.shopFreeData.list[id - 1].IsClaimable());
    }

    private static IEnumerable<int> Statuses(GameRig rig) =>
        rig.Data.shopItemsData.shopItemDatas.Select(offer => offer.receiveStatus);
}
