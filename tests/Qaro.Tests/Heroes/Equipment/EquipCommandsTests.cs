/*
 * Sends equipment commands to a prepared account and restarts the rig to check that the results
 * were saved.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class EquipCommandsTests
{
    [Fact]
    public void Wearing_frees_the_old_piece_and_selling_pays_diamonds()
    {
        using var rig = Start();
        var old = rig.Data.itemData.GetItemByConfigId(Shoes)!;
        var better = Inventory.AddEquipment(rig.App, new RewardInfo(Shoes, 1, level: 2, quality: 3));
        // Sending the better shoes twice shows that a repeated command leaves them on.
        foreach (var item in new[] { old, better, better })
            new EquipOnCmd(rig.App).Send(item, 101);
        Assert.Equal((false, true), (old.state, better.state));

        new SellEquipCmd(rig.App).Send(new List<ItemInfo> { old });
        rig.Restart();
        var left = Assert.Single(rig.Data.itemData.items, item => item.ID == Shoes);
        // After the restart the hero must hold the very object that is in the bag, not an equal
        // copy, or changes to one would miss the other.
        Assert.Same(left, rig.HeroRecord(101).equipInfos[1].itemInfo);
        Assert.Equal((better.unique, true, 105), (left.unique, left.state, rig.User.diamonds));
    }

    [Fact]
    public void A_shared_weapon_comes_off_every_hero_that_holds_it()
    {
        using var rig = Start();
        new EquipOffCmd(rig.App).Send(rig.Data.itemData.GetWeaponById(ItemIds.StartingSword));
        Assert.Equal(
            [101, 104],
            rig.Restart().Data.roles.Where(hero => hero.equipInfos[0].itemInfo is null).Select(hero => hero.roleId));
    }
}
