namespace Qaro.Desktop;

/// <summary>Records a frame of the interface as batches of quads, and draws them later.</summary>
/// <param name="textureOf">May draw: it is called only while recording.</param>
internal sealed class UiRenderer(GameFont font, Func<Picture, GpuTexture> textureOf) : IUiPainter
{
    private const float LargestGlyph = 320;

    private readonly QuadBuffer quads = new();
    private readonly GlyphAtlas glyphAtlas = new(font);
    private readonly List<(int First, Style Style)> batches = [];
    private PixelArea area;
    private PixelArea clip;
    private Vector2 pixelsPerUnit;

    public void Record(PixelArea into, Vector2 designSize, Action<IUiPainter> paint)
    {
        (area, pixelsPerUnit) = (into, into.Size / designSize);
        RecordOnce(paint);
        if (!glyphAtlas.IsFull)
            return;
        glyphAtlas.Clear();
        RecordOnce(paint);
    }

    public void Draw()
    {
        var toClipSpace = Matrix4x4.CreateOrthographicOffCenter(0, area.Width, 0, area.Height, -1, 1);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        quads.Upload();
        for (var i = 0; i < batches.Count; i++)
        {
            var (first, style) = batches[i];
            var end = i + 1 < batches.Count ? batches[i + 1].First : quads.Count;
            style.Clip.UseAsScissor();
            quads.Draw(first, end - first, toClipSpace, style.Texture, style.Grey);
        }
        Rlgl.DisableScissorTest();
    }

    public void Clip(Rect part)
    {
        var min = Vector2.Clamp(Vector2.Round(part.Min * pixelsPerUnit), Vector2.Zero, area.Size);
        var size = Vector2.Clamp(Vector2.Round(part.Max * pixelsPerUnit), min, area.Size) - min;
        clip = new PixelArea(area.X + (int)min.X, area.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Quad(Picture? picture, in UiQuad quad, bool grey)
    {
        Use(picture is null ? null : textureOf(picture), grey && picture is not null);
        quads.Add(Convert(quad.A), Convert(quad.B), Convert(quad.C), Convert(quad.D));

        QuadVertex Convert(in UiVertex vertex) => new(
            new Vector3(vertex.Position * pixelsPerUnit, 0),
            picture is CameraPicture ? vertex.Uv with { Y = 1 - vertex.Uv.Y } : vertex.Uv,
            PackedColor.Premultiplied(grey && picture is null ? WithoutHue(vertex.Color) : vertex.Color));
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run)
    {
        var scale = MathF.Sqrt(MathF.Abs(run.ToScreen.GetDeterminant()));
        if (!(scale * run.FontSize > 0.5f))
            return;

        // Text that grows or shrinks passes through a few cached sizes, not a new one in every frame.
        var step = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - 0.3f) / 2);
        var density = MathF.Min(step * pixelsPerUnit.Y, LargestGlyph / run.FontSize);
        var toPixels = run.ToScreen * Matrix3x2.CreateScale(pixelsPerUnit);
        var fromImage = Matrix3x2.CreateScale(1 / density) * toPixels with { Translation = default };
        var size = MathF.Round(run.FontSize * density * 4) / 4;

        Use(glyphAtlas.Texture, grey: false);
        if (run.OutlineWidth > 0)
        {
            var outline = MathF.Ceiling(run.OutlineWidth * density * 4) / 4;
            foreach (var glyph in glyphs)
                AddGlyph(glyph, outline, run.OutlineColor.WithAlpha(run.OutlineColor.A * run.Opacity));
        }
        foreach (var glyph in glyphs)
            AddGlyph(glyph, 0, glyph.Color.WithAlpha(glyph.Color.A * run.Opacity));

        void AddGlyph(in Glyph glyph, float outline, Color color)
        {
            var (box, uv) = glyphAtlas.Get(glyph.Character, size, outline);
            if (box.IsEmpty)
                return;
            var pen = Vector2.Transform(glyph.Pen, toPixels);
            var place = fromImage with { Translation = toPixels.M12 == 0 ? pen with { Y = MathF.Round(pen.Y) } : pen };
            var packed = PackedColor.Premultiplied(color);
            quads.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            QuadVertex Corner(float x, float y) =>
                new(new Vector3(Vector2.Transform(box.PointAt(new Vector2(x, y)), place), 0), uv.PointAt(new Vector2(x, 1 - y)), packed);
        }
    }

    private static Color WithoutHue(Color color)
    {
        var brightness = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return new Color(brightness, brightness, brightness, color.A);
    }

    private void RecordOnce(Action<IUiPainter> paint)
    {
        quads.Clear();
        batches.Clear();
        clip = area;
        Log.Guard<IUiPainter>(this, paint);
    }

    private void Use(GpuTexture? texture, bool grey)
    {
        var style = new Style(texture, grey, clip);
        if (batches.Count == 0 || batches[^1].Style != style)
            batches.Add((quads.Count, style));
    }

    private readonly record struct Style(GpuTexture? Texture, bool Grey, PixelArea Clip);
}
