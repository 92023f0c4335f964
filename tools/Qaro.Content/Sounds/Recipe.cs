namespace Qaro.Content;

/// <summary>A sound as its YAML file describes it: layers played once, tracks of notes, or both.</summary>
internal sealed class Recipe
{
    /// <summary>The level of the loudest fifth of a second, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -16;

    /// <summary>How much of a room's reverberation is mixed in, from 0 to 1.</summary>
    public float Room { get; init; }

    public List<Layer> Layers { get; init; } = [];

    /// <summary>Beats a minute. Notes are counted in half beats, eight to a bar.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>One chord for each bar, as in "C G Am F". A recipe with chords is a tune, which loops.</summary>
    public string Chords { get; init; } = "";

    public List<Track> Tracks { get; init; } = [];
}

internal sealed class Track
{
    public string Instrument { get; init; } = "";

    public float Gain { get; init; } = 1;

    /// <summary>See <see cref="Score"/>. In a tune they repeat until the track ends.</summary>
    public string Notes { get; init; } = "";

    /// <summary>The octave of the chord's root, for notes given as degrees.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>The first and the last bar it plays in, counted from 1; the whole tune when left out.</summary>
    public List<int> Bars { get; init; } = [];
}

internal sealed class Instrument
{
    public string Name { get; init; } = "";

    public List<Layer> Layers { get; init; } = [];
}
