/*
 * Maps each choice at a battle's end to the analytics keys it sends. The static steps hold the
 * keys, and Report picks among them by battleData.isFirstBattle: 0 is the first battle, 1 the
 * second, and higher counts send only the Always key. A key left null is not sent.
 */
namespace Qaro.Battle;

/// <summary>A step at a battle's end, with its analytics keys: for the player's first battle, the second, and any.</summary>
internal readonly record struct Funnel(string? First = null, string? Second = null, string? Always = null)
{
    public static readonly Funnel FirstReviveOffered = new("9", "109");
    /// <summary>
    /// Without a second key, this step sends nothing outside the first battle.
    /// </summary>
    public static readonly Funnel ReviveOffered = new("9");
    public static readonly Funnel ReviveAsked = new("10", "110");
    public static readonly Funnel RevivedByVideo = new(Second: "111");
    public static readonly Funnel RevivedFree = new(Second: "3009");
    public static readonly Funnel ReviveDeclined = new(Second: "112");
    public static readonly Funnel ReviveTimedOut = new(Second: "113");
    public static readonly Funnel GaveUp = new("11");

    public static readonly Funnel ChestAsked = new("3", "102", "3001");
    public static readonly Funnel ChestOpened = new(Second: "103", Always: "3002");
    public static readonly Funnel PlunderTaken = new("5", "104");
    /// <summary>
    /// The with form copies the other keys: the second battle still sends "104", and only the first
    /// battle's key differs.
    /// </summary>
    public static readonly Funnel PlunderTakenWithChest = PlunderTaken with { First = "4" };
    public static readonly Funnel PlunderClosed = new(Always: "3003");

    public static readonly Funnel Won = new(Second: "101", Always: "50003");
    public static readonly Funnel Lost = new(Always: "50002");
    public static readonly Funnel StarAsked = new("6", "105", "3004");
    public static readonly Funnel StarDoubled = new(Second: "107", Always: "3005");
    /// <summary>
    /// Shares the second battle's "107" with StarDoubled; only the Always key tells the two apart.
    /// </summary>
    public static readonly Funnel StarKept = StarDoubled with { Always = "3007" };
    public static readonly Funnel Continued = new("8", "106", "3006");
    public static readonly Funnel ContinuedDoubled = Continued with { First = "7" };
    public static readonly Funnel Left = new("12");

    /// <summary>
    /// The checks are independent, so one step can send two keys. Continued sends "106" and "3006"
    /// in the second battle, "3006" and "8" in the first, and "3006" alone later.
    /// </summary>
    public void Report(GameApp app, BattleData battle)
    {
        if (Second is not null && battle.isFirstBattle == 1)
            app.cpsSystem.EventRequest(Second);
        if (Always is not null)
            app.cpsSystem.EventRequest(Always);
        if (First is not null && battle.isFirstBattle == 0)
            app.cpsSystem.EventRequest(First);
    }
}
