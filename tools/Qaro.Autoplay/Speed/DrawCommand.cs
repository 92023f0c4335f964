/*
 * Draws a boss battle in a window without a frame limit and prints what the frames cost. Play runs
 * between the drawn frames, outside the timed stretch, and joins a new raid whenever the stage
 * holds no living boss, so the scene stays busy. One meter takes three measurements in a fixed
 * order: pass by pass, then whole frames, and last, after a boot with bare ports, the blank frames
 * to compare them with.
 */
using System.CommandLine;
using System.Text.Json;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Times the drawing of the busiest thing in the game: the bot among its mates at the boss's feet.</summary>
internal static class DrawCommand
{
    private const int BlankFrames = 100;
    private const float SecondsToGather = 8;

    public static Command Create()
    {
        var frames = Figures.CountOption("--frames", "How many frames to draw.", 600);
        var command = new Command("draw", "Draw a busy battle in a window with no frame limit, and measure it.") { frames };
        command.SetAction(given => VirtualDisplay.RunWithDisplay(() => Run(given.GetValue(frames))));
        return command;
    }

    private static int Run(int frames)
    {
        var font = new GameFont();
        using var window = GameWindow.OpenUnlimited();
        var meter = new DrawMeter(window, font);
        using var rig = new GameRig { Plug = ports => ports with { Font = font } }.StartAsContender(0);
        var bot = new Bot(rig);

        void Play()
        {
            if (rig.App.Stage is not BattleStage { battleData.bossInfo.IsAlive: true })
                JoinRaid(rig, bot);
            bot.PlayFrame();
        }

        // Pass by pass first, so that the edge filter is on as a scene begins, whatever the frames measured after show.
        var passes = meter.MeasurePasses(Math.Max(1, frames / 2), Play);
        var (p50, p99, cpu) = meter.Measure(frames, Play);

        // Read before the boot below, so that it tells of the battle and not of the blank frames.
        var smoothed = meter.SmoothsEdges;
        Runtime.Boot(new Ports());
        var blank = meter.Measure(BlankFrames).P50;
        Figures.Print(new
        {
            draw_ms_p50 = Math.Round(p50, 2),
            draw_ms_p99 = Math.Round(p99, 2),
            blank_ms = Math.Round(blank, 2),
            cpu_ms_p50 = Math.Round(cpu, 2),
            smoothed,
            passes_ms_p50 = Passes(passes.Frames, 50),
            passes_ms_p99 = Passes(passes.Frames, 99),
            passes_thread_ms_p50 = Passes(passes.ThreadFrames, 50),
        });
        return 0;
    }

    /// <summary>
    /// Each pass is used as an index into the lists, so there must be a list for every DrawPass
    /// value. The keys are in snake case: Present becomes "present".
    /// </summary>
    private static Dictionary<string, double> Passes(List<double>[] frames, int percent) =>
        Enum.GetValues<DrawPass>().ToDictionary(
            pass => JsonNamingPolicy.SnakeCaseLower.ConvertName(pass.ToString()),
            pass => Math.Round(Figures.Percentile(frames[(int)pass], percent), 2));

    /// <summary>
    /// The seconds of gathering pass between two frames, so they do not enter the times.
    /// </summary>
    private static void JoinRaid(GameRig rig, Bot bot)
    {
        rig.StartBattle(BattleType.Boss);
        bot.Play(SecondsToGather);
    }
}
