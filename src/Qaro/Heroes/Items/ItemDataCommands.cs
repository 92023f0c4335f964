/*
 * Loads the inventory and saves it. The default is a set of starting items, saved at once; a
 * stored inventory becomes the current one, and its items get back their table rows, skills and
 * attribute values, which are left out of the document.
 */
namespace Qaro.Heroes;

public sealed class GetItemInfoCmd(GameApp app) : LoadDocumentCmd<ItemData>(app, ItemData.StorageKey)
{
    private static readonly int[] StartingItems =
        [ItemIds.StartingSword, ItemIds.StartingBow, ItemIds.StartingWand, ItemIds.StartingGear];

    protected override string LogLine => "加载物品数据";

    protected override string EventKey => "2005";

    protected override void CreateDefault()
    {
        // With quality 1, equipment whose table row lists no attribute gets one random attribute.
        foreach (var id in StartingItems)
            app.appData.itemData.AddItem(ItemUtils.CreateItem(app, id, 1, 1, 1).WithSkills(app));
        app.appData.itemData.commit();
        new SaveItemInfoCmd(app).Send();
    }

    protected override void Install(ItemData stored)
    {
        app.appData.itemData = stored;
        foreach (var item in stored.items)
        {
            // Null after loading until this line, and members such as fight read it.
            item.config = app.configData.itemConfig[item.ID];
            item.commit();
            item.WithSkills(app);
        }
    }
}

public sealed class SaveItemInfoCmd(GameApp app) : SaveDocumentCmd(app, ItemData.StorageKey, indented: true)
{
    protected override object Document => app.appData.itemData;

    protected override string LogLine => "保存物品数据";
}
