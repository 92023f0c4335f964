/*
 * Loads the stored purchases, then fetches products and, on a phone, account and orders side by
 * side; the answer waits for both.
 */
namespace Qaro.Platform;

/// <summary>The login chain: the store's products first, then the account and the orders.</summary>
public sealed class ThirdLoginCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        new LoadStoredIapCmd(app).Send();
        // An iPhone counts as a real device, but its host takes no calls: the product promise
        // would stay pending and the login would never answer.
        return Phone.Kind == HostKind.IPhone ? Answer() : AnswerAfter(new GetIapDataCmd(app).Send().Then(AskForAccountAndOrders));
    }

    private Promise AskForAccountAndOrders() => app.platformSystem.realDevice
        ? Promise.All([new GetAccountInfoCmd(app).Send(), new GetOrderListCmd(app).Send()])
        : Promise.Resolved();
}

public sealed class GetAccountInfoCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args) =>
        AnswerAfter(app.platformSystem.GetAccountInfo().Then(account => AppLog.Log("account:" + account)));
}

public sealed class AccountInfo : IData
{
    public string id { get; set; } = "";
}
