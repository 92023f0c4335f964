namespace Qaro.Platform;

/// <summary>
/// The store's ids of the orders whose delivery was asked for and whose goods the player does not have yet. The store calls
/// an order complete whether or not the game lived to grant it, so only this list tells the two apart at the next start.
/// </summary>
internal static class UngrantedOrders
{
    private const string StorageKey = "iap_ungranted";

    /// <summary>Notes the orders, then asks the host to deliver them. Answers the host's reply.</summary>
    public static Promise<string> Deliver(GameApp app, params IReadOnlyList<string> orderIds)
    {
        Store(app, Stored(app).Union(orderIds));
        return app.platformSystem.Delivery(string.Join(',', orderIds));
    }

    /// <summary>Strikes the order off, and says whether it was still to be granted.</summary>
    public static bool Take(GameApp app, string orderId)
    {
        var waiting = Stored(app);
        if (!waiting.Remove(orderId))
            return false;
        Store(app, waiting);
        return true;
    }

    private static List<string> Stored(GameApp app) =>
        [.. app.localStorageSystem.GetString(StorageKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static void Store(GameApp app, IEnumerable<string> orderIds) =>
        app.localStorageSystem.SetString(StorageKey, string.Join(',', orderIds));
}
