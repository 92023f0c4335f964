namespace Qaro.Autoplay;

/// <summary>
/// A phone's host application that does as it is told. Unless told otherwise its store sells the usual products,
/// takes every payment and delivers every order, and its advertisements wait for <see cref="EndAd"/>.
/// </summary>
public sealed class ScriptedHost : IPhoneHost
{
    private readonly Queue<HostMessage> messages = [];

    public ScriptedHost(HostKind kind = HostKind.Android)
    {
        Kind = kind;
        Answers["getDeviceId"] = _ => "phone-1";
        Answers["getAccountInfo"] = _ => "player-1";
        Answers["getStatusBarHeight"] = _ => 0;
        Answers["getGoodsList"] = _ => Send("getGoodsList", Json.Write(new GoodsData(1, [.. Goods.Select(id => new GoodsInfo(id))])));
        Answers["getOrderList"] = _ => Send("getOrderList", Json.Write(Orders));
        Answers["pay"] = arguments => Pay((string)arguments[0], (string)arguments[1]);
        Answers["delivery"] = arguments => Deliver(((string)arguments[0]).Split(','));
    }

    public HostKind Kind { get; }

    public bool TakesCalls => true;

    public int ScreenPixelWidth { get; init; } = 1080;

    /// <summary>What each host method does and returns; one without an entry returns nothing.</summary>
    public Dictionary<string, Func<object[], object?>> Answers { get; } = [];

    /// <summary>Every call so far, as its name and its arguments joined by blanks.</summary>
    public List<string> Calls { get; } = [];

    public List<string> Goods { get; } = [.. new IapData().productsList];

    /// <summary>The store's own record, which outlasts a restart of the game.</summary>
    public List<OrderInfo> Orders { get; } = [];

    public bool Pays { get; set; } = true;

    public bool Delivers { get; set; } = true;

    public object? Call(string method, object[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return Answers.GetValueOrDefault(method)?.Invoke(arguments);
    }

    public bool TryTakeMessage(out HostMessage message) => messages.TryDequeue(out message);

    /// <summary>Queues a callback for the next frame. Returns nothing, so that it can stand as an answer.</summary>
    public object? Send(string callback, string argument)
    {
        var receiver = Kind == HostKind.IPhone ? IosCallbackReceiver.ObjectName : AndroidCallbackReceiver.ObjectName;
        messages.Enqueue(new HostMessage(receiver, callback, argument));
        return null;
    }

    public void EndAd(bool seenToTheEnd, int kind = AdType.RewardedVideo) =>
        Send("getAdstate", (seenToTheEnd ? "1" : "0") + (Kind == HostKind.IPhone ? "" : $"_{kind}"));

    private object? Pay(string gameOrderId, string productId)
    {
        if (!Pays)
            return Send("getPayState", "0||");
        Orders.Add(new OrderInfo { cp_order = gameOrderId, sp_order = $"order-{Orders.Count + 1}", goods_name = productId });
        return Send("getPayState", $"1||{Orders[^1].sp_order}");
    }

    private object? Deliver(string[] storeOrderIds)
    {
        var asked = Orders.FindAll(order => storeOrderIds.Contains(order.sp_order));
        if (Delivers)
            asked.ForEach(order => order.game_status = OrderState.Complete);
        return Send("getDeliveryState", Json.Write(asked));
    }
}
