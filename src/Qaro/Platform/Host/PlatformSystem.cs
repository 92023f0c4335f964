namespace Qaro.Platform;

/// <summary>
/// The one service that talks to the phone's host application. Only an Android host takes calls; anywhere else
/// queries give their default and the promises handed out stay pending.
/// </summary>
public sealed class PlatformSystem
{
    public const float NOTCH_HEIGHT = 80;

    private const int DesignWidth = 750;

    private readonly GameApp app;
    private readonly IPhoneHost? androidInstance = Phone.Host is { Kind: HostKind.Android, TakesCalls: true } host ? host : null;
    private Promise<string>? devicePromise;
    private Promise<bool>? loginPromise;
    private string? device;

    public PlatformSystem(GameApp app)
    {
        this.app = app;
        GetChannel();
        platformInfo = PlatformInfo.Create(Config.channelPlatform);
    }

    /// <summary>The game runs on a phone.</summary>
    public bool realDevice { get; } = Phone.Kind is HostKind.Android or HostKind.IPhone;

    public bool IsAndroid => androidInstance is not null;

    public bool isShowNotch { get; set; }

    public PlatformInfo platformInfo { get; internal set; }

    public static void quit() => Runtime.QuitRequested = true;

    /// <summary>A hook for the tenth toggle of the music switch; nothing hangs on it.</summary>
    public static void tenEvent()
    {
    }

    public void NativeCall(string method, params object[] arguments) => NativeCall<object>(method, arguments);

    public T? NativeCall<T>(string method, params object[] arguments) =>
        TryCall(method, arguments, out var answer) && answer is T typed ? typed : default;

    public void UpdateNotchHeight()
    {
        if (androidInstance is not { ScreenPixelWidth: var width })
            return;
        if (NativeCall<int?>("getStatusBarHeight") is { } pixels)
            Config.NotchHeight = width == 0 ? 0 : pixels * DesignWidth / width;
        else
            Config.NotchHeight = isShowNotch ? NOTCH_HEIGHT : 0;
    }

    /// <summary>The device id, once the iPhone's host has delivered it.</summary>
    public Promise<string> GetDevice() => device is null ? devicePromise = new Promise<string>() : Promise.Resolved(device);

    public void SetDevice(string device)
    {
        this.device = device;
        devicePromise?.Resolve(device);
        devicePromise = null;
    }

    public Promise<string> GetAccountInfo() =>
        IsAndroid ? Promise.Resolved(NativeCall<string>("getAccountInfo") ?? "") : new Promise<string>();

    public Promise<string> GetGoodsList() => Ask(app.Android_Call.goodsPromise, "getGoodsList");

    public Promise<string> GetOrderList() => Ask(app.Android_Call.orderPromise, "getOrderList");

    public Promise<string> pay(string orderId, string productId, double money)
    {
        AppLog.Log("发起支付 orderId : " + orderId + " productId : " + productId + " money : " + money.Text());
        return Ask(app.Android_Call.payPromise, "pay", orderId, productId, money);
    }

    /// <param name="orderId">One of the store's order ids, or several joined by commas.</param>
    public Promise<string> Delivery(string orderId)
    {
        AppLog.Log("发货请求 orderId : " + orderId);
        return Ask(app.Android_Call.deliveryPromise, "delivery", orderId);
    }

    /// <summary>Vibrates for the given milliseconds.</summary>
    public void zhendong(int time)
    {
        // Called at every hit, so off a phone it must not even build the argument array.
        if (IsAndroid)
            NativeCall("vibrate", time);
    }

    public void SetClipboardData(string text)
    {
        if (IsAndroid)
            app.tipsSystem.Show(AppData.GetLangStr(NativeCall<bool>("setClipboardData", text) ? "copy_succeed" : "copy_fail"));
    }

    public void OpenWebView(string address) => NativeCall("openWebView", address);

    public void OpenPrivacy() => NativeCall("openPrivacy");

    public void OpenLeisureArea() => NativeCall("openLeisureArea");

    /// <summary>1 when a download may start, 2 when one is running.</summary>
    public int getDownloadState(JumpGameType type) => NativeCall<int>("getDownloadState", (int)type);

    public void downloadApk(JumpGameType type) => NativeCall("downloadApk", (int)type);

    public void CpsReport(string key) => NativeCall("logDot", key);

    /// <summary>Reports a word key to the advertising network.</summary>
    public void reportEvent(string key)
    {
        AppLog.Log("上报广点通分级数据: " + key);
        NativeCall("reportEvent", key);
    }

    public Promise<bool> ThirdLogin() => loginPromise = new Promise<bool>();

    public void ThirdLoginCallBack(bool value)
    {
        loginPromise?.Resolve(value);
        loginPromise = null;
    }

    private Promise<string> Ask(PendingReply reply, string method, params object[] arguments)
    {
        var promise = reply.Expect();
        if (!TryCall(method, arguments, out _))
            reply.Abandon();
        return promise;
    }

    /// <summary>Whether the call reached a host.</summary>
    private bool TryCall(string method, object[] arguments, out object? answer)
    {
        answer = null;
        try
        {
            answer = androidInstance?.Call(method, arguments);
            return IsAndroid;
        }
        catch (NullReferenceException hostNotReady)
        {
            AppLog.Log($"{method} : {hostNotReady}");
            return false;
        }
    }

    private void GetChannel()
    {
        if (!IsAndroid)
            return;
        AppLog.Log("获取安卓平台信息");
        var name = NativeCall<string>("getChannelName") ?? "";
        AppLog.Log("安卓平台 " + name);
        if (Enum.GetNames<ChannelPlatform>().Contains(name.ToUpperInvariant()))
            Config.channelPlatform = Enum.Parse<ChannelPlatform>(name, ignoreCase: true);
    }
}
