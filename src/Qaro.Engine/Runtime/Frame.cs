namespace Qaro.Engine;

/// <summary>Game time. Frames have a fixed length, because some rules count per frame.</summary>
public sealed class Frame
{
    public const int PerSecond = 60;
    public const float Delta = 1f / PerSecond;

    private long count;

    /// <summary>Frames begun since boot.</summary>
    public static long Count => Runtime.Shared<Frame>().count;

    /// <summary>Seconds since boot.</summary>
    public static float Time => (float)((double)Count / PerSecond);

    /// <summary>The number of whole frames that it takes for the given time to pass.</summary>
    public static int In(float seconds) => (int)MathF.Ceiling(seconds * PerSecond - 0.001f);

    internal static void Advance() => Runtime.Shared<Frame>().count++;
}
