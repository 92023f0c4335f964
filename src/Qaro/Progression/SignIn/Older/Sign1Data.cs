using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>The sign-in of earlier versions. Its day count is carried over into <see cref="SignInfo"/> once.</summary>
public sealed class Sign1Data : IData
{
    public const string StorageKey = "signData";

    public const string STATE_CHANGE = "state-change";

    public int group;

    /// <summary>Local ticks of the last claim.</summary>
    public long lastSignTime;

    public List<Sign1Info> list = [];

    public int signDay { get; set; }

    public void StateChange() => changeProperty(STATE_CHANGE);
}

/// <summary>One day of the older sign-in.</summary>
public sealed class Sign1Info : IData
{
    public const string STATE_CHANGE = "state-change";

    [JsonIgnore] public SignConfig config = null!;

    public int day { get; set; }

    /// <summary>The free reward was claimed.</summary>
    public bool state { get; set => Set(ref field, value, STATE_CHANGE); }

    /// <summary>The video reward was claimed.</summary>
    public bool state2 { get; set => Set(ref field, value, STATE_CHANGE); }
}

/// <summary>Progress through one group of sign-in days.</summary>
public sealed class ProgressInfo : IData
{
    public int group;
    public long lastSignTime;
    public List<SignConfig> configs = [];

    public int day { get; set => Set(ref field, value, SignInfo.DAY_CHANGE); }
}
