namespace Qaro.Heroes;

/// <summary>Sells the given list of unworn items for their prices in diamonds.</summary>
public sealed class SellEquipCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        var sold = ((IEnumerable<ItemInfo>)args[0]!).ToList();
        var (inventory, user) = (app.appData.itemData, app.appData.userInfo);
        sold.ForEach(inventory.RemoveItem);
        inventory.commit();
        new SaveItemInfoCmd(app).Send();

        user.diamonds += sold.Sum(item => item.config.Price);
        user.commit();
        new SaveUserInfoCmd(app).Send();
    }
}
