using static Qaro.Tests.BoardPlay;

namespace Qaro.Tests;

public class WeaponShopTests
{
    [Fact]
    public void Rows_are_sold_for_coins_or_diamonds_or_tell_when_they_open()
    {
        using var rig = new GameRig().StartWithBoard(9).SwitchTo(LanguageType.en);
        var rows = Open(rig).Rows;

        Assert.Equal(35, rows.Count);
        Assert.Equal(
            ["coin", "diamond", "Locked", "Merge to level 10", "Merge to level 11", "Merge to level 12", "Locked"],
            rows[3..10].Select(row => row.purchaseBtn.Visible ? row.costImg.Sprite!.Name : row.lockTxt.Text));
    }

    [Fact]
    public void A_purchase_is_charged_and_raises_only_its_own_price_until_the_board_is_full()
    {
        using var rig = new GameRig().StartWithBoard(9, 1, 1, 1, 1, 1, 1, Empty, Empty);
        var rows = Open(rig).Rows;
        var prices = rows.ConvertAll(row => row.coinTxt.Text);
        var coins = rig.User.Coins - rig.Data.mergeData.PriceOf(rig.Tables.Weapon(4));
        var diamonds = rig.User.diamonds - int.Parse(prices[4]);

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
        var rows = Open(rig).Rows;

        rig.Run(1).Click(rig.The<NewWeaponRewardMediator>().btnContinue);

        Assert.Equal(["coin", "diamond"], rows[4..6].Select(row => row.purchaseBtn.Visible ? row.costImg.Sprite!.Name : null));
    }

    private static WeaponShopMediator Open(GameRig rig) => rig.Click(rig.Board.shopBtn).The<WeaponShopMediator>();
}
