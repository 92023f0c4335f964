namespace Qaro.Heroes;

/// <summary>What the hero window shares with the bulk sale. It is never saved.</summary>
public sealed class RoleAndEquipData(int index) : IData
{
    public const string SELECT_LISTCHANGE = "selectListChange";
    public const string CHANGE_EQUIP = "CHANGE_EQUIP";

    /// <summary>Values of <see cref="initIndex"/>.</summary>
    public const int HeroTab = 0, EquipmentTab = 1;

    public readonly int initIndex = index;

    /// <summary>The items chosen for sale.</summary>
    public readonly List<ItemInfo> selectedList = [];

    /// <summary>Chooses the item, or gives it up if it is chosen. The caller commits.</summary>
    public void Select(ItemInfo equipInfo)
    {
        if (!selectedList.Remove(equipInfo))
            selectedList.Add(equipInfo);
        changeProperty(SELECT_LISTCHANGE);
    }

    public void clear() => selectedList.Clear();

    public void changeEquip()
    {
        changeProperty(CHANGE_EQUIP);
        commit();
    }
}
