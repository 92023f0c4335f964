/*
 * Checks how items get their quality, attributes and power, and how the bag sorts and filters
 * them. The tables and items are built by hand, so the expected numbers follow from the few values
 * set here.
 */
namespace Qaro.Tests;

public class ItemTests
{
    /// <summary>
    /// An asked quality of 0 falls back to the 4 of the row but adds no extra attributes. Otherwise
    /// random ones fill up to the quality asked for: 5 gives the two originals and three of x. The
    /// originals stay even if only 1 is asked for.
    /// </summary>
    [Theory]
    [InlineData(EquipType.Weapon, 0, 4, 2, 2)]
    [InlineData(EquipType.Weapon, 3, 3, 3, 2)]
    [InlineData(EquipType.Helm, 1, 1, 2, 0)]
    [InlineData(EquipType.Helm, 5, 5, 5, 0)]
    public void Equipment_gets_extra_attributes_up_to_the_quality_asked_for(
        EquipType type, int asked, int quality, int count, int unrolled)
    {
        var tables = new ConfigData();
        tables.itemConfig[1] = new ItemConfig
        {
            Type = ItemType.Equip,
            EquipType = type,
            Quality = 4,
            Original = ["a", "b"],
            OriginalLevels = [9],
            Randoms = ["x"],
        };
        using var rig = new GameRig { Options = new() { Tables = tables } }.Start(StartUpStep.Services);

        var item = ItemUtils.CreateItem(rig.App, 1, count: 1, level: 2, asked);

        Assert.Equal(quality, item.quality);
        // The first original takes its level 9 from OriginalLevels; the second has no entry there
        // and takes the item's level 2.
        Assert.Equal("a9 b2 x2 x2 x2".Split(' ')[..count], item.attributes.Select(roll => $"{roll.id}{roll.level}"));
        // The originals of a weapon keep a factor of exactly 1, while those of a helm are rolled
        // like the extras.
        Assert.Equal(unrolled, item.attributes.Count(roll => roll.factor == 1));
        Assert.All(item.attributes, roll => Assert.InRange(roll.factor, 0.8f, 1.1f));
    }

    [Theory]
    [InlineData(ItemType.Equip, EquipType.Weapon, 9, 675)]
    [InlineData(ItemType.Equip, EquipType.Shoes, 1, 20)]
    [InlineData(ItemType.Equip, EquipType.Shoes, 2, 25)]
    [InlineData(ItemType.Fragment, EquipType.Shoes, 1, 0)]
    public void Power_comes_from_the_row_of_a_weapon_and_from_the_rolls_of_gear(
        ItemType kind, EquipType type, int level, int power)
    {
        var config = new ItemConfig { Type = kind, EquipType = type, Level = 3 };

        // Two rolls of factor 1 give shoes 20 at level 1 and 25 at level 2. A fragment with the
        // same rolls has no power.
        Assert.Equal(power,
            new ItemInfo { config = config, level = level, attributes = [new() { factor = 1 }, new() { factor = 1 }] }.fight);
    }

    [Fact]
    public void The_bag_stays_in_order_of_quality_and_offers_a_career_its_unworn_weapons()
    {
        var bag = new ItemData();
        var (sword, bow, axe, worn) =
            (Weapon(WeaponType.Sword, 3), Weapon(WeaponType.Arch, 1), Weapon(WeaponType.Axe, 1), Weapon(WeaponType.Sword, 2));
        worn.state = true;

        Array.ForEach([sword, bow, axe, worn], bag.AddItem);

        // Quality ascends, and the bow stays before the axe because equals keep the order in which
        // they were added.
        Assert.Equal([bow, axe, worn, sword], bag.items);
        Assert.Equal([axe, sword], bag.GetEquipByTypeAndCareer(EquipType.Weapon, CareerType.Warrior));
        // A career without a match gets null, not an empty list, so callers have to check for it.
        Assert.Null(bag.GetEquipByTypeAndCareer(EquipType.Weapon, CareerType.Boss));

        static ItemInfo Weapon(WeaponType type, int quality) =>
            new() { quality = quality, config = new ItemConfig { EquipType = EquipType.Weapon, WeaponType = type } };
    }
}
