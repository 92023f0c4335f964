namespace Qaro.Progression;

/// <summary>The seven-day sign-in.</summary>
public sealed class SignInfo : IData
{
    public const string StorageKey = "sign_info";

    public const string DAY_CHANGE = "day-change";

    public int group;

    /// <summary>Local ticks of the last claim; 0 before the first.</summary>
    public long lastSignTime;

    /// <summary>Days claimed so far.</summary>
    public int day { get; set => Set(ref field, value, DAY_CHANGE); }

    public bool HasDayLeft(ConfigData tables) => tables.signConfig.ContainsKey(day + 1);
}
