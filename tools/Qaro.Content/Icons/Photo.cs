using SkiaSharp;

namespace Qaro.Content;

/// <summary>A square picture of a model as seen along +z, twice as fine as the icon that it becomes.</summary>
internal sealed class Photo(SKBitmap bitmap)
{
    private const int Side = 512;
    private const int IconPixels = 256;
    private const float IconUnits = 128;

    /// <summary>The share of the picture that the subject takes; the rest is room for its outline.</summary>
    private const float Fill = .9f;

    private const float InnerOutline = .022f;
    private const float RimPixels = 3;
    private const string PuzzlePiece = "M0 0H38A22 22 0 1 1 62 0H100V38A22 22 0 1 1 100 62V100H62A20 20 0 1 0 38 100H0Z";

    private static readonly SKColor Ink = new(0x22, 0x1C, 0x3D);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static Bounds Extent(SceneObject subject) => Bounds.Around(
        subject.AllBelow<MeshView>().SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position))));

    /// <summary>Shows the square of the given size in world units.</summary>
    public static Photo Of(SceneObject subject, Vector2 center, float size)
    {
        var rasteriser = new ToonRasteriser(Side);
        var toView = Matrix4x4.CreateTranslation(new Vector3(-center, 0)) * Matrix4x4.CreateScale(2 * Fill / size);
        foreach (var view in subject.AllBelow<MeshView>())
            rasteriser.Draw(view.Mesh, view.Node.WorldMatrix * toView, view.Material == Material.Outlined ? InnerOutline : 0);
        return new Photo(rasteriser.ToBitmap());
    }

    /// <summary>Rounds off what runs out of the picture below, so that the icon looks whole on any backdrop.</summary>
    public Photo CutToBust()
    {
        const float Margin = Side * .025f;
        using var canvas = new SKCanvas(bitmap);
        using var kept = new SKRoundRect();
        var (square, round) = (default(SKPoint), new SKPoint(Side * .475f, Side * .3f));
        kept.SetRectRadii(new SKRect(Margin, Margin, Side - Margin, Side - Margin), [square, square, round, round]);
        canvas.ClipRoundRect(kept, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
        return this;
    }

    /// <summary>Marks the thing as a fragment of itself.</summary>
    public Photo WithPuzzlePiece()
    {
        using var canvas = new SKCanvas(bitmap);
        using var piece = SKPath.ParseSvgPathData(PuzzlePiece);
        using var fill = new SKPaint { Color = new SKColor(0xFF, 0xD2, 0x3E), IsAntialias = true };
        using var line = new SKPaint
        {
            Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(Side * .56f, Side * .68f);
        canvas.RotateDegrees(-10);
        canvas.Scale(Side / 370f);
        canvas.DrawPath(piece, fill);
        canvas.DrawPath(piece, line);
        return this;
    }

    /// <summary>Halves the picture, which smooths its edges, and thickens its outer line to that of the drawn icons.</summary>
    public SpriteImage Finish()
    {
        const int Stamps = 12;
        using var large = bitmap;
        using var small = large.Resize(new SKSizeI(IconPixels, IconPixels), Smooth);
        using var image = SKImage.FromBitmap(small);
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var rim = new SKPaint { ColorFilter = inked };
        var icon = new SKBitmap(IconPixels, IconPixels);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        for (var stamp = 0; stamp < Stamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / Stamps);
            canvas.DrawImage(image, cos * RimPixels, sin * RimPixels, Smooth, rim);
        }
        canvas.DrawImage(image, 0, 0, Smooth);
        return new SpriteImage(icon, new Vector2(IconUnits));
    }
}
