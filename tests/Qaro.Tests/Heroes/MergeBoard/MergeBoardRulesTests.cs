/*
 * Drives the rules of the merge board through commands and clock ticks, without taps: prices,
 * purchases, arming of heroes, income and the arrival of boxes. Start supplies a rig with 1000
 * coins and weapon 10001 in slot 0, and the expected sums depend on both. A restart ahead of an
 * assertion shows that the result was stored.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class MergeBoardRulesTests
{
    /// <summary>
    /// The expected prices fit 1.07 to the power of bought + 1, rounded to a whole percent: after
    /// two purchases 1.07^3 is 1.22504, so 123% of 1000 gives 1230.
    /// </summary>
    [Theory]
    [InlineData(0, "15", "16")]
    [InlineData(1, "1000", "1140")]
    [InlineData(2, "1000", "1230")]
    [InlineData(9, "100000000000000000000", "197000000000000000000")]
    public void The_price_grows_by_whole_percents(int bought, string tablePrice, string price) =>
        Assert.Equal(price, PriceAfter(bought, tablePrice).Text());

    /// <summary>
    /// With 249 bought the factor in percent is about 2.2 billion, just past int; with 25,000 it is
    /// near 10^734, past double. Scaling by 1000 before the integer division makes 7% growth read
    /// as 1070, or 1069 when truncated.
    /// </summary>
    [Theory]
    [InlineData(249)]
    [InlineData(10_000)]
    [InlineData(25_000)]
    public void The_price_goes_on_growing_past_the_range_of_machine_numbers(int bought) =>
        Assert.InRange((int)(PriceAfter(bought, "100") * 1000 / PriceAfter(bought - 1, "100")), 1069, 1070);

    [Fact]
    public void A_purchase_without_money_or_room_is_refused_and_free()
    {
        using var rig = Start();
        Assert.Null(new BuyWeaponCmd(rig.App).Send(10012, false).Value);
        Assert.Equal(("1000", null), (rig.User.coin, rig.Data.itemData.GetWeaponById(10012)));

        rig.User.diamonds = 300;
        for (var i = 0; i < 9; i++)
            new BuyWeaponCmd(rig.App).Send(10004, true);
        // Seven purchases fill the eight open slots beside the weapon already there. The 90
        // diamonds left would cover the next price of 50, so the last two tries fail for want of
        // room.
        Assert.Equal((300 - (15 + 20 + 25 + 30 + 35 + 40 + 45), 7), (rig.User.diamonds, rig.Data.mergeData.ItemBuyCount[10004]));
        Assert.Equal((1, 10001), (rig.Stack(10004), Wielded(rig, 101)));
    }

    [Fact]
    public void A_new_weapon_arms_its_career_once_and_moves_the_sale_along()
    {
        using var rig = Start();
        // The second copy lands in slot 1, the first free one.
        Grant(rig, 10007, slot: 3, secondCopy: true);
        Assert.Equal((7, 10003), (rig.Data.mergeData.MergeLevel, rig.Data.mergeData.UnlockId));
        Assert.Equal([10001, 10007, 0, 10007, 0, 0, 0, 0], rig.OpenSlots());

        new MergeCmd(rig.App).Send(3, 1);
        // A repeated 10007 counts for the merge task but not as a new weapon, hence 3 and 2 below,
        // and it leaves the level at 8.
        Grant(rig, 10007, slot: 2);
        rig.Restart();
        Assert.Equal((8, 10004), (rig.Data.mergeData.MergeLevel, rig.Data.mergeData.UnlockId));
        Assert.Equal([10007, 10008, 10003, 10007, 10008], rig.Data.roles.Select(hero => Wielded(rig, hero.roleId)));
        Assert.Equal((3, 2), (rig.TaskProgress(MergeTask), rig.TaskProgress(NewWeaponTask)));
    }

    [Fact]
    public void A_moved_weapon_starts_its_income_anew_and_sells_at_its_table_price()
    {
        using var rig = Start();
        rig.Tick(13);
        new ChangeCmd(rig.App).Send(0, 5);
        rig.Tick(6);
        // The move at tick 13 restarts the countdown, so 19 ticks have added just 10 coins to the
        // starting 1000.
        Assert.Equal("1010", rig.User.coin);
        rig.Tick(1);
        new DelWeaponCmd(rig.App).Send(5);
        Assert.Equal("1120", rig.Restart().User.coin);
        Assert.Null(rig.Data.mergeData.slots[5].propItemInfo);
    }

    [Fact]
    public void A_box_that_misses_its_second_waits_for_the_next_round_and_two_of_a_kind_are_the_limit()
    {
        using var rig = Start();
        var board = rig.Data.mergeData;
        int Boxes(int id) => rig.OpenSlots().Count(content => content == id);

        // Level 4 brings no box in the first 80 ticks, and battle covers ticks 81 to 100. The
        // first video box then comes with tick 241 and the first weapon box with tick 271.
        board.MergeLevel = 4;
        rig.Tick(80);
        (board.MergeLevel, board.isInBattleSence) = (5, true);
        rig.Tick(20);
        board.isInBattleSence = false;
        rig.Tick(140);
        Assert.Equal(0, Boxes(ItemIds.VideoBox));
        rig.Tick(1);
        Assert.Equal(1, Boxes(ItemIds.VideoBox));
        rig.Tick(29);
        Assert.Equal(0, Boxes(ItemIds.WeaponBox));
        rig.Tick(1);
        Assert.Equal(1, Boxes(ItemIds.WeaponBox));

        rig.Tick(1000);
        rig.Restart();
        Assert.Equal((2, 2), (Boxes(ItemIds.VideoBox), Boxes(ItemIds.WeaponBox)));
    }

    private static BigInteger PriceAfter(int bought, string tablePrice) =>
        new MergeData { ItemBuyCount = { [10001] = bought } }.GetCurrentPrice(10001, tablePrice);

    private static void Grant(GameRig rig, int weaponId, int slot, bool secondCopy = false) => new MergeUpCmd(rig.App)
        .Send(new SlotInfo { index = slot, propItemInfo = PropItemInfo.Of(rig.Tables.itemConfig[weaponId]) }, secondCopy);

    private static int Wielded(GameRig rig, int heroId) => rig.HeroRecord(heroId).equipInfos[0].itemInfo!.ID;
}
