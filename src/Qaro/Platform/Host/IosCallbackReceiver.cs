/*
 * Passes an iPhone host's advertisement states to the ad system and its device id to those who
 * need it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Qaro.Platform;

public sealed class IosCallbackReceiver : Component, IHostReceiver
{
    public const string ObjectName = "IosCall";

    public GameApp app { get; set; } = null!;

    public void OnHostMessage(string method, string argument)
    {
        switch (method)
        {
            case "getAdstate":
                AppLog.Log("ios state" + argument);
                // The state comes without a kind, so the ad system takes it for the video while
                // one plays, otherwise for an interstitial.
                app.adSystem.SetAwaitedAdState(int.Parse(argument, CultureInfo.InvariantCulture));
                break;
            case "GetDevice":
                app.deviceSystem.deviceInfo.device = argument;
                app.platformSystem.SetDevice(argument);
                break;
            case "bindWXSuccess":
                JsonNode.Parse(argument);
                break;
        }
    }
}
