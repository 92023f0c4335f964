namespace Qaro.Engine;

public interface IRandom
{
    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    int Range(int min, int max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);

    Guid NewGuid();
}

/// <summary>The game's uniform random numbers.</summary>
public static class Rng
{
    public static float Value => Range(0f, 1f);

    /// <summary>For sparks, wobbles and the like: drawing from it never changes what happens in the game.</summary>
    public static IRandom Cosmetic => Runtime.Shared<CosmeticStream>().Random;

    /// <inheritdoc cref="IRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Runtime.Ports.Random.Range(min, max);

    /// <inheritdoc cref="IRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Runtime.Ports.Random.Range(min, max);

    public static string NewGuid() => Runtime.Ports.Random.NewGuid().ToString();

    private sealed class CosmeticStream
    {
        public readonly SeededRandom Random = new(0xC05);
    }
}
