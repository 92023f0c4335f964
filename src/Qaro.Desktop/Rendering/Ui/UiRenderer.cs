/*
 * Turns the calls of a paint callback into pixel patches, then into batches of triangles that Draw
 * can submit. Record paints into the patch list, walks it from front to back so that Occlusion can
 * drop what is hidden, and turns the result over into drawing order. Draw only reads what Record
 * left, so Record must come first, and one recording can be drawn more than once. The clip and the
 * kind of canvas are state that the painting calls set for those after them.
 */
using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>Records a frame of the interface, keeps what can be seen as batches of triangles, and draws them later.</summary>
/// <param name="films">Drawn into at the end of a recording, for the views that can be seen.</param>
internal sealed class UiRenderer(GameFont font, CameraFilms films) : IUiPainter
{
    private const float LargestGlyph = 320;

    private readonly Stock<Reduction, DecodedPicture, SpriteTexture> sprites =
        new(DecodedPicture.Of, SpriteTexture.Upload, keptFrames: 10 * Frame.PerSecond);

    private readonly QuadBuffer quads = new();
    private readonly GlyphAtlas glyphAtlas = new(font);
    private readonly Occlusion occlusion = new();
    /// <summary>
    /// In the order of painting, so the last one is in front.
    /// </summary>
    private readonly List<(Patch Patch, Style Style)> patches = [];
    private readonly List<Batch> batches = [];
    private PixelArea area;
    private Rect clip;
    private Vector2 pixelsPerUnit;
    private bool inWorld;

    /// <summary>Whether the recorded frame hides all that is behind it.</summary>
    public bool IsOpaque => occlusion.HidesEverything;

    /// <summary>For measuring: times the labels and the rest of the interface.</summary>
    public PassClock? Clock { get; set; }

    public void Record(PixelArea into, Vector2 designSize, Action<IUiPainter> paint)
    {
        (area, pixelsPerUnit) = (into, into.Size / designSize);
        RecordOnce(paint);
        // Patches hold uvs into the atlas, so clearing it makes them useless and the whole frame
        // is painted again. The callback may therefore run twice in one Record.
        if (glyphAtlas.IsFull)
        {
            glyphAtlas.Clear();
            RecordOnce(paint);
        }
        // Comes before EndFrame, which uploads pictures that are ready though not seen; this
        // uploads those that the frame needs, waiting if it must.
        KeepWhatShows();
        sprites.EndFrame();
    }

    public void Draw()
    {
        var toClipSpace = Matrix4x4.CreateOrthographicOffCenter(0, area.Width, 0, area.Height, -1, 1);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        quads.Upload();
        // The batches lie one after another in the buffer: after one of 6 vertices, the next
        // starts at 6.
        var (first, labels) = (0, true);
        foreach (var (count, (part, _, grey, _, isLabel), texture) in batches)
        {
            // The first batch that is no label ends the time of the labels; labels after it count
            // as interface.
            if (labels && !isLabel)
            {
                labels = false;
                Clock?.Lap(DrawPass.Labels);
            }
            // The clip is relative to the area and already in whole pixels, so the casts lose
            // nothing.
            new PixelArea(area.X + (int)part.Min.X, area.Y + (int)part.Min.Y, (int)part.Width, (int)part.Height).UseAsScissor();
            quads.Draw(first, count, toClipSpace, texture, grey);
            first += count;
        }
        Rlgl.DisableScissorTest();
        Clock?.Lap(labels ? DrawPass.Labels : DrawPass.Interface);
    }

    public void DropUnused() => sprites.DropUnused();

    public void BeginCanvas(Canvas canvas) => inWorld = canvas.SortOrder == Canvas.WorldOrder;

    public void Clip(Rect part)
    {
        // At 2 pixels to a unit, 10.2 to 20.4 becomes 20 to 41. The far corner is held at or
        // beyond the near one, so a part outside the area comes out empty, not negative.
        var min = Vector2.Clamp(Vector2.Round(part.Min * pixelsPerUnit), Vector2.Zero, area.Size);
        clip = new Rect(min, Vector2.Clamp(Vector2.Round(part.Max * pixelsPerUnit), min, area.Size));
    }

    public void Quad(Picture? picture, in UiQuad quad, bool grey)
    {
        var patch = new Patch(Convert(quad.A), Convert(quad.B), Convert(quad.C), Convert(quad.D));
        // Returns before Prepare, so a picture outside the clip is not even decoded.
        if (!patch.Bounds.Overlaps(clip))
            return;
        Reduction? source = null;
        if (picture is CameraPicture { Camera: var camera })
        {
            // The size in pixels that the whole film would have: a quad 200 wide that shows uv
            // 0.25 to 0.75 asks for 400. A mirrored quad gives a negative size, hence the Abs
            // below.
            var shown = new Vector2(patch.Across.Length(), patch.Along.Length()) / (patch.C.Uv - patch.A.Uv);
            source = new Reduction(picture, 0);
            patch = patch.WithUvScaled(films.Fit(camera, Vector2.Abs(shown), pixelsPerUnit));
        }
        else if (picture is not null)
        {
            source = Reduction.For(picture, patch);
            sprites.Prepare(source.Value);
        }
        // Flat colours lost their hue in Convert, so they are not marked grey and can share a
        // batch with other flat quads.
        patches.Add((patch, new Style(clip, source, Grey: grey && picture is not null, IsLabel: inWorld)));

        // A film lies upside down, and is smoothest when every pixel of the screen falls between four of its own.
        QuadVertex Convert(in UiVertex vertex) => picture is CameraPicture
            ? new(new Vector3(Vector2.Round(2 * vertex.Position * pixelsPerUnit) / 2, 0),
                vertex.Uv with { Y = 1 - vertex.Uv.Y }, PackedColor.Premultiplied(vertex.Color))
            : new(new Vector3(vertex.Position * pixelsPerUnit, 0),
                vertex.Uv, PackedColor.Premultiplied(grey && picture is null ? WithoutHue(vertex.Color) : vertex.Color));
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run)
    {
        // The determinant is a ratio of areas, so its root is one of lengths, whichever way the
        // text is turned or mirrored.
        var scale = MathF.Sqrt(MathF.Abs(run.ToScreen.GetDeterminant()));
        if (!(scale * run.FontSize > 0.5f))
            return;

        // Text that grows or shrinks passes through a few cached sizes, not a new one in every frame.
        var step = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - 0.3f) / 2);
        // The steps are a factor of √2 apart, and an image is enlarged by up to about 11% before
        // the next is used: scale 1.1 gives step 1, and 1.2 gives about 1.41. At font size 80 the
        // limit holds density at 4, and fromImage stretches the rest.
        var density = MathF.Min(step * pixelsPerUnit.Y, LargestGlyph / run.FontSize);
        var toPixels = run.ToScreen * Matrix3x2.CreateScale(pixelsPerUnit);
        var fromImage = Matrix3x2.CreateScale(1 / density) * toPixels with { Translation = default };
        // Quarter steps let nearly equal sizes share images: 33.3 becomes 33.25.
        var size = MathF.Round(run.FontSize * density * 4) / 4;

        // All outlines go in before any letter, or an outline would cover part of the letter
        // before it.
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
            // Level text has its baseline on a whole pixel, so all its letters stand at one
            // height. Turned text is left alone, as rounding would push letters off their slanting
            // line.
            var place = fromImage with { Translation = toPixels.M12 == 0 ? pen with { Y = MathF.Round(pen.Y) } : pen };
            var packed = PackedColor.Premultiplied(color);
            patches.Add((new Patch(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)), new Style(clip, IsText: true, IsLabel: inWorld)));

            // Box and uv run in opposite vertical directions: corner (0, 0) of the box takes point
            // (0, 1) of the uv.
            QuadVertex Corner(float x, float y) =>
                new(new Vector3(Vector2.Transform(box.PointAt(new Vector2(x, y)), place), 0), uv.PointAt(new Vector2(x, 1 - y)),
                    packed);
        }
    }

    private static Color WithoutHue(Color color)
    {
        // The weights add up to 1, so white stays white.
        var brightness = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return new Color(brightness, brightness, brightness, color.A);
    }

    private void RecordOnce(Action<IUiPainter> paint)
    {
        // Both runs of a frame start from the same state: no patches, the whole area as clip, and
        // no world canvas.
        patches.Clear();
        (clip, inWorld) = (new Rect(Vector2.Zero, area.Size), false);
        Log.Guard<IUiPainter>(this, paint);
    }

    private void KeepWhatShows()
    {
        quads.Clear();
        batches.Clear();
        occlusion.Begin(area.Size);
        // Ends as soon as the screen is covered, so pictures further back are neither waited for
        // nor uploaded here.
        for (var i = patches.Count - 1; i >= 0 && !IsOpaque; i--)
        {
            // Refers into the list's own array, so nothing may be added to patches during the
            // loop.
            ref readonly var next = ref CollectionsMarshal.AsSpan(patches)[i];
            var (style, before) = (next.Style, quads.Count);
            var sprite = style.Source is { Picture: not CameraPicture } source ? sprites[source] : null;
            // Text and films pass neither coverage nor flatness, so they never hide what is behind
            // them.
            occlusion.Add(next.Patch, style.Clip, sprite?.Coverage, style is { Source: null, IsText: false }, quads.Vertices);
            var count = quads.Count - before;
            if (count == 0)
                continue;
            // Only neighbours of equal style are merged, since joining others would change what is
            // drawn over what.
            if (batches is [.., var last] && last.Style == style)
                batches[^1] = last with { Count = last.Count + count };
            else if (style.Source?.Picture is CameraPicture view)
                batches.Add(new Batch(count, style, films.Expose(view.Camera)));
            else
                batches.Add(new Batch(count, style, style.IsText ? glyphAtlas.Texture : sprite?.Texture));
        }

        // They were made from front to back.
        batches.Reverse();
        // Keeps the vertices in step with the reversed batches. Each triangle stays three vertices
        // in a row but is wound the other way, which does not show because Draw turns culling off.
        quads.Vertices.Reverse();
    }

    /// <param name="IsLabel">Whether it stands in the world.</param>
    private readonly record struct Style(
        Rect Clip, Reduction? Source = null, bool Grey = false, bool IsText = false, bool IsLabel = false);

    /// <param name="Count">In vertices.</param>
    private readonly record struct Batch(int Count, Style Style, GpuTexture? Texture);
}
