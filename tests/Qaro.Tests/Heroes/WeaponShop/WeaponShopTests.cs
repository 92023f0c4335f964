/*
 * Checks the weapon shop: which rows sell for coins or diamonds, which name a merge level, and
 * what a purchase changes. Open taps the board's shop button and returns the window; Promises and
 * OnSale close it again, so they can be called between merges. Rows follow weapon levels from 1,
 * so rows[3] sells weapon 4.
 */
using static Qaro.Tests.BoardPlay;

namespace Qaro.Tests;

public class WeaponShopTests
{
    [Fact]
    public void Rows_are_sold_for_coins_or_diamonds_or_tell_when_they_open()
    {
        // The language is set because the lock texts below are compared in English.
        using var rig = new GameRig().StartWithBoard(9).SwitchTo(LanguageType.en);
        var rows = Open(rig).Rows;

        Assert.Equal(35, rows.Count);
        Assert.Equal(
            ["coin", "diamond", "Merge to level 10", "Merge to level 11", "Merge to level 12", "Locked", "Locked"],
            rows[3..10].Select(row => row.purchaseBtn.Visible ? row.costImg.Sprite!.Name : row.lockTxt.Text));
    }

    [Fact]
    public void A_row_that_names_a_merge_level_is_for_sale_from_that_level_on()
    {
        // As merges below the top level used to leave it: one weapon further on sale than a new weapon puts it.
        using var rig = new GameRig().StartWithBoard(8, 8, 8);
        // At level 8 a new weapon would put sales at 4. The crash and restart then make the shop
        // read this 5 from the store.
        rig.Data.mergeData.UnlockId = MergeData.WeaponIdOf(5);
        var promises = Promises(rig.CrashAfterSave());
        Assert.Equal([10, 11, 12], promises.Values);

        // Slots 0 and 1 hold two weapons of the current level at the start of each round. Slots 2
        // and 3 take the lesser pair, whose merge leaves the level alone.
        for (var level = 8; level <= 12; level++)
        {
            // A merge below the top level, then one that reaches a new level.
            rig.Put(2, MergeData.WeaponIdOf(level - 1)).Put(3, MergeData.WeaponIdOf(level - 1)).Drag(2, 3).Run(1);
            Assert.Equal(promises.Values.Select(promised => promised <= level), OnSale(rig, promises.Keys));

            rig.Drag(0, 1).Run(1).Click(rig.The<NewWeaponRewardMediator>().btnContinue).Run(1);
            // The merge emptied slot 0 and left the new weapon in slot 1, so this completes the
            // pair for the next round.
            rig.Put(0, MergeData.WeaponIdOf(level + 1));
            Assert.Equal(promises.Values.Select(promised => promised <= level + 1), OnSale(rig, promises.Keys));
        }
    }

    [Fact]
    public void A_purchase_is_charged_and_raises_only_its_own_price_until_the_board_is_full()
    {
        using var rig = new GameRig().StartWithBoard(9, 1, 1, 1, 1, 1, 1, Empty, Empty);
        var rows = Open(rig).Rows;
        var prices = rows.ConvertAll(row => row.coinTxt.Text);
        // Both prices are taken before the clicks, since each purchase raises the price of its own
        // row.
        var coins = rig.User.Coins - rig.Data.mergeData.PriceOf(rig.Tables.Weapon(4));
        var diamonds = rig.User.diamonds - int.Parse(prices[4]);

        // The first two purchases take slots 6 and 7, the last free ones, so the third is refused
        // and its price stays.
        rig.Click(rows[3].purchaseBtn).Click(rows[4].purchaseBtn).Click(rows[2].purchaseBtn);

        Assert.Equal(AppData.GetLangStr("comp_slotFull"), rig.Toast);
        Assert.Equal([3, 4], Enumerable.Range(0, rows.Count).Where(i => rows[i].coinTxt.Text != prices[i]));
        Assert.Equal([4, 5], rig.Restart().Slots(8)[6..]);
        Assert.Equal((coins, diamonds), (rig.User.Coins, rig.User.diamonds));
    }

    [Fact]
    public void A_short_purse_opens_its_top_up()
    {
        using var rig = new GameRig().StartWithBoard(9);
        // The shop is already open when the purse is emptied, so the rows are tapped as they stood
        // with money at hand.
        var shop = Open(rig);
        (rig.User.Coins, rig.User.diamonds) = (0, 0);

        rig.Click(shop.Rows[3].purchaseBtn).Click(rig.The<BuyCoinMediator>().btnClose);
        rig.Click(shop.Rows[4].purchaseBtn).Click(rig.The<BuyDiamondMediator>().btnClose).Click(shop.closeBtn);

        Assert.Equal([1, Empty], rig.Slots(2));
        Assert.True(shop.IsDestroyed);
    }

    [Fact]
    public void A_new_weapon_claimed_over_the_shop_moves_its_diamond_rows()
    {
        using var rig = new GameRig().StartWithBoard(9, 9, 9).Drag(0, 1);
        // Opened before the clock runs, so the reward window comes up over the shop. The same row
        // objects must then change: weapon 5 goes from diamonds to coins, and weapon 6 becomes the
        // diamond row.
        var rows = Open(rig).Rows;

        rig.Run(1).Click(rig.The<NewWeaponRewardMediator>().btnContinue);

        Assert.Equal(["coin", "diamond"], rows[4..6].Select(row => row.purchaseBtn.Visible ? row.costImg.Sprite!.Name : null));
    }

    /// <summary>The merge level that each locked row names, by weapon.</summary>
    private static Dictionary<int, int> Promises(GameRig rig)
    {
        var shop = Open(rig);
        // The level is found by comparing the row's text with the text for levels 1 to 40. A row
        // that names no level yields 0 and is dropped.
        var promises = shop.Rows.Where(row => row.LockNote.Active).Select(row => (row.Weapon.ID, Level: Enumerable.Range(1, 40)
                .FirstOrDefault(level => row.lockTxt.Text == AppData.GetLangStr("weaponShopItem_mergeLvLimit", level))))
            .Where(row => row.Level > 0)
            .ToDictionary();
        rig.Click(shop.closeBtn);
        return promises;
    }

    private static bool[] OnSale(GameRig rig, IEnumerable<int> weapons)
    {
        var shop = Open(rig);
        // Answers come in the order of the given ids, which lets callers compare them with
        // Promises' values; an id without a row throws.
        bool[] onSale = [.. weapons.Select(id => shop.Rows.Find(row => row.Weapon.ID == id)!.purchaseBtn.Visible)];
        rig.Click(shop.closeBtn);
        return onSale;
    }

    private static WeaponShopMediator Open(GameRig rig) => rig.Click(rig.Board.shopBtn).The<WeaponShopMediator>();
}
