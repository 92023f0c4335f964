/*
 * Runs one product tile: it shows the price, starts the purchase on a press and grants the goods
 * once the answer is Bought. Setting product does the wiring, since it looks up the ProductInfo,
 * listens for its state change and draws the tile. The product must therefore already stand in
 * IapData by then, or the button stays off. Price and report keys are read from StoreListing by
 * product id.
 */
namespace Qaro.Platform;

/// <summary>The tile of one product. One that the store does not list cannot be bought.</summary>
public sealed class IAPItemMediator : BaseMediator
{
    private const string AnyPurchaseWord = "charge_anyone";

    public required KitButton Btn { get; init; }

    /// <summary>The price, while the product is for sale.</summary>
    public required SceneObject Content { get; init; }

    public required SceneObject IapReceived { get; init; }

    public ProductInfo? productInfo { get; private set; }

    public string product
    {
        get;
        set
        {
            field = value;
            productInfo = app.appData.iapData.GetProductByProductId(value);
            if (productInfo is not null)
                Listen(productInfo, ProductInfo.STATE_CHANGE, OnProductStateChange);
            Btn.Caption.Text = "¥" + GetPrice().Text();
            OnProductStateChange();
        }
    } = "";

    private StoreListing? Listing => StoreListing.Of(product);

    public override Promise DoInit()
    {
        app.touchSystem.Regist(Btn, BtnClick);
        return base.DoInit();
    }

    /// <summary>
    /// An id without a listing gives 0, which the tile would show as "¥0".
    /// </summary>
    public int GetPrice() => Listing?.Price ?? 0;

    public void OnProductStateChange()
    {
        // Only a purchase counts here, not IsOwned: a product won through advertisements keeps its
        // price and can still be bought.
        var bought = productInfo is { isIapRewarded: true };
        Btn.Interactable = productInfo is not null && !bought;
        (Content.Active, IapReceived.Active) = (!bought, bought);
    }

    // The answer may come after the screen has closed, and the product is granted all the same.
    public void BtnClick()
    {
        Report(Listing?.PressedEvent);
        // Blocks a second press while the purchase is under way. OnProductStateChange turns the
        // button on again if the product is still not bought.
        Btn.Interactable = false;
        new BuyProductCmd(app).Send(product, GetPrice()).Then(answer =>
        {
            if (!IsDestroyed)
                OnProductStateChange();
            app.tipsSystem.Show(BuyProductCmd.TipFor(answer));
            if (answer is BuyProductCmd.Bought)
                Grant();
        });
    }

    public void ReportAdSuccessEvent() => Report(Listing?.WonEvent);

    private void Grant()
    {
        Report(Listing?.BoughtEvent);
        if (Listing is { } listing)
            app.platformSystem.reportEvent(listing.BoughtWord);
        app.platformSystem.reportEvent(AnyPurchaseWord);
        // Only a RewardData answer has something to show, so other products open no reward screen.
        if (new IAPProductCmd(app).Send(product).Value is RewardData bundle)
            app.Stage!.AddSystem(new RewardSystem(bundle));
    }

    private void Report(string? key)
    {
        if (key is not null)
            app.platformSystem.CpsReport(key);
    }
}
