/*
 * Plays pointer, wheel and key events into toggles, sliders, scroll views and text inputs and
 * checks the values and notices that follow. The scripted input, the canvas and the helpers come
 * from UiScene, which steps one frame per event, so a control has handled each event before the
 * next arrives. The sizes are picked so that expected values can be worked out by hand.
 */
namespace Qaro.Engine.Tests;

public sealed class ControlTests : UiScene
{
    [Fact]
    public void A_group_keeps_one_toggle_on_and_announces_the_old_one_first()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        Show(Ui.Row(
            Ui.Make(new Toggle { Group = group }).Size(50).As(out var a),
            Ui.Make(new Toggle { Group = group }).Size(50).As(out var b)));
        a.Changed += on => heard.Add($"a {on}");
        b.Changed += on => heard.Add($"b {on}");

        a.IsOn = true;
        Click(b);
        // Clicking the toggle that is on adds nothing to the list, since the group keeps one on.
        Click(b);
        // Still switches b off through the group, but neither change is announced.
        a.SetSilently(true);

        Assert.Equal(["a True", "a False", "b True"], heard);
        Assert.False(b.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_a_bar_lets_it_through()
    {
        Show(
            Ui.Make(new Slider { FillImage = Ui.Image(), Handle = Ui.Box().Rect, Max = 10 }).Size(200, 40).As(out var slider),
            Ui.Make(new Slider { FillImage = Ui.Image() }).Size(200, 40).As(out var bar));

        // The track runs 100 to either side of the centre, so 50 to the right is 150 / 200 = 0.75
        // of the range, or 7.5 of 10.
        Click(Screen.Center + new Vector2(50, 0));
        Assert.Equal((7.5f, 0.75f, 0), (slider.Value, slider.FillImage.FillAmount, bar.Value));

        Drag(Screen.Center, new Vector2(749, 0));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_list_scrolls_by_drag_fling_and_wheel_without_clicking_and_springs_back_from_its_ends()
    {
        var clicks = 0;
        Show(Ui.Scroll(Ui.Column(Ui.Button().Size(400, 9000).As(out var row))).Size(400).As(out var view));
        row.Clicked += () => clicks++;

        Drag(Screen.Center, Screen.Center + new Vector2(0, 60));
        Step(200);
        // The drag itself covers 60, so an offset of 200 or more shows that the fling carried on.
        Assert.InRange(view.Offset, 200, 2000);

        Send(InputEvent.Wheel(Screen.Center, -1000));
        Step(60);
        // The furthest rest position is content less view: 9000 - 400 = 8600.
        Assert.Equal(8600, view.Offset, 0.01f);

        Drag(Screen.Center, Screen.Center + new Vector2(0, 150));
        Assert.True(view.Offset > 8600);
        Step(60);
        Assert.Equal(8600, view.Offset, 0.01f);

        // The button is longer than the view, whose edge is 200 from the centre, so this point
        // hits a part that is cut off. The earlier drags must not have counted as clicks either.
        Click(Screen.Center + new Vector2(0, 300));
        Assert.Equal(0, clicks);
        Click(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_text_input_edits_whole_characters_and_keeps_the_keys_to_itself_while_it_has_the_focus()
    {
        var label = Text("").Fill().Holding(Ui.Box().As(out var caret));
        Show(Ui.Box(label).Size(400, 40).Add(new TextInput { Label = label, Caret = caret, MaxLength = 4 }).As(out var field));
        Send(InputEvent.Typed("ignored"));

        Click(field);
        // The tab is dropped, and the character made of two UTF-16 units counts as one, so four
        // characters fit and "d" is refused.
        Send(InputEvent.Typed("a𠀀\tbcd"));
        // Two steps left put the caret before "bc", and the backspace must remove both units of
        // the character in front of it.
        Send(InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Backspace));
        Send(InputEvent.Typed("名"), InputEvent.KeyDown(Key.Space));
        Assert.Equal(("a名bc", false), (field.Text, Keyboard.WentDown(Key.Space)));

        Click(Vector2.One);
        Send(InputEvent.KeyDown(Key.Space));
        Assert.True(Keyboard.WentDown(Key.Space));
        // A second key down without a key up is a repeat, not a new press.
        Send(InputEvent.KeyDown(Key.Space));
        Assert.False(Keyboard.WentDown(Key.Space));
    }
}
