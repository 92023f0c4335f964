namespace Qaro.Art;

/// <summary>
/// The pieces that every screen is made of. Each comes in a sensible size, lies on its parent's centre until
/// <see cref="Placement"/> says otherwise, and is handed to a mediator with <c>.As(out var name)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The text of a language id, which follows the language. It fits its text unless it is given a size.</summary>
    public static LanguageText Text(string id, TextStyle role) => Ui.Fitted(new LanguageText { ID = id, Style = role }).Named(id);

    /// <summary>Running text on a panel.</summary>
    public static LanguageText Body(string id) => Text(id, TextRole.Body);

    /// <summary>A text that code writes. It fits its text unless it is given a size.</summary>
    public static Label Label(TextStyle role, string text = "") => Ui.Fitted(new Label { Style = role, Text = text });

    /// <summary>A picture fitted into a square. With no sprite it shows nothing until code gives it one.</summary>
    public static Image Icon(Sprite? sprite, float size) => Ui.Make(new Image { Sprite = sprite, KeepsAspect = true }).Size(size);

    /// <summary>An icon with a number beside it.</summary>
    public static RowLayout Amount(Sprite? icon, TextStyle role, out Label amount) =>
        Ui.Row(Icon(icon, role.Size * 1.5f), Label(role).OnOneLine().As(out amount)).Gap(8);

    /// <summary>The wood-framed cream surface.</summary>
    public static Image Panel(params IEnumerable<SceneObject> children) =>
        Ui.Image(KitSprites.Panel).Blocking().Holding(children);

    /// <summary>A hollow in a panel, for a slot or a list.</summary>
    public static Image Inset(params IEnumerable<SceneObject> children) => Ui.Image(KitSprites.Inset).Holding(children);

    /// <summary>A light, raised surface on a panel or in an inset, for a row of a list.</summary>
    public static Image Card(params IEnumerable<SceneObject> children) => Ui.Image(KitSprites.Card).Holding(children);

    /// <summary>The glossy, outlined surface of a button, without the button.</summary>
    public static Image Plate(Tone tone, params IEnumerable<SceneObject> children) =>
        Ui.Image(KitSprites.Plate(tone)).Holding(children);

    public static Image Disc(Tone tone, float size, params IEnumerable<SceneObject> children) =>
        Ui.Image(KitSprites.Disc(tone)).Size(size).Holding(children);

    /// <summary>A row on a dark, see-through lozenge that fits round it.</summary>
    public static RowLayout Pill(params IEnumerable<SceneObject> children) =>
        Ui.Row(children).Gap(8).Padded(20, 6).Backed(KitSprites.Pill, Theme.Shade);

    /// <summary>A purse: an icon, an amount and a button for more.</summary>
    public static Image Purse(Sprite icon, out Label amount, out KitButton more) =>
        Ui.Image(KitSprites.Pill).Tinted(Theme.Shade).Size(230, 48).Holding(
            Icon(icon, 62).Left(-10),
            Label(TextRole.Value).OnOneLine().Fill(56, 0, 52, 0).As(out amount),
            IconButton(KitSprites.Plus, Tone.Confirm, 52).Right(-2).AtY(-1).As(out more));

    /// <summary>A number on a disc, such as a level.</summary>
    public static Image Badge(Tone tone, float size, out Label number)
    {
        var role = size < 50 ? TextRole.Small : size < 70 ? TextRole.Value : TextRole.Heading;
        return Disc(tone, size, Label(role).OnOneLine().Fill(size / 8).As(out number));
    }

    /// <summary>A word or two on a small plate that fits round them: "new", "best value".</summary>
    public static RowLayout Tag(Tone tone, Label text) =>
        Ui.Row(text.OnOneLine()).Padded(16, 5, 16, 11).Backed(KitSprites.Plate(tone));

    /// <inheritdoc cref="Tag(Tone, Engine.Label)"/>
    public static RowLayout Tag(Tone tone, string id) => Tag(tone, Text(id, TextRole.Small));

    /// <summary>A title on a ribbon.</summary>
    public static Image Ribbon(Label title) =>
        Ui.Image(KitSprites.Ribbon).Size(490, 112).Holding(title.OnOneLine().Fill(64, 6, 64, 28));

    /// <summary>The mark for something new, on its parent's top right corner. It starts hidden.</summary>
    public static SceneObject RedPoint() =>
        Icon(KitSprites.RedPoint, 36).Top(-10).Right(-10).Floating().Pulsing(0.1f).Named("redpoint").Hidden();

    /// <summary>The frame round something chosen, covering its parent.</summary>
    public static Image Highlight() => Ui.Image(KitSprites.Highlight).Fill(-7, -7, -7, -3).Floating();

    public static ItemCell ItemCell(float size = 128) => Ui.Box(
            Plate(Tone.Muted).Fill().As(out var frame),
            Icon(null, size * 0.72f).AtY(size * 0.05f).As(out var icon),
            Label(size < 110 ? TextRole.Small : TextRole.Value).OnOneLine().FillWidth(8).Bottom(size * 0.04f).As(out var count))
        .Size(size)
        .Add(new ItemCell { Backdrop = frame, Icon = icon, Count = count });

    /// <summary>A progress bar, with room for a caption on it.</summary>
    public static Bar Bar(Tone tone, float width = 400, float height = 32) => Track(tone, height, out var fill)
        .Width(width)
        .Holding(Label(height < 40 ? TextRole.Small : TextRole.Caption).OnOneLine().FillWidth(8).As(out var caption))
        .Add(new Bar { FillImage = fill, Caption = caption });

    /// <summary>A scrolling column, to be given a size. Rows go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(params IEnumerable<SceneObject> rows) =>
        Ui.Scroll(Ui.Column(rows).Gap(12).Padded(12).Packed(Align.Top));

    /// <summary>A scrolling grid, to be given a size. Cells go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView GridList(int columns, params IEnumerable<SceneObject> cells) =>
        Ui.Scroll(Ui.Grid(columns, cells).Gap(12).Padded(12));

    private static SceneObject Track(Tone tone, float height, out Image fill) => Ui.Image(KitSprites.Pill)
        .Tinted(Theme.Ink)
        .Height(height)
        .Holding(Ui.Image(KitSprites.Fill(tone)).Fill(height < 20 ? 2.5f : 4).As(out fill));
}
