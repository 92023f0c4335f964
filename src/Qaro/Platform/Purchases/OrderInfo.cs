namespace Qaro.Platform;

public enum OrderState
{
    /// <summary>Paid, and not delivered yet.</summary>
    Delivery,
    Complete,
}

/// <summary>One order of the store, named as the host's replies name it.</summary>
public sealed class OrderInfo
{
    /// <summary>The game's own order id.</summary>
    public string cp_order { get; init; } = "";

    /// <summary>The store's order id.</summary>
    public string sp_order { get; init; } = "";

    public OrderState game_status { get; set; }

    /// <summary>The product id.</summary>
    public string goods_name { get; init; } = "";

    public string? finish_time { get; init; }
}
