using System.ComponentModel;
using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>An X server without a monitor, for machines that have no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="moreOptions">For the server.</param>
    public VirtualDisplay(params string[] moreOptions)
    {
        var screen = $"{Size.X}x{Size.Y}x24";
        string[] options = ["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", "-noreset", .. moreOptions];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartFailure("There is no display, and no Xvfb to stand in for one (on Debian: apt-get install xvfb).");
        }
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new StartFailure("Xvfb did not start.")}";
    }

    /// <summary>In pixels. The game opens its window in the middle of it, at the design size.</summary>
    public static Vector2 Size => new(800, 1400);

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs the command here if there is a display, or else this whole program again on a virtual one.</summary>
    public static int RunWithDisplay(Func<int> command)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return command();
        using var display = new VirtualDisplay();
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var again = new ProcessStartInfo(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(isHosted ? 0 : 1));
        again.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(again)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
