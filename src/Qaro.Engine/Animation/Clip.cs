namespace Qaro.Engine;

internal enum JointChannel
{
    Move,
    Turn,
    Scale,
}

/// <summary>
/// A named animation: keyframes for joints and numbers, and events.
/// <code>new Clip("nod", 0.4f).Turn("head", (0, 0), (0.1f, 25, 0, 0), (0.4f, 0)).Event(0.4f, "end")</code>
/// A joint is an object below the one that plays the clip, given by name or path ("" is that object itself). Its keyframes are
/// relative to its place in the template, and a model without the joint skips them, so one clip serves many models.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    internal List<(string Joint, JointChannel Channel, Keyframe[] Keys)> JointTracks { get; } = [];

    internal List<(Action<float> Set, Keyframe[] Keys)> NumberTracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Offsets from the joint's position.</summary>
    public Clip Move(string joint, params IEnumerable<Keyframe> keys) => Track(joint, JointChannel.Move, keys);

    /// <summary>Angles in degrees, on top of the joint's rotation. They may pass a full turn.</summary>
    public Clip Turn(string joint, params IEnumerable<Keyframe> keys) => Track(joint, JointChannel.Turn, keys);

    /// <summary>Degrees about z only: the turn of something flat on the screen.</summary>
    public Clip Roll(string joint, params IEnumerable<Keyframe> keys) =>
        Turn(joint, keys.Select(key => key with { Value = key.Value * Vector3.UnitZ }));

    /// <summary>Factors of the joint's scale.</summary>
    public Clip Scale(string joint, params IEnumerable<Keyframe> keys) => Track(joint, JointChannel.Scale, keys);

    /// <summary>Any other number, such as an opacity. The setter ties the clip to one copy of a template.</summary>
    public Clip Number(Action<float> set, params IEnumerable<Keyframe> keys)
    {
        NumberTracks.Add((set, InOrder(keys)));
        return this;
    }

    /// <summary>Announced by the player of the clip whenever it passes that time.</summary>
    public Clip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (Math.Min(time, seconds), eventName));
        return this;
    }

    /// <summary>The time within the clip after it has played for so long.</summary>
    internal float TimeAfter(float played, bool loop) => loop && seconds > 0 ? played % seconds : Math.Min(played, seconds);

    /// <summary>Announces the events from one time of playing up to, but without, another.</summary>
    internal void Announce(float from, float to, bool loop, Action<string>? listener)
    {
        if (listener is null)
            return;
        foreach (var (time, eventName) in Events)
        {
            var due = loop && from > time ? time + MathF.Ceiling((from - time) / seconds) * seconds : time;
            if (from <= due && due < to)
                listener(eventName);
        }
    }

    private Clip Track(string joint, JointChannel channel, IEnumerable<Keyframe> keys)
    {
        JointTracks.Add((joint, channel, InOrder(keys)));
        return this;
    }

    private Keyframe[] InOrder(IEnumerable<Keyframe> keys) => keys.OrderBy(key => key.Time).ToArray() is { Length: > 0 } ordered
        ? ordered
        : throw new ArgumentException($"A track of the clip {name} has no keyframes.", nameof(keys));
}
