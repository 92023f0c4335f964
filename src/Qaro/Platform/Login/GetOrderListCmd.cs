/*
 * Sorts the store's orders by status: completed ones are marked as bought, those awaiting delivery
 * are delivered together, and others are only recorded.
 */
namespace Qaro.Platform;

/// <summary>Takes over the store's orders and has those delivered that are paid and still open.</summary>
public sealed class GetOrderListCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args) =>
        AnswerAfter(app.platformSystem.GetOrderList().Then(Reconcile));

    private Promise Reconcile(string reply)
    {
        var iap = app.appData.iapData;
        var orders = Json.Read<List<OrderInfo>>(reply);
        iap.orders.AddRange(orders);
        foreach (var order in orders.Where(order => order.game_status == OrderState.Complete))
            iap.MarkBought(order.goods_name);

        // The store's own ids are collected, since delivery goes by them; with none open, the host
        // is not called.
        var open = orders.FindAll(order => order.game_status == OrderState.Delivery).ConvertAll(order => order.sp_order);
        return open.Count == 0 ? Promise.Resolved() : UngrantedOrders.Deliver(app, open).Then(iap.CompleteOrders);
    }
}
