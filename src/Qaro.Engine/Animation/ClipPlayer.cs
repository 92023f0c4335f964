namespace Qaro.Engine;

/// <summary>
/// Plays named clips on its object and those below, one at a time and without blending. The first is the default.
/// </summary>
public sealed class ClipPlayer(params IReadOnlyList<Clip> clips) : Animated
{
    private bool loops;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventReached;

    /// <summary>Plays the default clip from its start whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>The clip played or sampled last.</summary>
    public Clip Current { get; private set; } = clips[0];

    /// <summary>Seconds into the current clip, counting on through its loops.</summary>
    public float Time { get; private set; }

    /// <summary>Switch it off to pause, and on to go on from <see cref="Time"/>.</summary>
    public bool IsPlaying { get; set; }

    // Bound on first use, when the template has put every joint in its place.
    private Rig Rig => field ??= new Rig(Node, clips);

    /// <summary>Plays a clip from its start. It loops if the clip does, unless told otherwise.</summary>
    public void Play(string? name = null, bool? loop = null)
    {
        Sample(name, 0);
        loops = loop ?? Current.Loops;
        IsPlaying = true;
    }

    /// <summary>Shows a clip as it is at that time, and pauses there.</summary>
    public void Sample(string? name, float time)
    {
        Current = name is null ? clips[0] : Named(name);
        (Time, loops, IsPlaying) = (time, Current.Loops, false);
        Rig.Show(Current, Current.TimeAfter(Time, loops));
    }

    /// <summary>Goes back to the start of the current clip and pauses there.</summary>
    public void Stop() => Sample(Current.Name, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }

    internal override void Advance()
    {
        if (!IsPlaying)
            return;
        var before = Time;
        Time += Frame.Delta;
        IsPlaying = loops || Time <= Current.Seconds;
        Rig.Show(Current, Current.TimeAfter(Time, loops));
        Current.Announce(before, Time, loops, EventReached);
    }

    private Clip Named(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        throw new ArgumentException($"{Node.Path} has no clip named {name}.", nameof(name));
    }
}
