/*
 * Loads the merge board and saves it. A new board goes through Install just as a stored one does,
 * and is then saved. Install makes the board current and restores the table row of each slot's
 * content before it commits the slots and, last, the board.
 */
namespace Qaro.Heroes;

public sealed class GetMergeCmd(GameApp app) : LoadDocumentCmd<MergeData>(app, MergeData.StorageKey)
{
    protected override string LogLine => "加载合成数据";

    protected override string EventKey => "2004";

    protected override void CreateDefault()
    {
        var items = app.configData.itemConfig;
        var board = new MergeData { UnlockId = ItemIds.FirstWeapon, MergeLevel = 1 };
        for (var index = 0; index < MergeData.SlotCount; index++)
        {
            // Slots 0 to 7 start empty, and 8 to 11 start with a lock.
            var content = index < MergeData.FirstLockedSlot ? null : PropItemInfo.Of(items[ItemIds.MergeLock]);
            board.slots.Add(new SlotInfo { index = index, propItemInfo = content });
        }
        // Own may add the weapon to the inventory and save that too, so the item data has to be
        // loaded before this command runs.
        board.slots[0].Put(PropItemInfo.Of(BoardWeapons.Own(app, ItemIds.FirstWeapon).config));
        Install(board);
        new SaveMergeCmd(app).Send();
    }

    protected override void Install(MergeData stored)
    {
        app.appData.mergeData = stored;
        // The pop-up does not outlive a session, though the flag may have been saved as true.
        stored.isInNewWeaponShow = false;
        foreach (var slot in stored.slots)
        {
            if (slot.propItemInfo is { } content)
                content.config = app.configData.itemConfig[content.PropId];
            slot.commit();
        }
        stored.commit();
    }
}

public sealed class SaveMergeCmd(GameApp app) : SaveDocumentCmd(app, MergeData.StorageKey, indented: false)
{
    protected override object Document => app.appData.mergeData;
}
