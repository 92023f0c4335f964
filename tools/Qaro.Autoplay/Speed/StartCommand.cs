/*
 * Measures how long the built game takes to its first frame and to its lobby, by running it as a
 * separate process. A prepared save goes into a temporary folder, then the game is started on that
 * folder several times, one run after the other, and the medians are printed. Each run follows the
 * milestones that the game writes to its standard output and ends by killing the game. The folder
 * is deleted even when a run fails.
 */
using System.CommandLine;
using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Starts the built program on a returning player's save, and times it from outside.</summary>
internal static class StartCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var runs = Figures.CountOption("--runs", "How many times to start it.", 5);
        var program = new Option<FileInfo>("--program")
        {
            Description = "The game's assembly.",
            HelpName = "FILE",
            DefaultValueFactory = _ => new(Path.Combine(AppContext.BaseDirectory, "../../Qaro.Desktop/release/Qaro.Desktop.dll")),
        };
        var command = new Command("start", "Time the built game from its start to the first frame and to the lobby.")
        {
            runs, program,
        };
        command.SetAction(given =>
            VirtualDisplay.RunWithDisplay(() => Run(given.GetRequiredValue(program), given.GetValue(runs))));
        return command;
    }

    private static int Run(FileInfo program, int runs)
    {
        if (!program.Exists)
            throw new StartFailure($"There is no {program.FullName}. Build it with: dotnet build src/Qaro.Desktop -c Release");
        var folder = Directory.CreateTempSubdirectory("qaro-start");
        try
        {
            WriteReturningPlayer(folder);
            // The list makes the runs happen here and once. Left lazy, each call of Median below
            // would start the game all over again.
            var starts = Enumerable.Range(0, runs).Select(_ => Time(program, folder)).ToList();
            Figures.Print(new
            {
                runs,
                first_frame_s = Median(start => start.FirstFrame),
                lobby_s = Median(start => start.Lobby),
                lobby_resident_mb = Math.Round(Median(start => start.Megabytes)),
            });
            return 0;

            double Median(Func<Start, double> figure) => Math.Round(Figures.Percentile(starts.Select(figure), 50), 2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Fills a game in the lobby with a player's progress and copies its stored values into a save
    /// file. The file is closed on return, before the first game opens the folder. A notice from
    /// the save file ends the command.
    /// </summary>
    private static void WriteReturningPlayer(DirectoryInfo folder)
    {
        using var rig = new GameRig().StartInLobby(MidGame.Fill);
        using var save = SaveFile.Open(folder.FullName, notice => throw new StartFailure(notice.Detail));
        foreach (var (key, value) in rig.Store.Values)
            save.Set(key, value);
        save.Finish();
    }

    /// <summary>
    /// The clock starts before the process does, so both times include the start of the runtime,
    /// and the time to the lobby includes that to the first frame.
    /// </summary>
    private static Start Time(FileInfo program, DirectoryInfo folder)
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = [program.FullName, "--data-dir", folder.FullName, Milestones.Option];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // A game that hangs would block the reading below forever. Killing it ends its output,
        // which then counts as a missed milestone.
        using var deadline = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            // Arguments are evaluated from left to right, which puts the milestones in order and
            // reads the memory only once the lobby is there.
            var start = new Start(Await(Milestones.FirstFrame), Await(nameof(LobbyStage)), game.WorkingSet64 / 1e6);
            Console.WriteLine($"first frame {start.FirstFrame:F2} s, lobby {start.Lobby:F2} s, {start.Megabytes:F0} MB");
            return start;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        // Takes exactly one line, so the game must print its milestones in this order with nothing
        // between them. The end of the output gives null, which fails as well.
        double Await(string milestone) => game.StandardOutput.ReadLine() == milestone
            ? clock.Elapsed.TotalSeconds
            : throw new StartFailure($"The game did not get to \"{milestone}\".");
    }

    private sealed record Start(double FirstFrame, double Lobby, double Megabytes);
}
