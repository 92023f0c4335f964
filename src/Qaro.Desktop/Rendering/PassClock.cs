using System.Diagnostics;
using System.Runtime.InteropServices;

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
internal sealed unsafe class PassClock
{
    private const int ThreadClock = 3;

    private readonly double[] frame = new double[Enum.GetValues<DrawPass>().Length];
    private readonly double[] threadFrame = new double[Enum.GetValues<DrawPass>().Length];
    private long mark;
    private double threadMark;

    /// <summary>Each pass's milliseconds in every frame that was ended.</summary>
    public List<double>[] Frames { get; } = NewLists();

    /// <summary>
    /// Each pass's milliseconds of processor time on the drawing thread alone, where software GL places every triangle;
    /// all zero where it cannot be read.
    /// </summary>
    public List<double>[] ThreadFrames { get; } = NewLists();

    /// <summary>Waits for what was sent before, which then counts to no pass.</summary>
    public void Start()
    {
        Gl.Finish();
        (mark, threadMark) = (Stopwatch.GetTimestamp(), ThreadTime());
    }

    /// <summary>Waits for what was sent since the last lap, and counts it to this pass.</summary>
    public void Lap(DrawPass pass)
    {
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        var thread = ThreadTime();
        frame[(int)pass] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        threadFrame[(int)pass] += thread - threadMark;
        (mark, threadMark) = (now, thread);
    }

    public void EndFrame()
    {
        for (var pass = 0; pass < frame.Length; pass++)
        {
            Frames[pass].Add(frame[pass]);
            ThreadFrames[pass].Add(threadFrame[pass]);
        }
        ClearFrame();
    }

    public void Clear()
    {
        foreach (var times in Frames.Concat(ThreadFrames))
            times.Clear();
        ClearFrame();
    }

    private void ClearFrame()
    {
        Array.Clear(frame);
        Array.Clear(threadFrame);
    }

    private static List<double>[] NewLists() => [.. Enum.GetValues<DrawPass>().Select(_ => new List<double>())];

    private static double ThreadTime()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        Span<long> time = stackalloc long[2];
        fixed (long* seconds = time)
            _ = GetTime(ThreadClock, seconds);
        return time[0] * 1e3 + time[1] / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, long* seconds);
}
