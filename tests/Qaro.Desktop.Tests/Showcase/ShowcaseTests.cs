/*
 * Plays ShowcaseScene twice: once through the rig alone, and once in a real window driven by
 * desktop commands and judged by its pixels. In the window test the local Play passes input to the
 * rig, steps the game, draws and presents. Each screenshot goes into one variable that Share
 * reads, so a new picture must be taken after playing and before measuring. Positions are worked
 * out in design units and turned into pixels by ToPixels.
 */
using Qaro.Autoplay;
using static Qaro.Desktop.Tests.ShowcaseScene;

namespace Qaro.Desktop.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void TheSceneIsPlayedWithoutAWindow()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        rig.App.transitionSystem.Hide();
        var scene = new ShowcaseScene();
        // A quarter of a second is the top of the first hop, where the height is 0.4.
        rig.Run(0.25f);
        Assert.True(scene.Figure.Position.Y > 0.3f);

        rig.Click(scene.Claim).ScrollTo(scene.List.Content.Node.Children[^1]);
        Assert.Equal("Claimed 1", scene.Count.Text);
        // Bringing the last row into view must take the list exactly to its end.
        Assert.Equal(scene.List.MaxOffset, scene.List.Offset);

        rig.Click(scene.Close);
        Assert.False(rig.CanClick(scene.Claim));
    }

    [Fact]
    public void TheRealWindowDrawsTheSceneAtAnySizeAndTakesMouseAndKeys()
    {
        using var desk = new Desk();
        desk.ServeThisProcess();
        var font = new GameFont();
        using var rig = new GameRig { Plug = ports => ports with { Font = font } }.Start(StartUpStep.Services);
        rig.App.transitionSystem.Hide();
        var scene = new ShowcaseScene();
        // Order 10 puts this sheet over the pop-up's canvas, which has order 0. It stays off until
        // the covering loop below.
        var cover = Scenes.Spawn(Ui.Canvas("Cover", 10, Ui.Image().Tinted(Theme.Panel).Fill()));
        cover.Active = false;
        using var window = GameWindow.Open();
        var (renderer, input) = (new Renderer(font, Smoothing.Filtered), new WindowInput(window, rig.Input));
        Assert.True(font.HasChinese);

        foreach (var (width, height) in new[] { (750, 1334), (790, 800) })
        {
            // With the window in the desktop's corner, window pixels and mouse positions are the
            // same numbers. The --sync option waits until the new size has taken effect.
            desk.Do($"search --name Qaro windowmove 0 0 windowsize --sync {width} {height}");
            var area = PixelArea.Fitting(width, height);
            // The scene lives on through both sizes, so the count is compared with its value
            // before this click, which is 1 in the second round.
            var claims = scene.Claims;
            Play();
            desk.Do($"mousemove {ToPixels(AreaOf(scene.Claim).Center).X:F0} {ToPixels(AreaOf(scene.Claim).Center).Y:F0} click 1");
            Play();
            Assert.Equal(claims + 1, scene.Claims);

            var picture = desk.Look();
            // The box is centred one unit above the figure's own origin, so it follows the hop
            // wherever the frame caught it.
            var figure =
                Rect.Around(Camera.Main!.WorldToScreen(scene.Figure.ToWorld(Vector3.UnitY)).AsVector2(), new Vector2(240, 340));
            var flag = Rect.Around(Camera.Main.WorldToScreen(Scenes.Get("Flag").Position).AsVector2(), new Vector2(30));
            var list = AreaOf(scene.List);
            Assert.InRange(Share(new Rect(new Vector2(10, 1000), new Vector2(150, 1320)), Lawn), 1, 1);
            Assert.InRange(Share(flag, Flag), 1, 1);
            Assert.True(flag.Center.X > Screen.Center.X);
            Assert.InRange(Share(figure, Coat), 0.02, 0.3);
            Assert.InRange(Share(figure, Theme.Ink), 0.02, 0.15);
            Assert.InRange(Share(AreaOf(scene.Portrait), Coat), 0.01, 0.3);
            Assert.InRange(Share(AreaOf(scene.Portrait), Theme.Panel), 0.5, 0.9);
            Assert.InRange(Share(AreaOf(scene.Title), Color.White), 0.05, 0.7);
            Assert.InRange(Share(AreaOf(scene.Title), Theme.Ink), 0.2, 0.7);
            Assert.InRange(Share(list, Theme.PanelText), 0.002, 0.1);

            // The view is drawn before the interface is known when the last frame let it show. A frame whose interface has
            // just come to hide everything, or just stopped, is right at once.
            var lawn = new Rect(new Vector2(10, 1000), new Vector2(150, 1320));
            // One frame is played after each switch, so a picture that lagged a frame behind would
            // fail. Going round twice tests both changes from a state the loop itself has left.
            foreach (var covered in (bool[])[true, false, true, false])
            {
                cover.Active = covered;
                Play(frames: 1);
                picture = desk.Look();
                Assert.InRange(Share(lawn, Lawn), covered ? 0 : 1, covered ? 0 : 1);
                Assert.InRange(Share(lawn, Theme.Panel), covered ? 1 : 0, covered ? 1 : 0);
            }

            // Design Y runs upward and pixel Y downward, so Y is flipped, made a fraction of the
            // screen, and scaled into the area the game fills. The design's top left corner lands
            // on area.Corner.
            Vector2 ToPixels(Vector2 design) =>
                area.Corner + design with { Y = Screen.Height - design.Y } / Screen.Size * area.Size;

            double Share(Rect design, Color color) => picture.ShareOf(color, ToPixels(design.Min), ToPixels(design.Max));
        }

        // All of this is over before the window is next asked.
        desk.Do("key --delay 0 space 1 click 5");
        var events = new List<InputEvent>();
        // The wheel turn is sent last, so its arrival means the keys are in as well. The wait
        // gives up after 200 tries of 20 ms, about 4 seconds.
        for (var tries = 0; tries < 200 && !events.Exists(each => each.Kind == InputKind.Wheel); tries++)
        {
            Thread.Sleep(20);
            input.Poll();
            // The events are read straight from the queue without stepping the rig, so the game
            // does not use them up first.
            while (rig.Input.TryRead(out var next))
                events.Add(next);
        }
        Assert.Equal([Key.Space, Key.Digit1], events.Where(each => each.Kind == InputKind.KeyDown).Select(each => each.Key));
        Assert.Equal(2, events.Count(each => each.Kind == InputKind.KeyUp));
        Assert.Equal(" 1", string.Concat(events.Select(each => each.Text)));
        // Mouse button 5 is one wheel notch down.
        Assert.Equal(-1, events.Sum(each => each.Notches));

        void Play(int frames = 8)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Polling comes before the step so that the same frame reacts to the input and is
                // then drawn.
                input.Poll();
                rig.Step();
                renderer.DrawWindow(window.PixelWidth, window.PixelHeight);
                window.Present();
            }
        }
    }
}
