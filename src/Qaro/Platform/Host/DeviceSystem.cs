/*
 * Settles the device id that the analytics reports carry: asked of the host on Android, made up
 * off a phone, and on an iPhone left empty until IosCallbackReceiver fills it in.
 */
namespace Qaro.Platform;

public sealed class DeviceInfo
{
    public string device { get; set; } = "";
}

public sealed class DeviceSystem(GameApp app)
{
    private const string MadeUpId = "abcdefggg";

    public DeviceInfo deviceInfo { get; } = new();

    public void FindDeviceId()
    {
        AppLog.Log("App登录模块--AppgetDevice" + Phone.Kind);
        switch (Phone.Kind)
        {
            case HostKind.Editor:
                AppLog.Log("WindowsEditor----------本地测试");
                deviceInfo.device = RandomId();
                break;
            case HostKind.IPhone:
                // The host delivers it through a callback.
                AppLog.Log("IPhonePlayer");
                break;
            case HostKind.Android:
                // NativeCall gives null when the host cannot be reached or answers with no string;
                // a random id then stands in.
                deviceInfo.device = app.platformSystem.NativeCall<string>("getDeviceId") ?? RandomId();
                break;
            default:
                deviceInfo.device = MadeUpId;
                break;
        }
    }

    private static string RandomId() => MadeUpId + string.Concat(Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 9)));
}
