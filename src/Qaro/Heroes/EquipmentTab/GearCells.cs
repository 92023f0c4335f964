namespace Qaro.Heroes;

/// <summary>The cells and lists of the windows that show equipment.</summary>
internal static class GearCells
{
    /// <summary>A weapon's strength is in its kind, so it shows no level.</summary>
    public static void ShowGear(this RewardCell cell, GameApp app, ItemInfo item)
    {
        cell.Show(app, item);
        if (item.config.EquipType == EquipType.Weapon)
            cell.lvTxt.Text = "";
    }

    /// <summary>For a cell whose frame, stars and icon its mediator sets by itself.</summary>
    public static RewardCell WithQuality(this RewardCell cell)
    {
        cell.isShowQualityBg(true);
        return cell;
    }

    /// <summary>
    /// Shows the items in a list's cells. Cells are added as needed and hidden when spare, never rebuilt: a bag may hold
    /// hundreds of items and changes with every tap.
    /// </summary>
    public static void Show<T>(this List<T> cells, IReadOnlyList<ItemInfo> items, Func<T> create, Action<T, ItemInfo> bind)
        where T : BaseMediator
    {
        while (cells.Count < items.Count)
            cells.Add(create());
        foreach (var (i, cell) in cells.Index())
        {
            cell.Node.Active = i < items.Count;
            if (i < items.Count)
                bind(cell, items[i]);
        }
    }
}
