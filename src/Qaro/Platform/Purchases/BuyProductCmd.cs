using System.Globalization;

namespace Qaro.Platform;

/// <summary>
/// Pays for a product (arguments: its id and its price) and answers <see cref="Bought"/> or <see cref="Failed"/>, or
/// <see cref="Busy"/> while an earlier order is open. The caller grants it.
/// </summary>
public sealed class BuyProductCmd(GameApp app) : MsgCmd(app)
{
    public const string Bought = "1";
    public const string Failed = "0";
    public const string Busy = "busy";

    private IapData Iap => app.appData.iapData;

    private bool HasOpenOrder => app.Android_Call.payPromise.IsAwaited || app.Android_Call.deliveryPromise.IsAwaited;

    /// <summary>What to tell the player of an answer.</summary>
    public static string TipFor(object? answer) => AppData.GetLangStr(answer switch
    {
        Bought => "iap_successTip",
        Busy => "iap_busyTip",
        _ => "iap_errorTip",
    });

    public override Promise<object?> Send(params object?[] args)
    {
        var (productId, price) = ((string)args[0]!, Convert.ToDouble(args[1], CultureInfo.InvariantCulture));
        var orderId = Rng.NewGuid();
        if (!app.platformSystem.realDevice)
            return BuyWithoutStore(orderId, productId);
        // The host's replies name no product, so a second order would take the first one's payment for its own.
        if (HasOpenOrder)
            return Answer(Busy);

        app.platformSystem.pay(orderId, productId, price).Then(reply =>
        {
            if (reply.Split('|') is ["1", _, var storeOrderId, ..])
                Deliver(new OrderInfo { cp_order = orderId, sp_order = storeOrderId, goods_name = productId });
            else
                promise.Resolve(Failed);
        });
        return promise;
    }

    private Promise<object?> BuyWithoutStore(string orderId, string productId)
    {
        if (Iap.GetProductByProductId(productId) is null)
            return Answer(Bought);
        Iap.orders.Add(new OrderInfo { cp_order = orderId, goods_name = productId, game_status = OrderState.Complete });
        Iap.MarkBought(productId);
        SaveAndAnnounce();
        return Answer(Bought);
    }

    // An order that stays open is delivered, and granted, by the next start.
    private void Deliver(OrderInfo order)
    {
        Iap.orders.Add(order);
        UngrantedOrders.Deliver(app, order.sp_order).Then(reply =>
        {
            Iap.CompleteOrders(reply);
            var delivered = order.game_status == OrderState.Complete && UngrantedOrders.Take(app, order.sp_order);
            SaveAndAnnounce();
            promise.Resolve(delivered ? Bought : Failed);
        });
    }

    private void SaveAndAnnounce()
    {
        new SaveIapCmd(app).Send();
        Iap.ChangeStatus();
        Iap.commit();
    }
}
