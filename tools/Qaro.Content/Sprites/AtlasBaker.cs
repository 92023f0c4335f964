using SkiaSharp;

namespace Qaro.Content;

/// <summary>Packs the sprites of each atlas into one picture, in rows from the tallest down.</summary>
internal static class AtlasBaker
{
    private const int MaxSide = 4096;

    /// <summary>Each sprite's edge pixels are repeated this far out, so that filtering never reaches a neighbour.</summary>
    private const int Padding = 4;

    public static IEnumerable<Job> Jobs(Sources sources, IEnumerable<SpriteSource> sprites)
    {
        var code = sources.Fingerprint("tools/Qaro.Content/Sprites", "src/Qaro.Engine/Assets/AtlasIndex.cs");
        return sprites.GroupBy(sprite => sprite.Atlas).Select(atlas => new Job(
            [$"{AssetFolder.AtlasFolder}/{atlas.Key}.png", $"{AssetFolder.AtlasFolder}/{atlas.Key}.json"],
            Sources.Hash([code, .. atlas.Select(sprite => sprite.Name + sprite.Fingerprint)]),
            paths => Bake([.. atlas], paths[0], paths[1])));
    }

    private static void Bake(SpriteSource[] sprites, string picturePath, string indexPath)
    {
        if (sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(name => name.Count() > 1) is { } twins)
            throw new ContentException(twins.First().At, $"The sprite '{twins.Key}' also comes from {twins.Last().At.File}.");

        var images = sprites.AsParallel().AsOrdered().Select(sprite => (sprite.Name, Image: sprite.Draw())).ToList();
        var index = Arrange(images);
        if (Math.Max(index.Width, index.Height) > MaxSide)
            throw new ContentException(sprites[0].At, $"The atlas '{sprites[0].Atlas}' does not fit {MaxSide} pixels square.");

        using var picture = new SKBitmap(index.Width, index.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        foreach (var entry in index.Sprites)
            DrawPadded(canvas, images.Find(image => image.Name == entry.Name).Image.Bitmap, entry.Corner);

        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(picturePath, png.ToArray());
        index.Write(indexPath);
    }

    private static AtlasIndex Arrange(List<(string Name, SpriteImage Image)> images)
    {
        var area = images.Sum(sprite => Padded(sprite.Image.Bitmap.Width) * Padded(sprite.Image.Bitmap.Height));
        var side = Math.Min(MaxSide, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Sqrt(area)));
        var width = Math.Max(side, images.Max(sprite => Padded(sprite.Image.Bitmap.Width)));

        var entries = new List<AtlasIndex.Entry>();
        int x = 0, rowTop = 0, height = 0;
        foreach (var (name, (bitmap, size, border)) in images.OrderByDescending(sprite => sprite.Image.Bitmap.Height))
        {
            if (x + Padded(bitmap.Width) > width)
                (x, rowTop) = (0, height);
            entries.Add(new(name, new(x + Padding, rowTop + Padding), new(bitmap.Width, bitmap.Height), size, border));
            x += Padded(bitmap.Width);
            height = Math.Max(height, rowTop + Padded(bitmap.Height));
        }
        return new(width, height, entries);
    }

    private static int Padded(int pixels) => pixels + 2 * Padding;

    private static void DrawPadded(SKCanvas canvas, SKBitmap bitmap, Vector2 corner)
    {
        var place = SKMatrix.CreateTranslation(corner.X, corner.Y);
        using var clamped = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
        using var paint = new SKPaint { Shader = clamped };
        canvas.DrawRect(corner.X - Padding, corner.Y - Padding, Padded(bitmap.Width), Padded(bitmap.Height), paint);
    }
}
