namespace Qaro.Engine;

/// <summary>Plays clips on one channel of the <see cref="AudioMixer"/>.</summary>
public sealed class AudioSource(string channel) : Component
{
    /// <summary>Within this share of its range a source is heard at full level.</summary>
    private const float NearShare = 0.3f;

    private IPlayback? playback;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>The distance from the listener at which its sounds have faded out. By default they never fade.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public bool IsPlaying => playback is { IsPlaying: true };

    private float Gain => AudioMixer.Main.GainOf(channel) * Nearness;

    private float Nearness => float.IsFinite(Range) && AudioListener.Current is { } listener
        ? Math.Clamp((1 - Vector3.Distance(Node.Position, listener.Node.Position) / Range) / (1 - NearShare), 0, 1)
        : 1;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the one that it started before.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        playback = Runtime.Ports.Sound.Start(Clip, Gain, Loop);
        AudioMixer.Main.LevelChanged += FollowMixer;
    }

    public void Stop()
    {
        if (playback is null)
            return;
        playback.Stop();
        playback = null;
        AudioMixer.Main.LevelChanged -= FollowMixer;
    }

    /// <summary>Plays a short sound over whatever else is sounding.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (Gain is > 0 and var gain)
            Runtime.Ports.Sound.PlayOnce(clip, gain);
    }

    protected override void OnDisable() => Stop();

    private void FollowMixer() => playback?.Gain = Gain;
}
