namespace Qaro.Desktop;

/// <summary>Tells a machine that cannot keep up from one that has a long frame now and then.</summary>
internal sealed class DrawBudget
{
    // Leaves time for the game's own frame and for showing the picture.
    private static readonly TimeSpan Allowed = TimeSpan.FromMilliseconds(15);

    private const int MostLateFrames = 16;

    // A bit for each of the last 64 frames.
    private ulong late;

    public bool IsExceeded => BitOperations.PopCount(late) > MostLateFrames;

    public void Spend(TimeSpan draw) => late = (late << 1) | (draw > Allowed ? 1ul : 0);
}
