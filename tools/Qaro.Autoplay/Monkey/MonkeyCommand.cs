/*
 * Defines the monkey command and reports on its run. The parsed frame count and seed go to
 * MonkeyRun.Play; its faults are written to standard error, and the screens and figures to
 * standard output. The exit code lets a script tell a run without faults from one with them.
 */
using System.CommandLine;

namespace Qaro.Autoplay;

/// <summary>Lets the monkey loose on the shipped game, with no window.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = Figures.CountOption("--frames", "How many frames the monkey plays.", 20_000);
        var seed = Figures.SeedOption();
        var command = new Command("monkey", "Click, drag and type at random, with restarts and jumps of the clock.")
        {
            frames, seed,
        };
        command.SetAction(given => Run(given.GetValue(frames), given.GetValue(seed)));
        return command;
    }

    private static int Run(int frames, long seed)
    {
        var findings = MonkeyRun.Play(frames, seed);
        foreach (var fault in findings.Errors.Concat(findings.DeadEnds))
            Console.Error.WriteLine(fault + "\n");
        Console.WriteLine($"Seen: {string.Join(' ', findings.ScreensSeen)}");
        // Unseen screens are only listed; they do not affect the exit code.
        Console.WriteLine($"Not seen: {string.Join(' ', Controls.AllScreens.Except(findings.ScreensSeen))}");
        Figures.Print(new
        {
            frames = findings.Frames,
            errors = findings.Errors.Count,
            stuck = findings.DeadEnds.Count,
            screens_seen = findings.ScreensSeen.Count,
            restarts = findings.Restarts,
            saves_loaded = findings.SavesLoaded,
        });
        // Both lists must be empty for 0: a single dead end without an error still gives 1.
        return findings is { Errors: [], DeadEnds: [] } ? 0 : 1;
    }
}
