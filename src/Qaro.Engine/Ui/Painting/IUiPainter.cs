using System.Text;

namespace Qaro.Engine;

/// <param name="Position">On the <see cref="Screen"/>.</param>
/// <param name="Uv">In the picture, from (0, 0) at its top left to (1, 1) at its bottom right.</param>
/// <param name="Color">Multiplies the picture; straight alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles ABC and ACD, in either winding. A lone triangle repeats a corner.</summary>
public readonly record struct UiQuad(UiVertex A, UiVertex B, UiVertex C, UiVertex D);

/// <param name="Pen">The left end of the character's baseline, in the run's own space (y up).</param>
public readonly record struct Glyph(Rune Character, Vector2 Pen, Color Color);

/// <param name="ToScreen">From the run's own space, in which the sizes here are given too, to the <see cref="Screen"/>.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters; 0 for none.</param>
/// <param name="Opacity">Multiplies the alpha of the letters and of the outline.</param>
public readonly record struct GlyphRun(Matrix3x2 ToScreen, float FontSize, float OutlineWidth, Color OutlineColor, float Opacity);

/// <summary>Receives one frame of the interface, back to front. Slicing, fills, holes and text layout are already done.</summary>
public interface IUiPainter
{
    /// <summary>Begins the widgets of a canvas, which come after those of the canvases behind it.</summary>
    void BeginCanvas(Canvas canvas)
    {
    }

    /// <summary>Limits all that follows to a part of the screen, until the next call.</summary>
    void Clip(Rect area);

    /// <param name="picture">Null for flat colour.</param>
    /// <param name="grey">Draws the result without its hue, as a disabled button looks.</param>
    void Quad(Picture? picture, in UiQuad quad, bool grey);

    /// <summary>Draws the outlines of all the glyphs and then their faces.</summary>
    void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run);
}
