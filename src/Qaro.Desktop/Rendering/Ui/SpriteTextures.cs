using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>A picture at the resolution at which it is shown.</summary>
internal readonly record struct Reduction(Picture Picture, int Halvings)
{
    private const int MostHalvings = 3;

    /// <summary>The smallest that still has about a pixel for each one of the screen.</summary>
    public static Reduction For(Picture picture, in Patch patch)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var density = MathF.Max(
            ((patch.B.Uv - patch.A.Uv) * size).Length() / patch.Across.Length(),
            ((patch.D.Uv - patch.A.Uv) * size).Length() / patch.Along.Length());
        return new Reduction(picture, Math.Clamp((int)(MathF.Log2(density) + 0.05f), 0, MostHalvings));
    }
}

internal sealed record SpriteTexture(GpuTexture Texture, Coverage Coverage) : IDisposable
{
    public void Dispose() => Texture.Dispose();
}

/// <summary>The textures of the pictures that were shown lately.</summary>
internal sealed class SpriteTextures
{
    private readonly GpuCache<Reduction, SpriteTexture> textures;
    private readonly Dictionary<Reduction, Task<Decoded>> decoding = [];

    public SpriteTextures() => textures = new(Upload, keptFrames: 15 * Frame.PerSecond);

    /// <summary>Waits for the picture if it is still being decoded.</summary>
    public SpriteTexture this[Reduction picture] => textures[picture];

    /// <summary>Begins to decode a picture that this frame shows, so that all those of a new window are done side by side.</summary>
    public void Prepare(Reduction picture)
    {
        if (!textures.Keep(picture) && !decoding.ContainsKey(picture))
            decoding[picture] = Begin(picture);
    }

    public void EndFrame()
    {
        // What is hidden now is likely to show soon.
        foreach (var (picture, task) in decoding)
        {
            if (task.IsCompleted)
                _ = textures[picture];
        }
        textures.EndFrame();
    }

    private static Task<Decoded> Begin(Reduction picture) => Task.Run(() => Decode(picture));

    // A picture that cannot be read, such as a bad download, comes out clear.
    private static Decoded Decode(Reduction picture)
    {
        var read = Read(picture.Picture);
        var bitmap = read ?? new SKBitmap(GpuTexture.Layout(1, 1), SKBitmapAllocFlags.ZeroPixels);
        for (var i = 0; i < picture.Halvings; i++)
        {
            using var larger = bitmap;
            bitmap = Halved(larger);
        }
        return new Decoded(bitmap, new Coverage(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height), IsSound: read is not null);
    }

    private static SKBitmap Halved(SKBitmap bitmap)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var half = new SKBitmap(GpuTexture.Layout((width + 1) / 2, (height + 1) / 2));
        var from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (var (y, i) = (0, 0); y < height; y += 2)
        {
            var (upper, lower) = (y * width, Math.Min(y + 1, height - 1) * width);
            for (var x = 0; x < width; x += 2)
            {
                // Two channels are averaged at a time.
                var next = Math.Min(x + 1, width - 1);
                var (a, b, c, d) = (from[upper + x], from[upper + next], from[lower + x], from[lower + next]);
                to[i++] = Mean(a, b, c, d) | (Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8);
            }
        }
        return half;

        static uint Mean(uint a, uint b, uint c, uint d) =>
            (((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2) & EveryOther;
    }

    private static SKBitmap? Read(Picture picture)
    {
        try
        {
            using var codec = SKCodec.Create(new MemoryStream(picture.ReadFile()));
            return codec is null ? null : SKBitmap.Decode(codec, GpuTexture.Layout(codec.Info.Width, codec.Info.Height));
        }
        catch (IOException)
        {
            return null;
        }
    }

    private SpriteTexture Upload(Reduction picture)
    {
        var decoded = decoding.Remove(picture, out var task) ? task.Result : Decode(picture);
        using var bitmap = decoded.Bitmap;
        if (!decoded.IsSound)
            Log.Warning("A picture could not be decoded.");
        return new SpriteTexture(GpuTexture.Of(bitmap), decoded.Coverage);
    }

    private sealed record Decoded(SKBitmap Bitmap, Coverage Coverage, bool IsSound);
}
