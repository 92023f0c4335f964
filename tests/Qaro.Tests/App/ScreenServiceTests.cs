/*
 * Drives the on-screen services through a GameRig that has been started up to the Documents step:
 * alerts, toasts, the loading screen, windows, edge adapters and guide overlays. xUnit builds a
 * new instance of the class for each test, so each test has its own rig and Dispose ends it. A
 * test calls a service, moves time on with Run or Step, and reads the mediator or node behind the
 * screen. Window and WindowMediator are a small popup of the tests' own, built from a template
 * registered under Window.Path.
 */
namespace Qaro.Tests;

public sealed class ScreenServiceTests : IDisposable
{
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Documents);

    private GameApp App => rig.App;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Alerts_wait_their_turn_even_when_asked_from_an_answer()
    {
        var (alert, answers) = (App.alertSystem.mediator, new List<string>());
        // The answer to "first" asks for "third" while "second" is already waiting, so "third"
        // goes behind it. The text "first True" is added only when "third" is answered, which is
        // why it comes last below.
        App.alertSystem.Show("first", yes => App.alertSystem.Show("third", _ => answers.Add($"first {yes}")), AlertType.Single);
        App.alertSystem.Show("second", yes => answers.Add($"second {yes}"));
        Assert.Equal(("first", false), (alert.content.Text, alert.noBtn.Visible));

        rig.Click(alert.yesBtn).Click(alert.noBtn).Click("alert_yes");

        Assert.Equal(["second False", "first True"], answers);
        Assert.False(alert.Node.Active);
    }

    [Fact]
    public void A_second_toast_restarts_the_first_and_its_background_fits_at_once()
    {
        App.tipsSystem.Show("short");
        rig.Run(1.5f);
        // The second toast starts 1.5 seconds into the first. It is still there 1.85 seconds later
        // and gone after 0.1 more, so its time counts from its own Show and lies between 1.85 and
        // 1.95 seconds.
        App.tipsSystem.Show(string.Join(' ', Enumerable.Repeat("a long text", 9)));

        var toast = App.tipsSystem.mediator;
        // Checked before another frame runs: the background must fit the wrapped text within Show
        // itself.
        Assert.True(toast.text.LineCount > 1 && toast.bg.Rect.Size.Y > toast.text.TextBounds.Height);
        Assert.NotNull(rig.Run(1.85f).Toast);
        Assert.Null(rig.Run(0.1f).Toast);
    }

    [Fact]
    public void The_loading_bar_jumps_once_loaded_and_starts_empty_for_the_next_battle()
    {
        var screen = App.transitionSystem.mediator;
        Assert.Equal(2 / 3f, screen.progress.FillAmount, 0.02f);
        Assert.True(screen.Logo.IsShown);

        // Shown for 2 seconds, so half a second fills a quarter of the bar. After 3.5 seconds in
        // all, time reads 2.
        App.transitionSystem.Show(2, "a tip");
        rig.Run(0.5f);

        Assert.Equal(0.25f, screen.progress.FillAmount, 0.01f);
        Assert.Equal([AppData.GetLangStr(screen.text.ID), "a tip"], rig.VisibleTexts);
        Assert.False(screen.Logo.IsShown);
        Assert.Equal(2, rig.Run(3).App.transitionSystem.time);
    }

    [Fact]
    public void A_window_follows_the_language_is_blocked_by_the_mask_and_goes_with_its_system()
    {
        // The template hands its button to the mediator here, so it must be registered before the
        // window is opened.
        Templates.Register(new Template(Window.Path, () =>
            Kit.Popup("alert_title", out var close).With(new WindowMediator { Close = close })));
        var window = rig.Open<WindowMediator>(new Window());
        Assert.Equal(["Notice"], rig.SwitchTo(LanguageType.en).VisibleTexts);

        App.layerSystem.showGlobalMask();
        // Click throws when something covers its target and names what is in the way, here the
        // mask.
        Assert.Contains("GlobalMask", Assert.Throws<InvalidOperationException>(() => rig.Click(window.Close)).Message);
        App.layerSystem.hideGlobalMask();
        rig.Click(window.Close);

        Assert.Empty(App.layerSystem.uiLayer.Node.Children);
    }

    [Fact]
    public void The_adapter_moves_one_edge_and_leaves_the_other()
    {
        var rect = Ui.Box().Size(100).Rect;

        // The box spans -50 to 50. Adding 60 at the top makes it 160 high with its centre at 30,
        // so the bottom stays at -50; the next call lifts the bottom to -30 and leaves the top at
        // 110.
        ScreenAdapter.TopAddAdapter(rect, 60);
        Assert.Equal((160, 30), (rect.Size.Y, rect.AnchoredPosition.Y));

        ScreenAdapter.BottomAdapter(rect, -20);
        Assert.Equal((-30, 110), (rect.ScreenBounds.Min.Y, rect.ScreenBounds.Max.Y));
    }

    [Fact]
    public void A_guide_overlay_cuts_its_hole_over_the_target_and_lets_only_clicks_there_through()
    {
        var (square, round) = (Ui.Box().Size(200, 80).At(0, 300).Rect, Ui.Box().Size(120).At(50, -300).Rect);
        App.transitionSystem.Hide();
        App.layerSystem.addToUILayer(
            Ui.Layer(Ui.Button().Size(90).At(50, -300).As(out var wanted), Ui.Button().Size(90).As(out var other)));
        App.layerSystem.addToTopLayer(Ui.Layer(
                Kit.Dim().Holding(square)
                    .With(new RectMask { rectTransform = square, offsetX = 10, offsetY = 6 }.As(out var box)),
                Kit.Dim().Holding(round).With(new CircleMask { rectTransform = round, offsetR = 4 }.As(out var circle)))
            .With(new ClickThrough { rectTransforms = [square, round] }));
        // The masks' materials are read only after this frame. The rectangle's offsets are added
        // once to the full size, 200 + 10 by 80 + 6, while the circle's is added to the radius, 60
        // + 4.
        rig.Step();

        Assert.Equal((210, 86), (box.material.GetFloat("_Width"), box.material.GetFloat("_Height")));
        Assert.Equal(
            (64, new Vector4(50, -300, 0, 0)), (circle.material.GetFloat("_Radius"), circle.material.GetVector("_Center")));
        // The wanted button shares its centre with the round target; the other stands at the
        // middle of the screen, outside both.
        Assert.Equal((true, false), (rig.CanClick(wanted), rig.CanClick(other)));
    }

    private sealed class Window() : WindowSystem(Path)
    {
        public const string Path = "Test/Window";
    }

    private sealed class WindowMediator : BaseMediator
    {
        public required Button Close { get; init; }

        public override Promise DoInit()
        {
            // Ties the button to the system that owns the window, so a click takes the whole
            // window down.
            app.touchSystem.Regist(Close, system.Close);
            return base.DoInit();
        }
    }
}
