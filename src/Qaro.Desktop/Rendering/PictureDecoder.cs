using System.Collections.Concurrent;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>Turns the files of pictures into textures.</summary>
internal sealed class PictureDecoder
{
    private readonly ConcurrentDictionary<Picture, Task<SKBitmap?>> begun = [];

    /// <summary>
    /// Begins to decode a picture that will be drawn soon. It needs no window, and may be called from any thread.
    /// </summary>
    public void Prepare(Picture picture) => begun[picture] = Task.Run(() => Decode(picture));

    /// <summary>A picture that cannot be read, such as a bad download, comes out clear.</summary>
    public GpuTexture Upload(Picture picture)
    {
        using var decoded = begun.TryRemove(picture, out var decoding) ? decoding.Result : Decode(picture);
        if (decoded is not null)
            return GpuTexture.Of(decoded);
        Log.Warning("A picture could not be decoded.");
        using var clear = new SKBitmap(GpuTexture.Layout(1, 1));
        clear.Erase(SKColors.Transparent);
        return GpuTexture.Of(clear);
    }

    private static SKBitmap? Decode(Picture picture)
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
}
