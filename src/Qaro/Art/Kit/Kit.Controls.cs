/*
 * Builds the controls that hold a state: tabs, switches, checkboxes, sliders, dropdowns and text
 * lines. Each builder lays out the pictures and labels first, captures the ones that change
 * through out variables, and then adds a component that is given those pieces and is itself
 * returned. The dropdown is also given a function that builds its list from the options and value
 * the dropdown holds at the time of the call.
 */
namespace Qaro.Art;

public static partial class Kit
{
    private const float FieldHeight = 72;
    private const float OptionHeight = 58;
    private const int MostOptionsInView = 7;

    /// <summary>One of a row of tabs, which share a group. All start switched off.</summary>
    public static Toggle Tab(string id, ToggleGroup group, Sprite? icon = null)
    {
        var face = Ui.Row(IconIfAny(icon, 48), Text(id, TextRole.Value).FillHeight()).Gap(6).Fill(14, 6, 14, 16);
        // The top inset is 4 for the off plate and -2 for the on plate, so a chosen tab stands 6
        // higher than its neighbours.
        return Ui.Box(Plate(Tone.Dark).Fill(0, 4, 0, 0).As(out var off), Plate(Tone.Main).Fill(0, -2, 0, 0).As(out var on), face)
            .Size(190, 80)
            .Named(id)
            .Add(new Toggle { Group = group, OnMark = on, OffMark = off });
    }

    /// <summary>An on/off switch. Its two looks are its <see cref="Toggle.OnMark"/> and <see cref="Toggle.OffMark"/>.</summary>
    public static Toggle Switch() => Ui.Box(
            Track(Tone.Confirm, 52, out _).FillWidth().Holding(Disc(Tone.Light, 68).Right(-6)).As(out var on),
            Track(Tone.Muted, 52, out _).FillWidth().Holding(Disc(Tone.Light, 68).Left(-6)).As(out var off))
        .Size(124, 68)
        .Add(new Toggle { OnMark = on, OffMark = off });

    /// <summary>
    /// The field is no mark of the toggle, only the tick is, so the empty box stays in view when it
    /// is off.
    /// </summary>
    public static Toggle Checkbox() => Ui.Image(KitSprites.Field)
        .Size(52)
        .Holding(Icon(KitSprites.Check, 58).At(5, 5).As(out var check)).Node
        .Add(new Toggle { OnMark = check });

    public static Slider Slider(Tone tone = Tone.Main) =>
        Ui.Box(Track(tone, 30, out var fill).FillWidth(), Disc(Tone.Light, 60).As(out var handle))
            .Size(400, 60)
            .Add(new Slider { FillImage = fill, Handle = handle.Rect });

    /// <summary>
    /// The caption stops 56 short of the right edge because the arrow takes up 52 there: 36 wide,
    /// 16 in.
    /// </summary>
    public static Dropdown Dropdown() => Ui.Image(KitSprites.Field)
        .Size(270, FieldHeight)
        .Holding(
            Label(TextRole.Body).Aligned(Align.Left).Fill(20, 10, 56, 8).As(out var caption),
            Icon(KitSprites.Down, 36).Right(16).AtY(-2)).Node
        .Add(new Dropdown { Caption = caption, BuildList = OptionList });

    /// <summary>A line to type in, showing the text of a language id while it is empty.</summary>
    public static TextInput Input(string placeholderId = "") => Ui.Image(KitSprites.Field)
        .Size(420, FieldHeight)
        .Holding(
            Text(placeholderId, TextRole.Body.In(Theme.Hint)).Aligned(Align.Left).Fill(22, 12, 22, 8).As(out var placeholder),
            Label(TextRole.Body.In(Theme.Ink)).Aligned(Align.Left).Fill(22, 12, 22, 8).As(out var label)
                .Holding(Ui.Image().Tinted(Tone.Secondary).Size(3, 36).As(out var caret))).Node
        .Add(new TextInput { Label = label, Caret = caret, Placeholder = placeholder });

    private static SceneObject OptionList(Dropdown dropdown)
    {
        const float Margin = 8;
        var options = Ui.Column(dropdown.Options.Select((_, index) => Option(dropdown, index))).Gap(0);

        // Half a row at the bottom tells that there are more.
        var rows = Math.Min(dropdown.Options.Count, MostOptionsInView + 0.5f);
        // Three options give 3 * 58 + 16 = 190; ten are capped at 7.5 rows, 451, and the rest is
        // reached by scrolling.
        return Ui.Image(KitSprites.Field).Blocking().Height(rows * OptionHeight + 2 * Margin)
            .Holding(Ui.Scroll(options).Fill(Margin));
    }

    private static SceneObject Option(Dropdown dropdown, int index)
    {
        var option = Ui.Button(Label(TextRole.Body, dropdown.Options[index]).Aligned(Align.Left).Fill(12, 4, 12, 4));
        option.Clicked += () => dropdown.Choose(index);
        // Compared by index, so of two options with the same text only the chosen one is gold.
        if (index == dropdown.Value)
            option.Backed(KitSprites.Rounded, Theme.Of(Tone.Gold));
        return option.FillWidth().Height(OptionHeight).Named($"Option{index}");
    }
}
