/*
 * Draws each billboard shape into its own square cell of one wide bitmap and uploads that as a
 * texture with mipmaps. Bake sets a matrix for each cell, so outlines are written in units from -1
 * to 1 with Y up. Columns gives the matching horizontal range of the texture, and both rely on a
 * shape's enum value being its cell number.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Qaro.Desktop;

/// <summary>The pale pictures of the billboard shapes, side by side in one texture.</summary>
internal static class BillboardShapes
{
    private const int Cell = 128;

    // Shapes reach from -1 to 1, which stays clear of the cell's edge.
    private const float Reach = Cell * 0.46f;

    /// <summary>
    /// The values have to run from 0 without gaps, as they serve as cell numbers. With ten shapes,
    /// value 3 would span 0.3 to 0.4.
    /// </summary>
    private static readonly BillboardShape[] All = Enum.GetValues<BillboardShape>();

    public static (float From, float To) Columns(BillboardShape shape) =>
        ((float)shape / All.Length, ((float)shape + 1) / All.Length);

    public static GpuTexture Bake()
    {
        using var bitmap = new SKBitmap(GpuTexture.Layout(Cell * All.Length, Cell));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var shape in All)
        {
            // The negative scale turns Y up. Shape 1 is centred at x = 192 and reaches about 251,
            // short of its cell's end at 256.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Reach, -Reach, ((int)shape + 0.5f) * Cell, Cell / 2f));
            Draw(shape, canvas);
        }
        return GpuTexture.WithMipmaps(bitmap);
    }

    private static void Draw(BillboardShape shape, SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        switch (shape)
        {
            case BillboardShape.Glow:
                // The stops are evenly spaced, so alpha is 95 halfway out and 0 at the rim of the
                // unit circle.
                SKColor[] falloff = [.. ((byte[])[255, 200, 95, 25, 0]).Select(SKColors.White.WithAlpha)];
                paint.Shader = SKShader.CreateRadialGradient(default, 1, falloff, SKShaderTileMode.Clamp);
                break;
            // Half of the stroke lies outside the path: 0.92 + 0.08 just reaches 1.
            case BillboardShape.Ring:
                (paint.IsStroke, paint.StrokeWidth) = (true, 0.16f);
                break;
            case BillboardShape.Puff:
                paint.Color = new SKColor(0xFFDCC8CC);
                break;
            case BillboardShape.Flame:
                paint.Color = new SKColor(0xFFFF8060);
                break;
        }
        using var path = SKPath.ParseSvgPathData(Outline(shape));
        canvas.DrawPath(path, paint);
        switch (shape)
        {
            case BillboardShape.Star:
                (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 0.12f, new SKColor(0xFF221C3D));
                canvas.DrawPath(path, paint);
                break;
            case BillboardShape.Puff:
                // The white copy sits up and to the left, so the darker colour stays visible along
                // the lower right.
                Lighten(SKMatrix.CreateScaleTranslation(0.92f, 0.92f, -0.08f, 0.17f));
                break;
            case BillboardShape.Flame:
                Lighten(SKMatrix.CreateScaleTranslation(0.6f, 0.56f, 0, -0.3f));
                break;
        }

        // A white copy of the shape within its shaded self.
        void Lighten(SKMatrix place)
        {
            (paint.Color, paint.BlendMode) = (SKColors.White, SKBlendMode.SrcATop);
            // This changes the path itself, so the shaded shape has to be drawn before. SrcATop
            // then paints only where that shape has already put colour, which keeps its edge.
            path.Transform(place);
            canvas.DrawPath(path, paint);
        }
    }

    private static string Outline(BillboardShape shape) => shape switch
    {
        BillboardShape.Ring => Circle(0, 0, 0.92f),
        BillboardShape.Square => "M-1 -1H1V1H-1Z",
        BillboardShape.Star => Polygon(Outlines.Star(5, 0.94f, 0.46f)),
        BillboardShape.Spark => "M0 1Q.1 .1 1 0Q.1 -.1 0 -1Q-.1 -.1 -1 0Q-.1 .1 0 1Z",
        BillboardShape.Puff =>
            Circle(0, 0.35f, 0.58f) + Circle(-0.5f, -0.1f, 0.5f) + Circle(0.5f, -0.05f, 0.5f) + Circle(0.02f, -0.4f, 0.52f),
        BillboardShape.Plus => "M-.3 1H.3V.3H1V-.3H.3V-1H-.3V-.3H-1V.3H-.3Z",
        BillboardShape.Diamond => "M0 1L.62 0L0 -1L-.62 0Z",
        BillboardShape.Drop => "M0 1C.2 .45 .62 .1 .62 -.38A.62 .62 0 0 0 -.62 -.38C-.62 .1 -.2 .45 0 1Z",
        BillboardShape.Flame => "M.05 1C.1 .6 .42 .45 .4 .05Q.58 .15 .62 .38C.95 -.2 .75 -1 0 -1C-.7 -1 -.92 -.35 -.66 .2"
            + "Q-.58 0 -.42 -.05C-.48 .4 -.25 .75 .05 1Z",
        _ => Circle(0, 0, 1),
    };

    /// <summary>
    /// The culture is fixed because a decimal comma would be read as a separator in path data.
    /// </summary>
    private static string Polygon(Vector2[] corners) =>
        $"M{string.Join(' ', corners.Select(corner => Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z";

    /// <summary>
    /// Two half circles, as an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 0 0 {2 * radius} 0a{radius} {radius} 0 0 0 {-2 * radius} 0Z");
}
