/*
 * Offers the purchase document's own products off a phone, and on one the ids that the store
 * lists. The store's reply arrives through PlatformSystem's promise and is parsed as GoodsData. A
 * reply with any code but 1 leads to a question to the player and then to another fetch.
 */
namespace Qaro.Platform;

/// <summary>Fills the purchase document with the store's products.</summary>
public sealed class GetIapDataCmd(GameApp app) : MsgCmd(app)
{
    private const int Success = 1;

    public override Promise<object?> Send(params object?[] args)
    {
        if (app.platformSystem.realDevice)
            return AnswerAfter(FetchGoods());
        app.appData.iapData.Offer(app.appData.iapData.productsList);
        return Answer();
    }

    private Promise FetchGoods() => app.platformSystem.GetGoodsList().Then(reply =>
    {
        var goods = Json.Read<GoodsData>(reply);
        if (goods.code != Success)
            return AskToFetchAgain().Then(FetchGoods);
        // A successful reply without a list offers no products instead of failing.
        app.appData.iapData.Offer(goods.list?.Select(product => product.productId) ?? []);
        AppLog.Log("加载商品数据");
        return Promise.Resolved();
    });

    /// <summary>
    /// Resolves only on a yes. After a no the promise stays pending, and with it the login chain
    /// that waits for the products.
    /// </summary>
    private Promise AskToFetchAgain()
    {
        var confirmed = new Promise();
        app.alertSystem.Show("获取商品信息失败，是否重新获取?", yes =>
        {
            if (yes)
                confirmed.Resolve();
        });
        return confirmed;
    }
}

public sealed record GoodsData(int code, List<GoodsInfo>? list);

/// <summary>One product as the store describes it.</summary>
public sealed record GoodsInfo(
    string productId,
    string? description = null,
    string? name = null,
    string? price = null,
    long price_amount_micros = 0,
    string? price_currency_code = null,
    string? skuDetailsToken = null,
    string? title = null,
    string? type = null);
