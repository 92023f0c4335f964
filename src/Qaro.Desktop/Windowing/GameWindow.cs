using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Qaro.Desktop;

/// <summary>The program's one window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Qaro";

    // Leaves room for a title bar and a task bar.
    private const float ShareOfMonitor = 0.88f;
    private const float RoomForBars = 64;

    private const string DrawingThreadsSetting = "LP_NUM_THREADS";
    private const int MostDrawingThreads = 12;

    private static readonly string[] SignsOfNoDisplay = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The numbers are GLFW's errors for a missing interface, version and pixel format.
    private static readonly string[] SignsOfNoGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window", "Cannot load OpenGL extensions"];

    private GameWindow(ConfigFlags flags, int width, int height)
    {
        TakeOverRaylibLog();
        LeaveACoreToTheGame();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public int PixelWidth => Raylib.GetRenderWidth();

    public int PixelHeight => Raylib.GetRenderHeight();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>For the player: resizable, centred, and as tall as the monitor allows.</summary>
    public static GameWindow Open()
    {
        // Elsewhere a window is measured in pixels already, however dense the screen.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        var window = new GameWindow(flags | density, 375, 667);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = SizeOn(room);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize((int)Screen.Width / 4, (int)Screen.Height / 4);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>For measuring: of the design size, and never waiting for the monitor.</summary>
    public static GameWindow OpenUnlimited() => new(0, (int)Screen.Width, (int)Screen.Height);

    /// <summary>For drawing off screen.</summary>
    public static GameWindow OpenHidden() => new(ConfigFlags.HiddenWindow, 64, 64);

    /// <summary>
    /// The design size where that nearly fills the monitor, since it draws pixel for pixel; otherwise most of the monitor.
    /// </summary>
    public static Vector2 SizeOn(Vector2 monitor)
    {
        var fitting = PixelArea.Fitting((int)monitor.X, (int)(monitor.Y * ShareOfMonitor)).Size;
        var designFits = monitor.X >= Screen.Width && monitor.Y >= Screen.Height + RoomForBars;
        return monitor.Y <= 0 || (designFits && fitting.Y < 1.1f * Screen.Height) ? Screen.Size : fitting;
    }

    /// <summary>Keeps Raylib from printing; call it before anything else of Raylib's.</summary>
    public static void TakeOverRaylibLog()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    // Raylib only logs that it has no window and then crashes on its first GL call, so the process has to end in here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = SignsOfNoDisplay.Any(message.Contains)
            ? "There is no display to open a window on. Start the game from a desktop, or set DISPLAY."
            : SignsOfNoGl.Any(message.Contains)
                ? "OpenGL 3.3 is not available. Install a graphics driver (on Debian: libgl1 and libgl1-mesa-dri)."
                : null;
        if (reason is null)
            return;
        var exitCode = new StartFailure(reason).Report();
        if (!OperatingSystem.IsWindows())
            ExitAtOnce(exitCode);
        Environment.Exit(exitCode);
    }

    // Software GL starts a thread to fill pixels on every core, but places all triangles on the game's own thread, which a
    // frame then waits for. Left a core, that thread is not pushed aside. The edge filter cannot start until the world is
    // filled, so a smoothed battle wants twelve to fill its pixels in time; more gain nothing.
    private static void LeaveACoreToTheGame()
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(DrawingThreadsSetting) is not null)
            return;
        var threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MostDrawingThreads);
        _ = SetEnvironment(DrawingThreadsSetting, threads.ToString(CultureInfo.InvariantCulture), 0);
    }

    // The runtime keeps its own copy of the environment, which the driver does not read.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int replace);

    // An ordinary exit would take native libraries apart under the threads that are still loading fonts and sounds.
    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitAtOnce(int code);
}
