namespace Qaro.Platform;

/// <summary>Applies the permanent unlocks again, for a fresh install and for heroes and skins added since the purchase.</summary>
public sealed class ResetIapDataCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        Reapply(ProductInfo.ALL_HERO, "解锁英雄");
        Reapply(ProductInfo.SKIN, "解锁皮肤");
    }

    private void Reapply(string productId, string logLine)
    {
        var iap = app.appData.iapData;
        if (!iap.Owns(productId) && iap.GetOrderByProductId(productId) is not { game_status: OrderState.Complete })
            return;
        AppLog.Log(logLine);
        new IAPProductCmd(app).Send(productId);
    }
}

/// <summary>Grants what the store has delivered and the player lacks. No screen is up, so a bundle is paid at once.</summary>
public sealed class GrantDeliveredOrdersCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        foreach (var order in app.appData.iapData.orders)
        {
            if (order.game_status != OrderState.Complete || !UngrantedOrders.Take(app, order.sp_order))
                continue;
            if (new IAPProductCmd(app).Send(order.goods_name).Value is RewardData bundle)
                GrantRewardCmd.Grant(app, bundle);
            new SaveIapCmd(app).Send();
        }
    }
}
