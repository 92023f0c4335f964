/*
 * Routes what the Android host sends back, by method name. Advertisement states go to the ad
 * system and event keys to the analytics, while the four store replies settle promises that
 * PlatformSystem handed out through the same PendingReply objects. A message of another name is
 * ignored.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Qaro.Platform;

public sealed class AndroidCallbackReceiver : Component, IHostReceiver
{
    public const string ObjectName = "AndroidCall";

    public GameApp app { get; set; } = null!;

    /// <summary>
    /// PlatformSystem arms this before it calls the host, so even an answer that arrives during the
    /// call finds its promise.
    /// </summary>
    public PendingReply goodsPromise { get; } = new("getGoodsList : ");

    public PendingReply orderPromise { get; } = new("getOrderList : ");

    public PendingReply payPromise { get; } = new("getPayState : ");

    public PendingReply deliveryPromise { get; } = new("getDeliveryState : ");

    public void OnHostMessage(string method, string argument)
    {
        switch (method)
        {
            case "getAdstate":
                // State first, then kind: "0_3" reports state 0 for kind 3. Both numbers must be
                // there, or this throws.
                var stateAndKind = Array.ConvertAll(argument.Split('_'), part => int.Parse(part, CultureInfo.InvariantCulture));
                app.adSystem.SetAdState(stateAndKind[0], stateAndKind[1]);
                break;
            case "getGoodsList":
                goodsPromise.Deliver(argument);
                break;
            case "getOrderList":
                orderPromise.Deliver(argument);
                break;
            case "getPayState":
                payPromise.Deliver(argument);
                break;
            case "getDeliveryState":
                deliveryPromise.Deliver(argument);
                break;
            case "postevent":
                app.cpsSystem.EventRequest(argument);
                break;
            case "bindWXSuccess":
                JsonNode.Parse(argument);
                break;
        }
    }
}
