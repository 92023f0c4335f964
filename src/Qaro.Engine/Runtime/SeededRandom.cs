using System.Buffers.Binary;

namespace Qaro.Engine;

/// <summary>A SplitMix64 generator: the same seed gives the same numbers on every machine.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong numbers = (ulong)seed;

    // Ids have a stream of their own, so that making one does not shift the draws of the rules.
    private ulong ids = ~(ulong)seed * 0xD1342543DE82EF95;

    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next(ref numbers) % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * ((Next(ref numbers) >> 40) / (float)FloatSteps);

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, Next(ref ids));
        BinaryPrimitives.WriteUInt64LittleEndian(bytes[8..], Next(ref ids));
        return new Guid(bytes);
    }

    private static ulong Next(ref ulong state)
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
