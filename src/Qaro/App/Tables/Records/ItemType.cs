/*
 * Numbers the kinds of item, equipment, weapon and currency. ItemType and CurrencyType agree on 1
 * and 2 but part at 3 (Chest against Vedio), so a cast from one to the other is not valid in
 * general.
 */
namespace Qaro.App;

public enum ItemType
{
    None = -1,
    Coin = 1,
    Diamond = 2,
    Chest = 3,
    Character = 4,
    Fragment = 5,
    Equip = 6,
    Exp = 7,
    Active = 8,
    Lottery_Card = 9,
    Skill_All_Card = 10,
    Solid_Box = 11,
    Weapon_Box = 12,
    Merge_Lock = 13,
    Boss_Ticket = 14,
    Christmax_Exchange = 15,
}

public enum EquipType
{
    Weapon = 1,
    Shoes = 2,
    Jewelry = 3,
    Helm = 4,
    Clothes = 5,
}

public enum WeaponType
{
    Sword = 1,
    Axe = 2,
    Dagger = 3,
    Wand = 4,
    Arch = 5,
    Boss = 10,
}

public enum CurrencyType
{
    Coin = 1,
    Diamond = 2,
    Vedio = 3,
    Free = 4,
    Christmas = 15,
}
