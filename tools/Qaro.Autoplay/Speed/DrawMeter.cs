using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Times the drawing of the running game as a player's window does it, with no frame limit.</summary>
internal sealed class DrawMeter(GameWindow window, GameFont font)
{
    // The first frames upload meshes and compile shaders.
    private const int WarmUpFrames = 10;

    private readonly Renderer renderer = new(font);

    public bool SmoothsEdges => renderer.Filters || !Gl.IsSoftware;

    /// <summary>Milliseconds for a drawn frame. What happens between the frames is not counted.</summary>
    /// <returns>With the median processor time of all threads together, which a busy machine distorts far less.</returns>
    public (double P50, double P99, double Cpu) Measure(int frames, Action? between = null)
    {
        var (times, cpuTimes) = (new List<double>(), new List<double>());
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            between?.Invoke();
            var (cpu, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
            renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
            window.Present();
            if (frame < 0)
                continue;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cpuTimes.Add((Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds);
        }
        return (Figures.Percentile(times, 50), Figures.Percentile(times, 99), Figures.Percentile(cpuTimes, 50));
    }

    /// <summary>
    /// Milliseconds of each pass of a drawn frame, waiting for the driver between them. The waits make a frame slower than
    /// in <see cref="Measure"/>, so only the shares can be compared with it.
    /// </summary>
    public PassClock MeasurePasses(int frames, Action? between = null)
    {
        var clock = new PassClock();
        renderer.Clock = clock;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            between?.Invoke();
            renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
            window.Present();
            clock.Lap(DrawPass.Present);
            clock.EndFrame();
            if (frame == -1)
                clock.Clear();
        }
        renderer.Clock = null;
        return clock;
    }
}
