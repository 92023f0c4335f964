using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>Steps the game in real time and draws it into the window.</summary>
internal sealed class GameLoop(GameWindow window, Renderer renderer, ScriptedInput input)
{
    private readonly WindowInput windowInput = new(window, input);
    private readonly FramePacer pacer = new();
    private volatile bool signalled;

    public Action? FrameShown { get; set; }

    /// <summary>Returns when the player closes the window, the game quits or the process is asked to end.</summary>
    public void Run(Action beforeDrawing)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // The first game frame loads everything, so the loading screen goes up before it.
        Draw();
        var last = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !Runtime.QuitRequested && !signalled)
        {
            var now = Stopwatch.GetTimestamp();
            var due = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (due == 0)
            {
                Thread.Sleep(1);
                continue;
            }
            windowInput.Poll();
            for (var i = 0; i < due && !Runtime.QuitRequested; i++)
                Runtime.Step();
            Log.Guard(beforeDrawing);
            if (!window.IsMinimized)
                Draw();
        }
    }

    private void Draw()
    {
        renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
        window.Present();
        FrameShown?.Invoke();
    }

    private void Stop(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
