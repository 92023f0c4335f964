using System.Diagnostics;

namespace Qaro.Desktop;

/// <summary>The parts of a drawn frame, in the order in which they mostly come.</summary>
internal enum DrawPass
{
    /// <summary>Ground, scenery and figures, without their outlines; and the clearing before them.</summary>
    World,

    /// <summary>The ink hulls round solid things, and the silhouettes of figures behind scenery.</summary>
    Outlines,

    /// <summary>Shadows and decals, see-through and glowing meshes, and billboards.</summary>
    Effects,

    /// <summary>Widgets that stand in the world: bars, names and numbers.</summary>
    Labels,

    Interface,

    EdgeFilter,

    /// <summary>Handing the picture to the window.</summary>
    Present,
}

/// <summary>
/// Tells where a frame's drawing time goes. Only for measuring: it waits for the driver at the end of every pass, which
/// keeps software GL from overlapping one pass with the next, so a frame takes longer than it would.
/// </summary>
internal sealed class PassClock
{
    private readonly double[] frame = new double[Enum.GetValues<DrawPass>().Length];
    private long mark;

    /// <summary>Each pass's milliseconds in every frame that was ended.</summary>
    public List<double>[] Frames { get; } = [.. Enum.GetValues<DrawPass>().Select(_ => new List<double>())];

    /// <summary>Waits for what was sent before, which then counts to no pass.</summary>
    public void Start()
    {
        Gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for what was sent since the last lap, and counts it to this pass.</summary>
    public void Lap(DrawPass pass)
    {
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        frame[(int)pass] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    public void EndFrame()
    {
        for (var pass = 0; pass < frame.Length; pass++)
            Frames[pass].Add(frame[pass]);
        Array.Clear(frame);
    }

    public void Clear()
    {
        foreach (var times in Frames)
            times.Clear();
        Array.Clear(frame);
    }
}
