namespace Qaro.Engine;

/// <summary>How a text looks.</summary>
/// <param name="Outline">How far the outline reaches beyond the letters; 0 for none.</param>
public sealed record TextStyle(float Size, Color Color, float Outline = 0, Color OutlineColor = default);

/// <summary>
/// A text. Where its rectangle does not fit it, it wraps and then shrinks until it does.
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a stretch of it.
/// </summary>
public class Label : Graphic, IContent
{
    private static readonly TextStyle Plain = new(28, Color.White);

    private readonly TextLayout layout = new();
    private bool parsed;

    public string Text { get; set => parsed &= !ChangeLayout(ref field, value); } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            Color = value.Color;
        }
    } = Plain;

    public Align Align { get; set; } = Align.Center;

    /// <summary>When false, a line that is too long only shrinks.</summary>
    public bool Wraps { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>When false, markup is shown as it is written. Switch it off for what a player has typed.</summary>
    public bool ReadsMarkup { get; set => parsed &= !ChangeLayout(ref field, value); } = true;

    /// <summary>The text without its markup.</summary>
    public string PlainText => string.Concat(Parsed.Letters.Select(letter => letter.Character.ToString()));

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Fitted.FontSize;

    public int LineCount => Fitted.LineCount;

    /// <summary>The rectangle that the letters take up, in the label's own space.</summary>
    public Rect TextBounds => Fitted.BoundsIn(Rect.Bounds, Align.Fraction());

    private TextLayout Parsed
    {
        get
        {
            if (!parsed)
                layout.SetText(Text, ReadsMarkup);
            parsed = true;
            return layout;
        }
    }

    private TextLayout Fitted => Parsed.Fit(Style.Size, Rect.Size, Wraps);

    float IContent.Measure(int axis) => axis == 0
        ? Parsed.Fit(Style.Size, Vector2.PositiveInfinity, Wraps).Size.X
        : Parsed.Fit(Style.Size, Rect.Size with { Y = float.PositiveInfinity }, Wraps).Size.Y;

    /// <summary>The x at which the letter of that index begins on a one-line text.</summary>
    internal float PenAt(int index) => TextBounds.Min.X + Fitted.WidthOfFirst(index);

    protected internal override void OnAttach() => Rect.Content = this;

    protected internal override void Paint(in Brush brush)
    {
        var glyphs = Fitted.Place(Rect.Bounds, Align.Fraction(), Color.WithAlpha(1));
        if (glyphs.IsEmpty)
            return;
        var outline = Style.Outline * ShownSize / Style.Size;
        brush.Painter.Text(
            glyphs, new GlyphRun(brush.State.ToScreen, ShownSize, outline, Style.OutlineColor, Opacity * brush.State.Opacity));
    }
}
