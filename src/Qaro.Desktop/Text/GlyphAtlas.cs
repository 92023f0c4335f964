using System.Text;
using Raylib_cs;
using SkiaSharp;

namespace Qaro.Desktop;

/// <param name="Box">In pixels from the pen, y up.</param>
/// <param name="Uv">Its place in the atlas; the smaller y is the top.</param>
internal readonly record struct GlyphImage(Rect Box, Rect Uv);

/// <summary>Characters and their outlines, each drawn once at the size in pixels at which it is shown.</summary>
internal sealed unsafe class GlyphAtlas(GameFont font)
{
    private const int Width = 4096;
    private const int Height = 2048;

    // Small letters get twice the columns, which keeps them crisp when they start between two pixels.
    private const float SmallSize = 48;

    private readonly Dictionary<(Rune, float, float, bool), GlyphImage> images = [];
    private int x;
    private int shelfTop;
    private int shelfHeight;

    public GpuTexture Texture { get; } = new(Width, Height, format: PixelFormat.UncompressedGrayscale);

    /// <summary>Set when a character found no room. Whoever paints then clears the atlas and paints the frame again.</summary>
    public bool IsFull { get; private set; }

    public GlyphImage Get(Rune character, float size, float outline)
    {
        var key = (character, size, outline, font.UsesTraditionalForms);
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Draw(character, size, outline);
        return image;
    }

    public void Clear()
    {
        images.Clear();
        (x, shelfTop, shelfHeight, IsFull) = (0, 0, 0, false);
    }

    private GlyphImage Draw(Rune character, float size, float outline)
    {
        using var shape = font.Shape(character);
        if (shape is null || shape.IsEmpty)
            return default;
        var (scale, columns) = (size / GameFont.Em, size < SmallSize ? 2 : 1);
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, outline + 1, outline + 1), outwards: true);
        var (width, height) = (box.Width * columns, box.Height);
        if (x + width > Width)
            (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        IsFull |= shelfTop + height > Height || width > Width;
        if (IsFull)
            return default;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8), width);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline / scale };
        canvas.Clear();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale * columns, scale, -box.Left * columns, -box.Top));
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        if (outline > 0)
            canvas.DrawPath(shape, paint);
        Rlgl.UpdateTexture(Texture.Id, x, shelfTop, width, height, PixelFormat.UncompressedGrayscale, (void*)bitmap.GetPixels());

        // Half of the clear margin is left out, so that filtering never reaches a neighbour.
        var (corner, margin, atlas) = (new Vector2(x, shelfTop), new Vector2(columns, 1) / 2, new Vector2(Width, Height));
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return new GlyphImage(
            new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)).Grown(-0.5f),
            new Rect((corner + margin) / atlas, (corner + new Vector2(width, height) - margin) / atlas));
    }
}
