namespace Qaro.Heroes;

/// <summary>The inventory, the lowest quality first. Whoever changes it commits and saves.</summary>
public sealed class ItemData : IData
{
    public const string StorageKey = "item_info";
    public const string ITEM_CHANGE = "item-change";
    public const string WEAPON_CHANGE = "weapon-change";

    public List<ItemInfo> items = [];

    public void AddItem(ItemInfo item)
    {
        // A stable sort, so that the bag does not reshuffle itself.
        var sorted = items.Append(item).OrderBy(each => each.quality).ToList();
        items.Clear();
        items.AddRange(sorted);
        ItemChange();
    }

    public void RemoveItem(ItemInfo item)
    {
        items.Remove(item);
        ItemChange();
    }

    public void ItemChange() => changeProperty(ITEM_CHANGE);

    public void WeapenChanged() => changeProperty(WEAPON_CHANGE);

    public ItemInfo? GetItemByConfigId(int id) => items.Find(item => item.config.ID == id);

    public ItemInfo? GetItemByType(ItemType type) => items.Find(item => item.config.Type == type);

    public ItemInfo? GetItemUnique(string? unique) => items.Find(item => item.unique == unique);

    public ItemInfo? GetWeaponById(int id) => items.Find(item => item.ID == id);

    /// <summary>The unworn items for one position; null when asked for the weapons of a career that has none.</summary>
    public List<ItemInfo>? GetEquipByTypeAndCareer(EquipType type, CareerType career)
    {
        var isWeapon = type == EquipType.Weapon;
        if (isWeapon && career is not (CareerType.Warrior or CareerType.Archer or CareerType.Wizard))
            return null;
        return items.FindAll(item => !item.state && item.config.EquipType == type && (!isWeapon || item.IsWeaponOf(career)));
    }

    public ItemInfo? GetMaxLevelCareerWeapon(CareerType career) =>
        items.Where(item => item.config.EquipType == EquipType.Weapon && ItemInfo.IsCareerWeapon(item, career))
            .MaxBy(item => item.ID);
}
