/*
 * Reads and decodes a picture's file, halves it as often as its Reduction asks, and measures the
 * Coverage of the result. UiRenderer has a Stock run this on worker threads, and
 * SpriteTexture.Upload then takes over the bitmap. A failed read gives one clear pixel, so there
 * is still something to upload.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>The pixels of a picture, made on any thread.</summary>
/// <param name="IsSound">A picture that cannot be read, such as a bad download, comes out clear.</param>
internal sealed record DecodedPicture(SKBitmap Bitmap, Coverage Coverage, bool IsSound)
{
    public static DecodedPicture Of(Reduction picture)
    {
        var read = Read(picture.Picture);
        var bitmap = read ?? new SKBitmap(GpuTexture.Layout(1, 1), SKBitmapAllocFlags.ZeroPixels);
        for (var i = 0; i < picture.Halvings; i++)
        {
            // Frees the larger bitmap once the smaller is made. A single pixel stays one, since (1
            // + 1) / 2 is 1.
            using var larger = bitmap;
            bitmap = Halved(larger);
        }
        return new(bitmap, new Coverage(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height), IsSound: read is not null);
    }

    private static SKBitmap Halved(SKBitmap bitmap)
    {
        const uint EveryOther = 0x00FF00FF;
        // Adds 2 to each sum to round to the nearest: 1, 2, 2 and 2 make 7, and (7 + 2) >> 2 is 2.
        // A sum is at most 1022, which fits in the bits that the mask clears above each channel.
        const uint Rounding = 0x00020002;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var half = new SKBitmap(GpuTexture.Layout((width + 1) / 2, (height + 1) / 2));
        var from = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (var (y, i) = (0, 0); y < height; y += 2)
        {
            // At an odd size the last row or column is paired with itself: a width of 5 gives 3,
            // and x = 4 reads column 4 twice.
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
        // Null means a failed read or data that is no known image. Exceptions other than
        // IOException reach the caller.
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
}
