/*
 * Collects the quads that a paint callback asks for, cut into runs that share one clip, picture
 * and grey setting, and draws them later in that order. Record runs the callback with this object
 * as the painter, then finds one texture for each batch. Draw relies on the area, quads, batches
 * and textures that Record left, so a recording has to come first. The callback works in design
 * units, which are scaled to pixels as the quads are added.
 */
namespace Qaro.Desktop;

/// <summary>Records a frame of the interface as batches of quads, and draws them later.</summary>
/// <param name="textureOf">May draw: it is called only at the end of a recording, for the pictures that can be seen.</param>
internal sealed class UiRenderer(GameFont font, Func<Picture, GpuTexture> textureOf) : IUiPainter
{
    private const float LargestGlyph = 320;

    private readonly QuadBuffer quads = new();
    private readonly GlyphAtlas glyphAtlas = new(font);
    private readonly List<(int First, Style Style)> batches = [];
    private readonly List<GpuTexture?> textures = [];
    private PixelArea area;
    private PixelArea clip;
    private Vector2 pixelsPerUnit;

    /// <summary>Whether the recorded frame hides all that is behind it.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The callback can run twice in one recording, so it has to paint the same frame when it is
    /// repeated.
    /// </summary>
    public void Record(PixelArea into, Vector2 designSize, Action<IUiPainter> paint)
    {
        (area, pixelsPerUnit) = (into, into.Size / designSize);
        RecordOnce(paint);
        if (glyphAtlas.IsFull)
        {
            // Clearing the atlas makes the texture coordinates already recorded worthless, so the
            // whole frame is recorded again and not merely continued.
            glyphAtlas.Clear();
            RecordOnce(paint);
        }
        // Entry i belongs to batch i. The list is filled after recording because an opaque page
        // may have dropped earlier batches, whose pictures then need no texture.
        textures.Clear();
        foreach (var (_, style) in batches)
            textures.Add(style.IsText ? glyphAtlas.Texture : style.Picture is null ? null : textureOf(style.Picture));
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
            // A batch ends where the next begins: starts of 0 and 4 with 10 quads give 0 to 4 and
            // 4 to 10.
            var end = i + 1 < batches.Count ? batches[i + 1].First : quads.Count;
            style.Clip.UseAsScissor();
            quads.Draw(first, end - first, toClipSpace, textures[i], style.Grey);
        }
        Rlgl.DisableScissorTest();
    }

    public void Clip(Rect part)
    {
        var min = Vector2.Clamp(Vector2.Round(part.Min * pixelsPerUnit), Vector2.Zero, area.Size);
        // The far edge is kept from falling below the near one, so a part outside the area gives a
        // size of zero, not a negative one.
        var size = Vector2.Clamp(Vector2.Round(part.Max * pixelsPerUnit), min, area.Size) - min;
        clip = new PixelArea(area.X + (int)min.X, area.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Quad(Picture? picture, in UiQuad quad, bool grey)
    {
        // Nothing recorded earlier can show through such a quad, so it is thrown away. Pictures
        // don't count, as they may have clear pixels.
        if (picture is null && HidesEverything(quad))
            StartOver(opaque: true);
        // Without a picture, grey goes into the vertex colours instead, so grey and coloured plain
        // quads can share a batch.
        Use(new Style(clip, picture, Grey: grey && picture is not null));
        quads.Add(Convert(quad.A), Convert(quad.B), Convert(quad.C), Convert(quad.D));

        QuadVertex Convert(in UiVertex vertex) => new(
            new Vector3(vertex.Position * pixelsPerUnit, 0),
            picture is CameraPicture ? vertex.Uv with { Y = 1 - vertex.Uv.Y } : vertex.Uv,
            PackedColor.Premultiplied(grey && picture is null ? WithoutHue(vertex.Color) : vertex.Color));
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run)
    {
        // The root of the determinant is the mean scale: stretching by 2 one way and 0.5 the other
        // gives 1.
        var scale = MathF.Sqrt(MathF.Abs(run.ToScreen.GetDeterminant()));
        // Written as a negation so that NaN returns as well; zero must not reach the logarithm or
        // the divisions below.
        if (!(scale * run.FontSize > 0.5f))
            return;

        // Text that grows or shrinks passes through a few cached sizes, not a new one in every frame.
        var step = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - 0.3f) / 2);
        // Steps are a factor of √2 apart: a scale of 1.1 uses step 1, and 1.2 uses 1.41. The cap
        // holds a glyph at 320 pixels, and larger text is stretched from there.
        var density = MathF.Min(step * pixelsPerUnit.Y, LargestGlyph / run.FontSize);
        var toPixels = run.ToScreen * Matrix3x2.CreateScale(pixelsPerUnit);
        var fromImage = Matrix3x2.CreateScale(1 / density) * toPixels with { Translation = default };
        var size = MathF.Round(run.FontSize * density * 4) / 4;

        Use(new Style(clip, IsText: true));
        if (run.OutlineWidth > 0)
        {
            // Rounded up, so that a thin outline does not become 0, which asks for the plain
            // glyph.
            var outline = MathF.Ceiling(run.OutlineWidth * density * 4) / 4;
            // All outlines go before all fills, or one glyph's outline would cover its neighbour's
            // face.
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
            // Level text has its baseline put on a whole pixel. Slanted text is left alone, since
            // rounding each pen would make its glyphs jump out of line.
            var place = fromImage with { Translation = toPixels.M12 == 0 ? pen with { Y = MathF.Round(pen.Y) } : pen };
            var packed = PackedColor.Premultiplied(color);
            quads.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            QuadVertex Corner(float x, float y) =>
                new(new Vector3(Vector2.Transform(box.PointAt(new Vector2(x, y)), place), 0), uv.PointAt(new Vector2(x, 1 - y)),
                    packed);
        }
    }

    private static Color WithoutHue(Color color)
    {
        // The weights add up to 1, so white and greys keep their brightness, while pure red
        // becomes 0.3.
        var brightness = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return new Color(brightness, brightness, brightness, color.A);
    }

    // A full page often lies over the whole lobby, and software GL would paint every layer of both.
    private bool HidesEverything(in UiQuad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var covered = new Rect(a * pixelsPerUnit, c * pixelsPerUnit).Grown(0.5f);
        // A narrower clip would leave part of the area uncovered, and the checks of b and d rule
        // out turned or skewed quads.
        return clip == area && covered.Contains(Vector2.Zero) && covered.Contains(area.Size)
            && b == new Vector2(c.X, a.Y) && d == new Vector2(a.X, c.Y)
            && quad is { A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 };
    }

    private void RecordOnce(Action<IUiPainter> paint)
    {
        StartOver(opaque: false);
        clip = area;
        Log.Guard<IUiPainter>(this, paint);
    }

    private void StartOver(bool opaque)
    {
        quads.Clear();
        batches.Clear();
        IsOpaque = opaque;
    }

    private void Use(Style style)
    {
        // Only the last batch is extended. Styles A, B, A make three batches, because joining the
        // two A's would change what lies on top.
        if (batches.Count == 0 || batches[^1].Style != style)
            batches.Add((quads.Count, style));
    }

    private readonly record struct Style(PixelArea Clip, Picture? Picture = null, bool Grey = false, bool IsText = false);
}
