namespace Qaro.Engine;

/// <summary>A widget that draws something in its rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Paint(in Brush brush);
}

/// <summary>Draws in one object's own space.</summary>
public readonly struct Brush(IUiPainter painter, PaintState state)
{
    public IUiPainter Painter => painter;

    public PaintState State => state;

    public UiVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, state.ToScreen), uv, color.WithAlpha(color.A * state.Opacity));

    public void Quad(Picture? picture, UiVertex a, UiVertex b, UiVertex c, UiVertex d) =>
        painter.Quad(picture, new UiQuad(a, b, c, d), state.Grey);

    /// <summary>An upright quad; the corners of <paramref name="uv"/> go to the same corners of the area.</summary>
    public UiQuad Upright(Rect area, Rect uv, Color bottom, Color top) => new(
        Vertex(area.Min, uv.Min, bottom),
        Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom),
        Vertex(area.Max, uv.Max, top),
        Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top));

    public void Fill(Picture? picture, Rect area, Rect uv, Color bottom, Color top)
    {
        if (!area.IsEmpty)
            painter.Quad(picture, Upright(area, uv, bottom, top), state.Grey);
    }
}
