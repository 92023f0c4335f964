/*
 * Turns a recipe into finished samples at its target loudness. Render plays the recipe's own
 * layers at time zero, then the notes of each track through the instrument it names, and all of it
 * is summed into the shared mix. The sum is then centred, given echoes, looped or trimmed, and
 * scaled. Both mix and rendered only ever grow, so an instance is good for one call of Render.
 */
namespace Qaro.Content;

/// <summary>Mixes one recipe into samples.</summary>
internal sealed class Synthesiser(Recipe recipe, IReadOnlyList<Instrument> instruments)
{
    private const float PeakLimit = -1.5f;
    private const float LowestHz = 20;
    private const float RoomSeconds = 1.5f;

    /// <summary>A tail is cut where it has fallen this far below the peak.</summary>
    private const float Inaudible = -54;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    private readonly Score score = new(recipe);
    private readonly Dictionary<(Layer, float Hz, float Seconds, int Repeat), float[]> rendered = [];
    private readonly List<float> mix = [];

    public float[] Render()
    {
        Play(recipe.Layers, at: 0, hz: 0, seconds: 0, gain: 1);
        foreach (var track in recipe.Tracks)
            Play(track);
        if (!mix.Exists(sample => sample != 0))
            throw new FormatException("The recipe makes no sound.");

        // The added silence gives the echoes time to ring out, since InRoom returns as many
        // samples as it gets.
        var samples = InRoom(Centred([.. mix, .. new float[Samples.In(RoomSeconds)]]));
        samples = score.Loops ? Looped(samples) : Trimmed(samples);
        // Measured after the cut or fold, which changes both values. The smaller gain wins: a
        // target of -16 with a loudness of -20 asks for 4, but a peak of -3 leaves only 1.5.
        var gain = Samples.Gain(Math.Min(recipe.Loudness - Samples.Loudness(samples), PeakLimit - Samples.Peak(samples)));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Overdrive pushes a lopsided wave off centre, which a speaker plays as a thump.</summary>
    private static float[] Centred(float[] samples)
    {
        const float follow = MathF.Tau * LowestHz / Samples.Rate;
        var offset = 0f;
        return Array.ConvertAll(samples, sample => sample - (offset += (sample - offset) * follow));
    }

    private static float[] Trimmed(float[] samples)
    {
        var floor = Samples.Gain(Samples.Peak(samples) + Inaudible);
        return [.. samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)], 0];
    }

    /// <summary>What rings on past the end is laid over the start, which leaves no seam.</summary>
    private float[] Looped(float[] samples)
    {
        // The remainder wraps the tail round as often as needed: in a loop of 1000 samples, sample
        // 2300 is added to sample 300.
        var loop = new float[Samples.In(score.LoopSeconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    private float[] InRoom(float[] dry)
    {
        const float feedback = 0.74f, brightness = 0.4f;
        var wet = (float[])dry.Clone();
        foreach (var delay in WallDelays)
        {
            var echo = new float[Samples.In(delay)];
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                // The slot still holds what was written one delay ago, so it must be read before
                // the last line of the loop overwrites it.
                ref var slot = ref echo[i % echo.Length];
                dulled += (slot - dulled) * brightness;
                wet[i] += dulled * recipe.Room / WallDelays.Length;
                slot = dry[i] + dulled * feedback;
            }
        }
        return wet;
    }

    private void Play(Track track)
    {
        var instrument = instruments.FirstOrDefault(known => known.Name == track.Instrument)
            ?? throw new FormatException($"There is no instrument '{track.Instrument}'.");
        foreach (var (at, hz, seconds) in score.NotesOf(track))
            Play(instrument.Layers, at, hz, seconds, track.Gain);
    }

    private void Play(List<Layer> layers, float at, float hz, float seconds, float gain)
    {
        foreach (var layer in layers)
        {
            for (var repeat = 0; repeat < layer.Times; repeat++)
            {
                var key = (layer, hz, seconds, repeat);
                // Start and gain are applied in Add, so they stay out of the key. The seed is the
                // count before insertion, so each new entry gets its own and the order of playing
                // decides which.
                if (!rendered.TryGetValue(key, out var samples))
                    rendered[key] = samples = Oscillator.Render(layer, hz, seconds, seed: rendered.Count);
                Add(samples, Samples.In(at + layer.At + repeat * layer.Every), gain);
            }
        }
    }

    private void Add(float[] samples, int start, float gain)
    {
        // Grows the mix just far enough: 200 samples from 500 on add 100 to a mix of 600. Notes
        // may come in any order, but start must not be negative.
        mix.AddRange(new float[Math.Max(0, start + samples.Length - mix.Count)]);
        for (var i = 0; i < samples.Length; i++)
            mix[start + i] += samples[i] * gain;
    }
}
