using System.CommandLine;
using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>
/// Starts the real program again and again on one save, buys with real clicks, and kills it in the act of saving.
/// It needs Linux, Xvfb and xdotool.
/// </summary>
internal static class KillsCommand
{
    private const int MostKills = 1000;

    private const int KillsBetweenEarlyOnes = 10;

    // About what a start and ten purchases write.
    private const int LongestLog = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var count = Figures.CountOption("--count", "How often to kill the game.", 100, MostKills);
        var command = new Command("kills", "Kill the real program while it is saving, and check what is left.") { count };
        command.SetAction(given => Run(given.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var folder = Directory.CreateTempSubdirectory("qaro-kills").FullName;
        var (shopper, log) = (new Shopper(folder), new WriteAheadLog(folder));
        var (kills, torn, errors) = (0, 0, 0);
        using var display = new VirtualDisplay();
        try
        {
            for (; kills < count; kills++)
            {
                // An early kill comes while the start is recovering from the one before and making its backup.
                var length = (kills + 1) % KillsBetweenEarlyOnes == 0 ? 0 : Random.Shared.Next(1, LongestLog);
                PlayUntilKilled(display, shopper, () => log.AwaitLength(length, Patience));
                torn += log.EndsMidTransaction ? 1 : 0;
                shopper.Audit();
            }
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            errors++;
            Console.Error.WriteLine($"Kill {kills + 1}: {fault.Message}\nThe save is kept in {folder}.");
        }
        Figures.Print(new { kills, mid_transaction = torn, purchases = shopper.Purchases, errors });
        return errors;
    }

    private static void PlayUntilKilled(VirtualDisplay display, Shopper shopper, Func<bool> awaitTheMoment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Qaro.Desktop.dll");
        using var hand = Start(display, "xdotool", shopper.Gestures(Patience));
        using var game = Start(display, "dotnet", [program, "--data-dir", shopper.Folder]);
        var wasSaving = awaitTheMoment();
        game.Kill();
        hand.Kill();
        game.WaitForExit();

        // A damaged save or a failed start would have been reported here.
        if (game.StandardError.ReadToEnd() is { Length: > 0 } complaint)
            throw new InvalidOperationException($"The game said: {complaint}");
        if (!wasSaving)
            throw new TimeoutException("The game did not keep saving.");
    }

    private static Process Start(VirtualDisplay display, string program, IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                Environment = { ["DISPLAY"] = display.Name },
                RedirectStandardError = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new StartFailure($"{program} is needed, and cannot be started.");
        }
    }
}
