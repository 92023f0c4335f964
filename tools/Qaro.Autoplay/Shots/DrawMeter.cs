using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Times the drawing of the running game as a player's window does it, with no frame limit.</summary>
internal sealed class DrawMeter(GameWindow window, GameFont font)
{
    // The first frames upload meshes and compile shaders.
    private const int WarmUpFrames = 10;

    private readonly Renderer renderer = new(font, multisampled: !Gl.IsSoftware);

    /// <summary>Milliseconds for a drawn frame. What happens between the frames is not counted.</summary>
    public (double P50, double P99) Measure(int frames, Action? between = null)
    {
        var times = new List<double>();
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            between?.Invoke();
            var start = Stopwatch.GetTimestamp();
            renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
            window.Present();
            if (frame >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return (times[frames / 2], times[frames * 99 / 100]);
    }
}
