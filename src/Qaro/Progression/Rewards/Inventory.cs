namespace Qaro.Progression;

/// <summary>Puts a reward line into the inventory. The caller commits the inventory and saves it.</summary>
public static class Inventory
{
    /// <summary>Adds one new piece, with its attributes rolled.</summary>
    public static ItemInfo AddEquipment(GameApp app, RewardInfo line)
    {
        var item = ItemUtils.CreateItem(app, line.ItemId, (int)line.Count, line.Level, line.Quality).WithSkills(app);
        app.appData.itemData.AddItem(item);
        return item;
    }

    /// <summary>Raises the item's stack, or starts one.</summary>
    public static void AddToStack(GameApp app, RewardInfo line)
    {
        var inventory = app.appData.itemData;
        if (inventory.GetItemByConfigId(line.ItemId) is { } stack)
        {
            stack.count = int.CreateSaturating(stack.count + line.Count);
            stack.commit();
        }
        else
        {
            inventory.AddItem(ItemUtils.CreateItem(app, line.ItemId, (int)line.Count, line.Level, line.Quality));
        }
    }
}
