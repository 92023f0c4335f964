/*
 * Checks who hears the pointer when widgets cover each other, are dragged, destroyed or left.
 * UiScene supplies the root and the helpers that send clicks, drags and raw events. What is heard
 * goes into one list in the order it happens, so the tests can compare whole sequences. Slot makes
 * a widget whose Listener writes there under its own name.
 */
namespace Qaro.Engine.Tests;

public sealed class PointerTests : UiScene
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("picture", true)]
    [InlineData("own blocking child", true)]
    [InlineData("see-through group", true)]
    [InlineData("lower canvas", true)]
    [InlineData("blocker", false)]
    [InlineData("disabled button", false)]
    [InlineData("higher canvas", false)]
    public void A_click_gets_through_only_what_lets_it(string cover, bool arrives)
    {
        Show(Ui.Button().Size(100).As(out var button));
        button.Clicked += () => heard.Add("click");
        var blocker = Ui.Layer().Blocking();
        // Each case puts something over the button. A click on the button's own child still
        // reaches the button, while a disabled button takes the click without passing it on. The
        // last case is "higher canvas", spawned as a separate canvas with order 1.
        _ = cover switch
        {
            "picture" => Root.Holding(Ui.Image().Fill()),
            "own blocking child" => button.Node.Holding(blocker),
            "see-through group" => Root.Holding(Ui.Layer(blocker).With(new OpacityGroup { TakesPointer = false })),
            "lower canvas" => Root.Holding(Ui.Canvas("", -1, blocker)),
            "blocker" => Root.Holding(blocker),
            "disabled button" => Root.Holding(Ui.Make(new Button { Interactable = false }).Fill()),
            _ => Scenes.Spawn(Ui.Canvas("", 1, blocker)),
        };

        Click(button);

        Assert.Equal(arrives, heard.Count == 1);
    }

    [Fact]
    public void A_drag_drops_before_it_ends_and_is_no_click_but_a_shaky_tap_is()
    {
        Show(Slot("a").At(-100, 0).As(out var a), Slot("b").At(100, 0).As(out var b));

        Drag(CenterOf(a), CenterOf(b));
        // Moving 4 units each way is too little for a drag, so it still counts as a click.
        Drag(CenterOf(b), CenterOf(b) + new Vector2(4));

        // The mouse has the id -1. The drop on b is told before a hears the end, so the target can
        // act while the drag is still open.
        Assert.Equal(
            ["a press -1", "a begin", "a release -1", "b drop", "a end", "b press -1", "b release -1", "b click"], heard);
    }

    [Fact]
    public void Fingers_are_followed_apart_and_what_has_gone_hears_no_more()
    {
        Show(Slot("a").At(-100, 0).As(out var a), Slot("b").At(100, 0).As(out var b));
        var (onA, onB) = (CenterOf(a), CenterOf(b));

        Send(InputEvent.Down(onA, 0), InputEvent.Down(onB, 1), InputEvent.Up(onB, 1));
        // Finger 0 is still down on this widget, so its release finds nobody to tell. Finger 7 was
        // never down, and its release is ignored too.
        a.Destroy();
        Send(InputEvent.Up(onA, 0), InputEvent.Up(onB, 7));

        Assert.Equal(["a press 0", "b press 1", "b release 1", "b click"], heard);
    }

    [Fact]
    public void A_button_that_is_left_before_the_pointer_lifts_is_not_clicked()
    {
        Show(Ui.Button().Size(100).As(out var button));
        button.Clicked += () => heard.Add("click");

        // The button fills 100 units around the centre, so the pointer lifts far outside it. The
        // pressed state must be gone as well.
        Drag(Screen.Center, Vector2.One);

        Assert.Equal((0, false), (heard.Count, button.IsPressed));
    }

    /// <summary>
    /// Slots are 100 wide, so the ones placed at -100 and 100 do not touch.
    /// </summary>
    private SceneObject Slot(string name) => Ui.Space(100).With(new Listener(what => heard.Add($"{name} {what}")));

    private sealed class Listener(Action<string> tell) : Component, IOnPress, IOnClick, IOnDrag, IOnDrop
    {
        public void OnPress(Pointer pointer) => tell($"press {pointer.Id}");

        public void OnRelease(Pointer pointer) => tell($"release {pointer.Id}");

        public void OnClick(Pointer pointer) => tell("click");

        public void OnDragBegin(Pointer pointer) => tell("begin");

        /// <summary>
        /// Moves are not recorded, so the expected lists do not depend on how many of them a drag
        /// consists of.
        /// </summary>
        public void OnDrag(Pointer pointer)
        {
        }

        public void OnDragEnd(Pointer pointer) => tell("end");

        public void OnDrop(Pointer pointer) => tell("drop");
    }
}
