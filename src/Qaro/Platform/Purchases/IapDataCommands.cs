namespace Qaro.Platform;

/// <summary>Reads back what earlier runs bought; the login chain then adds the store's products and orders.</summary>
public sealed class LoadStoredIapCmd(GameApp app) : LoadDocumentCmd<IapData>(app, IapData.StorageKey)
{
    protected override void CreateDefault() => Install(new IapData());

    protected override void Install(IapData stored)
    {
        app.appData.iapData = stored;
        stored.products.ForEach(product => product.commit());
        stored.commit();
    }
}

public sealed class SaveIapCmd(GameApp app) : SaveDocumentCmd(app, IapData.StorageKey, indented: true)
{
    protected override object Document => app.appData.iapData;
}

/// <summary>Marks the product whose id is given as won through advertisements.</summary>
public sealed class RewardProductCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        if (app.appData.iapData.GetProductByProductId((string)args[0]!) is { } product)
        {
            product.isAdReward = true;
            product.commit();
            new SaveIapCmd(app).Send();
        }
        return Answer(BuyProductCmd.Bought);
    }
}
