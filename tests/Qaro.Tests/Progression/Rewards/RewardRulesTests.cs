/*
 * Checks how rewards are put together and granted, without a window. Commands such as signing in
 * or opening a box return a RewardData that lists what was won, and GrantRewardCmd.Grant books
 * such a list at a given rate. Most cases restart the rig before they look, so that they read what
 * was saved. Items, boxes and chests come from the small tables of EconomyFixture.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class RewardRulesTests
{
    /// <summary>
    /// The line that the shoes box yields; expected lists compare it by its values.
    /// </summary>
    private static readonly RewardInfo GoodShoes = new(Shoes, 1, level: 2, quality: 3);

    [Fact]
    public void A_doubled_grant_doubles_everything_but_weapons()
    {
        using var rig = Start();
        // Too large for long or decimal, so the grant and the save must keep coins as BigInteger
        // to pass.
        var huge = BigInteger.Pow(10, 30);
        List<RewardInfo> lines =
        [
            new(ItemIds.Coin, huge), new(ItemIds.Diamond, 5), new(0, 1), new(Fragment, 2), new(Fragment, 1), GoodShoes,
            new(10001, 1, level: 1, quality: 3), new(10005, 1, level: 1, quality: 1),
        ];
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = lines }, rate: 2);

        rig.Restart();
        int Records(int id) => rig.Data.itemData.items.Count(item => item.ID == id);
        // Diamonds go from 100 to 110, and the two fragment lines make (2 + 1) * 2 = 6 in a single
        // record.
        Assert.Equal((1000 + 2 * huge, 110, 6), (rig.User.Coins, rig.User.diamonds, rig.Stack(Fragment)));
        // Shoes do not stack, so doubling them adds records, while the two weapons stay at one
        // record each.
        Assert.Equal((1, 3, 1, 1), (Records(Fragment), Records(Shoes), Records(10001), Records(10005)));
        Assert.Equal(1, rig.TaskProgress(GoodEquipmentTask));
    }

    /// <summary>
    /// The last two heroes rise to 1 or 2 depending on the reward type; those already at 2 or 3
    /// stay as they are under both.
    /// </summary>
    [Theory]
    [InlineData(RewardData.HeroClaimable, new[] { 3, 2, 2, 1, 1 })]
    [InlineData(RewardData.HeroOwned, new[] { 3, 2, 2, 2, 2 })]
    public void A_reward_never_lowers_a_hero(int rewardType, int[] statuses)
    {
        using var rig = Start();
        var everyHero = rig.Data.roles.ConvertAll(hero => new RewardInfo(hero.roleId, 1));
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = everyHero, rewardType = rewardType });
        Assert.Equal(statuses, rig.Restart().Data.roles.Select(hero => hero.status));
    }

    [Fact]
    public void A_box_row_serves_only_the_levels_it_lists()
    {
        using var rig = Start();
        var chest = new ItemConfig { Param = [LevelTwoBox, EmptyBox, ShoesBox] };
        Assert.Equal([new(ItemIds.Diamond, 9), GoodShoes], RewardUtils.RollBox(rig.Tables, chest, playerLevel: 4));
        // A level that a box has no row for is an error, not an empty prize.
        Assert.Throws<InvalidOperationException>(() => RewardUtils.RollBox(rig.Tables, chest, playerLevel: 3));
    }

    [Fact]
    public void The_seven_day_pack_doubles_a_sign_in_but_not_its_hero()
    {
        using var rig = Start();
        rig.Data.iapData.MarkBought(ProductInfo.REWARD_7);
        // Gives null when there is no day left to sign, as the third call shows.
        RewardData? Sign() => (RewardData?)new DoSignCmd(rig.App).Send().Value;

        // Doubling repeats lines instead of raising counts: 500 coins appear twice, and the
        // chest's two pairs of shoes become four.
        Assert.Equal(
            [new(ItemIds.Coin, 500), new(ItemIds.Coin, 500), GoodShoes, GoodShoes, GoodShoes, GoodShoes],
            Sign()!.rewardList);
        Assert.Equal([new(LockedHero, 1)], Sign()!.rewardList);
        Assert.Null(Sign());
        Assert.Equal(2, rig.Restart().Data.signInfo.day);
    }

    [Fact]
    public void The_older_sign_in_hands_over_its_days()
    {
        using var rig = Start();
        // The older record is read only when the newer one is missing, so that has to go first.
        rig.Store.Values.Remove(SignInfo.StorageKey);
        rig.Store.Set(Sign1Data.StorageKey, """{"lastSignTime":5,"signDay":4}""");
        // Only the number of days is carried over; the old sign time of 5 is dropped for 0.
        Assert.Equal((4, 0), (rig.Restart().Data.signInfo.day, rig.Data.signInfo.lastSignTime));
    }

    [Fact]
    public void Tier_and_holiday_chests_are_opened_once_whatever_their_count()
    {
        using var rig = Start();
        var tier = (RewardData)new GetDanRewardCmd(rig.App).Send(rig.Data.danRewardData.list[0]).Value!;
        // The chest yields the two pairs of shoes of a single opening, beside the coins of the
        // same tier.
        Assert.Equal([GoodShoes, GoodShoes, new(ItemIds.Coin, 70)], tier.rewardList);
        Assert.Equal((RewardData.BoxIntro, "1002"), (tier.getType, tier.boxType));

        var gift = (RewardData)new GetChristmasGiftCmd(rig.App).Send(rig.Data.christmasData.christmasInfos[0]).Value!;
        Assert.Equal([new(LockedHero, 1), GoodShoes, GoodShoes], gift.rewardList);
        Assert.Equal((RewardData.ListAtOnce, RewardData.HeroOwned), (gift.getType, gift.rewardType));
    }

    [Fact]
    public void The_last_result_box_repeats_and_each_opening_keeps_its_own_lines()
    {
        using var rig = Start();
        var rewards = new List<RewardData>();
        // There are three boxes and four openings, so the last pass has to open the third box
        // again.
        for (var i = 0; i < 4; i++)
        {
            rig.Data.battleResultBoxData.addExp(5);
            rewards.Add((RewardData)new OpenBattleResultBoxCmd(rig.App).Send().Value!);
        }
        // Counted after all four openings: had they shared one list, the earlier rewards would
        // have grown with the later ones.
        Assert.Equal([1, 2, 2, 2], rewards.Select(reward => reward.rewardList.Count));
        Assert.Equal([5, 5, 0], rig.Restart().Data.battleResultBoxData.boxList.Select(box => box.exp));
    }
}
