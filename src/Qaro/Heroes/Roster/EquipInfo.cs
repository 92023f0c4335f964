namespace Qaro.Heroes;

/// <summary>One of a hero's six equipment positions.</summary>
public sealed class EquipInfo(int pos) : IData
{
    public const string EQUIP_CHANGE = "EQUIP_CHANGE";
    public const int WeaponPos = 0;
    public const int FirstJewelryPos = 2;
    public const int SecondJewelryPos = 5;

    /// <summary>What each position takes.</summary>
    public static readonly IReadOnlyList<EquipType> Types =
        [EquipType.Weapon, EquipType.Shoes, EquipType.Jewelry, EquipType.Helm, EquipType.Clothes, EquipType.Jewelry];

    /// <summary>The worn item's, by which it is found in the inventory after loading.</summary>
    public string? unique;

    public int pos { get; } = pos;

    /// <summary>Every set raises the event.</summary>
    public ItemInfo? itemInfo
    {
        get;
        set
        {
            field = value;
            changeProperty(EQUIP_CHANGE);
        }
    }

    public static EquipType GetTypeByPos(int pos) => pos >= 0 && pos < Types.Count ? Types[pos] : EquipType.Weapon;
}
