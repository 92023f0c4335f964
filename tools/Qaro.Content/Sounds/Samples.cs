/*
 * Holds the sample rate that the sound code shares, converts seconds and decibels, measures levels
 * and writes 16-bit WAV files. The methods keep no state and leave the arrays they are given
 * unchanged.
 */
namespace Qaro.Content;

/// <summary>Mono sound as numbers from -1 to 1. Levels are decibels below full scale.</summary>
internal static class Samples
{
    public const int Rate = 44100;

    public static int In(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>
    /// Silence gives negative infinity, and an empty array throws.
    /// </summary>
    public static float Peak(float[] samples) => 20 * MathF.Log10(samples.Max(Math.Abs));

    /// <summary>The power of the loudest fifth of a second, which is about as long as the ear adds up.</summary>
    public static float Loudness(float[] samples)
    {
        var window = In(0.2f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum: each sample enters and the one that leaves the window is taken off. A
            // sound shorter than the window is still divided by its full length, so it measures
            // quieter.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / window));
    }

    public static void WriteWav(float[] samples, string path)
    {
        // The types matter, because BinaryWriter writes a short as two bytes and an int as four,
        // and the header's fields have fixed widths.
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        const int headerRest = 36, formatSize = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerRest + samples.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Rate);
        file.Write(Rate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write((short)(8 * bytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * bytesPerSample);
        // Samples must already lie within -1 to 1, which becomes -32767 to 32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
