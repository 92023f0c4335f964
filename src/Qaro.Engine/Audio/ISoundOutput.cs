namespace Qaro.Engine;

/// <summary>The sound device. A gain is a factor of the amplitude, from 0 to 1.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a short sound to its end, over whatever else is sounding.</summary>
    void PlayOnce(AudioClip clip, float gain);

    /// <summary>Starts a clip, usually a tune, that can be turned down or stopped later.</summary>
    IPlayback Start(AudioClip clip, float gain, bool loop);
}

public interface IPlayback
{
    float Gain { get; set; }

    bool IsPlaying { get; }

    void Stop();
}

/// <summary>Makes no sound, and remembers the latest that it was asked for.</summary>
public sealed class SilentOutput : ISoundOutput
{
    private const int KeptSounds = 256;

    public Queue<(string Name, float Gain)> Sounds { get; } = new(KeptSounds);

    /// <summary>The playback started last, or null.</summary>
    public Playback? Tune { get; private set; }

    public void PlayOnce(AudioClip clip, float gain)
    {
        if (Sounds.Count == KeptSounds)
            Sounds.Dequeue();
        Sounds.Enqueue((clip.Name, gain));
    }

    public IPlayback Start(AudioClip clip, float gain, bool loop) => Tune = new Playback(clip.Name, loop) { Gain = gain };

    public sealed class Playback(string name, bool loop) : IPlayback
    {
        public string Name => name;

        public bool Loop => loop;

        public float Gain { get; set; }

        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;
    }
}
