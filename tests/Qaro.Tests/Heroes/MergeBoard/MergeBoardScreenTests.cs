/*
 * Plays the merge board as a player sees it: drags, lit slots, the buy button, locks, the idle
 * hint and the tutorial. Tests seed slots by merge level through BoardPlay, act on the screen and
 * compare widgets, purse and slots. Many then restart, so that the stored board is checked as well
 * as the shown one. Eight slots are open at first, and level 35 does not merge any further.
 */
using static Qaro.Tests.BoardPlay;

namespace Qaro.Tests;

public class MergeBoardScreenTests
{
    /// <summary>
    /// A null result means that the board must stay as it was. Two 2s merge into a 3 in the target
    /// slot, while unequal weapons, boxes and locked slot 8 refuse the drop. A 35 is refused both
    /// on its like and on the empty slot 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { Empty, 2, 3, 2, WeaponBox, 35, 35 })]
    [InlineData(0, 1, new[] { Empty, 3, 3, Empty, WeaponBox, 35, 35 })]
    [InlineData(0, 2, null)]
    [InlineData(0, 4, null)]
    [InlineData(0, 8, null)]
    [InlineData(4, 3, null)]
    [InlineData(5, 3, null)]
    [InlineData(5, 6, null)]
    public void A_drag_moves_merges_or_is_refused(int from, int to, int[]? after)
    {
        int[] before = [2, 2, 3, Empty, WeaponBox, 35, 35];
        using var rig = new GameRig().StartWithBoard(35, before).Drag(from, to).Run(1);

        // Compares the pieces on screen with the expected slots before the restart rebuilds them
        // from the store.
        Assert.Equal(
            (after ?? before).Select(content => content != Empty), rig.Board.slots.Take(7).Select(slot => slot.Piece.Active));
        Assert.Empty(GameRig.Shown<MergeEffectMediator>());
        Assert.Equal(after ?? before, rig.Restart().Slots(7));
    }

    /// <summary>
    /// The pair of 35s lights up too, although a drop of one on the other is refused.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 2 })]
    [InlineData(3, new[] { 3, 4 })]
    public void A_carried_weapon_lights_every_slot_that_holds_its_like_its_own_included(int from, int[] lit)
    {
        using var rig = new GameRig().StartWithBoard(35, 2, 3, 2, 35, 35, Empty);
        var (start, over) = (rig.Slot(from).Rect.ScreenBounds.Center, rig.Slot(5).Rect.ScreenBounds.Center);
        int[] Lit() => [.. rig.Board.slots.Where(slot => slot.Bg.Visible).Select(slot => slot.slotInfo.index)];

        rig.Hands.Send(InputEvent.Down(start));
        rig.Hands.Send(InputEvent.Move(Vector2.Lerp(start, over, 0.5f)));
        Assert.Equal(lit, Lit());

        // Letting go over its own slot ends the carry without a move, and the lights must go out
        // with it.
        rig.Hands.Send(InputEvent.Up(start));
        Assert.Empty(Lit());
    }

    [Fact]
    public void Buying_and_selling_change_the_purse_and_the_income_line()
    {
        using var rig = new GameRig().StartWithBoard(1, 35);
        var (coins, income) = (rig.User.Coins, rig.Board.TotalIncome.Text);
        // Read before the purchase, because buying raises the price of the next copy.
        var price = rig.Data.mergeData.PriceOf(rig.Tables.Weapon(1));

        rig.Click(rig.Board.buyBtn).Drag(rig.Slot(0), rig.Board.deleteBtn);

        Assert.NotEqual(income, rig.Board.TotalIncome.Text);
        Assert.Equal([Empty, 1], rig.Restart().Slots(2));
        // The purchase costs the price read above, and the sale of the 35 pays its Gold from the
        // table.
        Assert.Equal(coins - price + Numbers.Big(rig.Tables.Weapon(35).Gold), rig.User.Coins);
    }

    [Fact]
    public void The_buy_button_charges_nothing_on_a_full_board_and_turns_to_free_coins_when_they_are_due_or_short()
    {
        using var rig = new GameRig().StartWithBoard(1, 1, 1, 1, 1, 1, 1, 1, 1);
        var (coins, gift) = (rig.User.Coins, 3 * rig.Data.mergeData.GetCoinUnit(rig.Tables));
        // Each press is refused for want of room, yet the presses still use up the count after
        // which the button offers free coins.
        for (var presses = rig.App.adSystem.AdCountInfo.CoinBuyEquipCount; presses > 0; presses--)
            rig.Click(rig.Board.buyBtn);
        Assert.Equal((coins, AppData.GetLangStr("comp_slotFull")), (rig.User.Coins, rig.Toast));

        rig.ClickText(AppData.GetLangStr("freeCoin"));
        Assert.Equal((coins + gift, false), (rig.User.Coins, rig.Board.AdIcon.Visible));

        rig.User.Coins = 0;
        // Coins was set directly, so commit has to announce the change before the button can react
        // to the empty purse.
        rig.User.commit();
        rig.ClickText(AppData.GetLangStr("freeCoin")).Restart();
        Assert.Equal((gift, 2), (rig.User.Coins, rig.User.VedioCoinMax));
    }

    /// <summary>
    /// The count goes to the levels below the offered one: for 7, 40, 4 the weapons 1 to 3 were
    /// bought 40 times, which leaves 4 the cheapest. Where 1 itself is offered, Math.Max still
    /// gives level 1 the purchases, so 3, 20, 1 shows it offered despite its raised price.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 40, 3)]
    [InlineData(7, 40, 4)]
    [InlineData(12, 0, 5)]
    public void The_cheapest_weapon_in_reach_is_offered(int mergeLevel, int purchasesOfLesserWeapons, int offered)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var board = rig.Data.mergeData;
        board.Reach(MergeData.WeaponIdOf(mergeLevel), BoardRules.SaleLag);
        for (var level = 1; level < Math.Max(offered, 2); level++)
            board.ItemBuyCount[MergeData.WeaponIdOf(level)] = purchasesOfLesserWeapons;

        Assert.Equal(MergeData.WeaponIdOf(offered), board.OfferedWeapon(rig.Tables).ID);
    }

    [Fact]
    public void Locks_open_in_order_from_their_level_on()
    {
        using var rig = new GameRig().StartWithBoard(10);
        Assert.Equal(AppData.GetLangStr("comp_slotLocked"), rig.Click(rig.Slot(9)).Toast);
        Assert.False(rig.Board.slots[9].AdIcon.Visible);

        // Opening slot 8 makes slot 9 the next in line. At level 10 both can open, but slot 10
        // asks for a higher level, hence the different toast.
        Assert.True(rig.Click(rig.Slot(8)).Board.slots[9].AdIcon.Visible);
        Assert.Equal(AppData.GetLangStr("comp_weaponLocked"), rig.Click(rig.Slot(9)).Click(rig.Slot(10)).Toast);
        Assert.Equal([Empty, Empty, Locked, Locked], rig.Restart().Slots(12)[8..]);
    }

    [Fact]
    public void An_idle_board_shows_its_last_pair_that_can_merge_until_it_is_touched()
    {
        // The 1s sit in slots 0 and 2, the 2s in slots 1 and 4. The 35s come last but cannot
        // merge, so the hint must travel from slot 1 to slot 4.
        using var rig = new GameRig().StartWithBoard(35, 1, 2, 1, 3, 2, 35, 35);
        var hint = rig.Board.Hint;
        Assert.False(rig.Run(28).Board.Hint.isAction);

        rig.RunUntil(() => hint.isAction, 4);
        Assert.Equal(rig.Slot(1).Position, hint.guideTips.Position);
        rig.Run(1.7f);
        Assert.True(Vector3.Distance(rig.Slot(4).Position, hint.guideTips.Position) < 1);

        Assert.False(rig.Drag(3, 7).Run(5).Board.Hint.isAction);
    }

    [Fact]
    public void The_tutorial_leads_from_the_purchase_through_the_merge_to_the_heroes()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.Data.guideData.jumpToStep(GuideStep.ChooseSkill));
        var guide = rig.Data.guideData;

        // The purchase joins the weapon a new game already has, and the hint comes far sooner here
        // than on an idle board.
        rig.Click(rig.Board.buyBtn).RunUntil(() => rig.Board.Hint.isAction, 1.1f);
        Assert.True(guide.isInStep(GuideStep.MergeWeapons));

        rig.Drag(0, 1).Run(1).Click(rig.The<NewWeaponRewardMediator>().btnContinue);
        Assert.True(guide.isInStep(GuideStep.OpenHeroes));
    }
}
