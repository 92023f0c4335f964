using System.Diagnostics;

namespace Qaro.Autoplay;

/// <summary>The time and the memory that game frames take, without the bot's own.</summary>
public sealed class FrameMeter
{
    private readonly List<double> microseconds = [];
    private long bytes;

    public double BytesPerFrame => (double)bytes / Math.Max(1, microseconds.Count);

    public double Microseconds(int percentile) => Figures.Percentile(microseconds, percentile);

    /// <summary>Runs a frame, and counts it if a fight is on both before and after.</summary>
    public void Step(GameRig rig)
    {
        var wasFighting = IsFighting(rig);
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        rig.Step();
        var (ticks, taken) = (Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (!wasFighting || !IsFighting(rig))
            return;
        microseconds.Add(ticks * 1e6 / Stopwatch.Frequency);
        bytes += taken;
    }

    private static bool IsFighting(GameRig rig) => rig.App.Stage is BattleStage { battleData.state: GameState.Fight };
}
