/*
 * Turns one layer into samples. For each sample Render shapes the phase into a wave, sends it
 * through the filters and the drive, and scales it by gain, envelope and tremolo. The phase, the
 * noise generator and both filters carry state from one sample to the next, so the loop must run
 * in order. The layer's At, Times and Every have no effect here.
 */
namespace Qaro.Content;

/// <summary>Renders a single <see cref="Layer"/>.</summary>
internal static class Oscillator
{
    private const float Tick = 1f / Samples.Rate;

    public static float[] Render(Layer layer, float noteHz, float noteSeconds, int seed)
    {
        var seconds = layer.Length > 0 ? layer.Length : noteSeconds;
        var samples = new float[Samples.In(seconds)];
        // The same seed repeats the same noise, which keeps a rendered layer reproducible.
        var noise = new Random(seed);
        Filter low = new(), band = new();
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = (i * Tick, (float)i / samples.Length);
            var waver = MathF.Sin(MathF.Tau * layer.Waver * time);
            var hz = layer.Hz.Count > 0 ? Glide(layer.Hz, progress) : noteHz * layer.Ratio;
            // The share of a cycle that one sample covers: 441 Hz gives 0.01. Adding up steps,
            // instead of multiplying frequency by time, keeps the wave unbroken while the pitch
            // glides.
            var step = hz * (1 + layer.Vibrato * waver) * Tick;
            // The square is the difference of two saws half a cycle apart: at phase 0.25 it is 0.5
            // + 0.5 = 1, at 0.75 it is -1.
            var value = layer.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
                _ => noise.NextSingle() * 2 - 1,
            };
            phase = (phase + step) % 1;

            // Noise loses most of its power in a filter; making up for it keeps the gains of all layers comparable.
            if (layer.Low.Count > 0 && Glide(layer.Low, progress) is var cutoff)
                value = low.Pass(value, cutoff, layer.Resonance).Low * MakeUp(layer, cutoff);
            if (layer.Band.Count > 0 && Glide(layer.Band, progress) is var centre)
                value = band.Pass(value, centre, layer.Resonance).Band * MakeUp(layer, centre / layer.Resonance);
            // Drive comes before the gain, so changing a layer's gain leaves its distortion alone.
            if (layer.Drive > 0)
                value = MathF.Tanh(value * layer.Drive);
            samples[i] = value * layer.Gain * Envelope(layer, time, seconds) * (1 - layer.Tremolo * (0.5f + 0.5f * waver));
        }
        return samples;
    }

    /// <summary>
    /// A width of 11025 Hz gives 1; a quarter of that doubles the level.
    /// </summary>
    private static float MakeUp(Layer layer, float width) => layer.Wave == Wave.Noise ? MathF.Sqrt(Samples.Rate / 4f / width) : 1;

    /// <summary>
    /// With Decay 0.2 the level is 0.5 at 0.2 seconds after the attack. An Attack of 0 skips the
    /// division and starts at full level.
    /// </summary>
    private static float Envelope(Layer layer, float time, float seconds)
    {
        var level = time < layer.Attack ? time / layer.Attack
            : layer.Decay > 0 ? float.Exp2((layer.Attack - time) / layer.Decay)
            : 1;
        return level * Math.Min(1, (seconds - time) / layer.Release);
    }

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: from 100 to 400, halfway is 200. A single point
    /// holds throughout. The list must not be empty, and points that are glided between must be
    /// above 0.
    /// </summary>
    private static float Glide(List<float> points, float progress)
    {
        var position = progress * (points.Count - 1);
        var from = (int)position;
        return from + 1 < points.Count ? points[from] * MathF.Pow(points[from + 1] / points[from], position - from) : points[^1];
    }

    /// <summary>The drop is rounded over two samples; a sharp one would alias into harsh, out-of-tune overtones.</summary>
    private static float Saw(float phase, float step)
    {
        // The correction pulls both sides of the drop to 0: just after it -1 + 1, just before it 1
        // - 1.
        var rounding = phase < step ? Square(1 - phase / step) : phase > 1 - step ? -Square(1 - (1 - phase) / step) : 0;
        return 2 * phase - 1 + rounding;
    }

    private static float Square(float x) => x * x;

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private sealed class Filter
    {
        private float bandState;
        private float lowState;

        /// <summary>
        /// The frequency must stay below half the sample rate, where the tangent runs to infinity.
        /// Dividing the band by the resonance keeps its peak at 1, however narrow it is.
        /// </summary>
        public (float Low, float Band) Pass(float input, float hz, float resonance)
        {
            var g = MathF.Tan(MathF.PI * hz * Tick);
            var band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / resonance));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band / resonance);
        }
    }
}
