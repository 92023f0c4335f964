/*
 * Plays battles and then clicks through the lobby's entries, timing each frame from the game's
 * step to the presented picture. Show does one such frame, and the bot uses it as its own step, so
 * its play is drawn and timed too. The times gather in one list for the final figures, while
 * Report sums up the part added since the last report. Frames are left uncounted only at the very
 * start and behind the loading screen.
 */
using System.CommandLine;
using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>
/// Plays a battle and opens the lobby's windows in a real window, from a cold start. It shows what a player meets and the
/// other measurements leave out: the frames in which something is used for the first time, and the memory that adds up.
/// </summary>
internal static class TourCommand
{
    private const float SecondsInAWindow = 0.75f;

    public static Command Create()
    {
        var battles = Figures.CountOption("--battles", "How many battles to play; every second one is a boss battle.", 1);
        var command = new Command("tour", "Play a battle and open every window, and measure long frames and memory.") { battles };
        command.SetAction(given => VirtualDisplay.RunWithDisplay(() => Run(given.GetValue(battles))));
        return command;
    }

    private static int Run(int battles)
    {
        var font = new GameFont();
        using var window = GameWindow.OpenUnlimited();
        var renderer = new Renderer(font);
        using var rig = new GameRig { Plug = ports => ports with { Font = font } }.StartAsContender(0);
        var (bot, times, reported) = (new Bot(rig), new List<double>(), 0);
        bot.StepFrame = Show;

        // The first frame is drawn but then dropped from the times.
        Show();
        times.Clear();
        for (var turn = 0; turn < battles; turn++)
        {
            // Turn 0 is a PvP battle, turn 1 a boss battle, so the default of one battle never
            // meets a boss.
            var type = turn % 2 == 0 ? BattleType.PvP : BattleType.Boss;
            bot.PlayBattle(type);
            Report($"{type} battle");
        }
        var lobby = rig.AwaitLobby().The<LobbyMediator>();
        Button[] entries =
        [
            lobby.hero, lobby.weaponSkin, lobby.shop, lobby.IAP, lobby.task, lobby.sign, lobby.dial, lobby.rank,
            lobby.levelReward, lobby.dan, lobby.setting, rig.Board.shopBtn,
        ];
        // The filter is lazy, so each entry is clicked only when its turn comes, after the one
        // before has been measured. Collecting the entries first would click them all at once. One
        // that cannot be clicked is skipped without a report.
        foreach (var entry in entries.Where(entry => Windows.TryClick(rig, entry)))
        {
            for (var left = Frame.In(SecondsInAWindow); left > 0; left--)
                Show();
            Report(entry.Node.Name);
            // The bot takes over after the report, so these frames count towards the next entry's
            // leg, or after the last entry only towards the totals.
            bot.Play(SecondsInAWindow);
        }

        using var process = Process.GetCurrentProcess();
        Figures.Print(new
        {
            frames = times.Count,
            frame_ms_p50 = Math.Round(Figures.Percentile(times, 50), 1),
            frame_ms_p99 = Math.Round(Figures.Percentile(times, 99), 1),
            frame_ms_max = Math.Round(times.Max(), 1),
            resident_mb = Math.Round(process.WorkingSet64 / 1e6),
            peak_resident_mb = Math.Round(process.PeakWorkingSet64 / 1e6),
        });
        return 0;

        // A frame that starts behind the loading screen may take its time.
        void Show()
        {
            // Whether the loading screen is up must be read before the step, which may take it
            // away: the long frame that ends the loading would otherwise be counted.
            var (isLoading, start) = (rig.App.transitionSystem.IsShown, Stopwatch.GetTimestamp());
            rig.Step();
            renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
            window.Present();
            if (!isLoading)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // A leg needs at least one counted frame, since there is no longest of none. With 200
        // times already reported and 260 in the list, it looks at the last 60.
        void Report(string leg)
        {
            var (typical, longest) = (Figures.Percentile(times[reported..], 50), times[reported..].Max());
            Console.WriteLine($"{leg}: {typical:F1} ms a frame, longest {longest:F0} ms, {Environment.WorkingSet / 1e6:F0} MB");
            reported = times.Count;
        }
    }
}
