namespace Qaro.Lobby;

/// <summary>One ware of the shop: it follows its record and has a button that tells how it is paid for.</summary>
public abstract class ShopTileMediator : BaseMediator
{
    private readonly Subscriptions record = new();

    public required KitButton BtnBuy { get; init; }

    /// <summary>The diamond mark on the button.</summary>
    public required Image Diamond { get; init; }

    /// <summary>The video mark on the button.</summary>
    public Image Ad => BtnBuy.Icon;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnBuy, BuyClick);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        record.Clear();
        return base.DoStop();
    }

    public abstract void Refresh();

    protected abstract void BuyClick();

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        Refresh();
    }

    /// <summary>Shows the record, now and at each change, in place of the last one.</summary>
    protected void Follow(IData? ware, string change)
    {
        record.Clear();
        if (ware is not null)
            record.Add(ware, change, _ => Refresh());
        Refresh();
    }

    protected void ShowPrice(CurrencyType currency, int price = 0)
    {
        ShowCaption(currency switch
        {
            CurrencyType.Vedio => AppData.GetLangStr("btn_getReward"),
            CurrencyType.Free => AppData.GetLangStr("btn_freeGet"),
            _ => price.Text(),
        });
        Ad.Visible = currency == CurrencyType.Vedio && !app.adSystem.IsAdWipe;
        Diamond.Visible = currency is CurrencyType.Diamond or CurrencyType.Coin;
    }

    /// <summary>A bare text on the button, without a mark.</summary>
    protected void ShowCaption(string text) => (BtnBuy.Caption.Text, Ad.Visible, Diamond.Visible) = (text, false, false);

    /// <summary>Opens the reward screen on what the purchase pays, or the top-up when diamonds were short.</summary>
    protected void Receive(Promise<object?> purchase, string? paidEvent = null) => purchase.Then(answer =>
    {
        if (answer is not RewardData bundle)
        {
            stage.AddSystem(new BuyDiamondSystem());
            return;
        }
        if (paidEvent is not null)
            app.cpsSystem.EventRequest(paidEvent);
        stage.AddSystem(new RewardSystem(bundle));
    });
}
