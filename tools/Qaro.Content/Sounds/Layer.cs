namespace Qaro.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its envelope and filters. Times are seconds; a list of frequencies is a glide.</summary>
internal sealed class Layer
{
    public Wave Wave { get; init; }

    /// <summary>Left out in an instrument, it is the note's pitch times <see cref="Ratio"/>.</summary>
    public List<float> Hz { get; init; } = [];

    public float Ratio { get; init; } = 1;

    public float Gain { get; init; } = 1;

    public float At { get; init; }

    /// <summary>Left out in an instrument, it is the note's length.</summary>
    public float Length { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level halves after the attack; it holds when left out.</summary>
    public float Decay { get; init; }

    /// <summary>The fade that ends the layer.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Only what lies below this frequency passes.</summary>
    public List<float> Low { get; init; } = [];

    /// <summary>Only what lies around this frequency passes.</summary>
    public List<float> Band { get; init; } = [];

    public float Resonance { get; init; } = 0.8f;

    /// <summary>Wavers a second, for the vibrato (a share of the pitch) and the tremolo (a share of the level).</summary>
    public float Waver { get; init; } = 5.5f;

    public float Vibrato { get; init; }

    public float Tremolo { get; init; }

    /// <summary>Overdrive, which adds the overtones that let a small speaker play a deep sound.</summary>
    public float Drive { get; init; }

    public int Times { get; init; } = 1;

    /// <summary>The time between its starts, when it plays several <see cref="Times"/>.</summary>
    public float Every { get; init; }
}
