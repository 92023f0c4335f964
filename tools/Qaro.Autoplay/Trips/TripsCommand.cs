/*
 * Sends a bot back and forth between lobby and battle and prints one line of counts after each
 * trip, so that growth shows from line to line. The commuter decides what a trip is, and the bot
 * moves the game through StepAndDraw, which steps each frame but draws only some. Scene objects,
 * handlers and updates come from the census, and the graphics objects from the driver.
 */
using System.CommandLine;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Draws trips between lobby and battle in a real window, and prints what is held after each.</summary>
internal static class TripsCommand
{
    private const int FramesBetweenDraws = 4;
    private const int HighestGlName = 100_000;
    /// <summary>
    /// In units of 1,048,576 bytes, so the same memory reads about 5% lower here than in the
    /// commands that divide by a million.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var count = Figures.CountOption("--count", "How many trips to make.", 50);
        var command = new Command("trips", "Go between lobby and battle in a window, and count what stays behind.") { count };
        command.SetAction(given => VirtualDisplay.RunWithDisplay(() => Run(given.GetValue(count))));
        return command;
    }

    private static int Run(int count)
    {
        var font = new GameFont();
        using var window = GameWindow.OpenUnlimited();
        var renderer = new Renderer(font);
        using var rig = new GameRig { Plug = ports => ports with { Font = font } }.StartAsContender(0);
        var bot = new Bot(rig) { StepFrame = StepAndDraw };
        var commuter = new Commuter(rig, bot);
        for (var trip = 1; trip <= count; trip++)
        {
            commuter.Travel();
            // One more second in the lobby before anything is counted, so that what the trip's end
            // sets off has time to run.
            bot.Play(seconds: 1);

            // Before the census, whose collection of garbage a player does not get.
            var resident = Environment.WorkingSet;
            var census = Census.Of(rig);
            Figures.Print(new
            {
                trip,
                scene_objects = census.SceneObjects,
                handlers = census.Handlers,
                updates = census.Updates,
                textures = Gl.CountLive("glIsTexture", HighestGlName),
                meshes = Gl.CountLive("glIsVertexArray", HighestGlName),
                framebuffers = Gl.CountLive("glIsFramebuffer", HighestGlName),
                managed_mb = Math.Round(census.ManagedBytes / Megabyte, 1),
                resident_mb = Math.Round(resident / Megabyte),
            });
        }
        return 0;

        void StepAndDraw()
        {
            rig.Step();
            // The game steps every time, but the picture is drawn only when the count divides by
            // four: at 8 and 12, not at 9, 10 or 11.
            if (Frame.Count % FramesBetweenDraws != 0)
                return;
            renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
            window.Present();
        }
    }
}
