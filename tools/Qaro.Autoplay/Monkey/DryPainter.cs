namespace Qaro.Autoplay;

/// <summary>Draws nothing, so that the code that paints the interface runs without a window too.</summary>
internal sealed class DryPainter : IUiPainter
{
    public void Clip(Rect area)
    {
    }

    public void Quad(Picture? picture, in UiQuad quad, bool grey)
    {
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run)
    {
    }
}
