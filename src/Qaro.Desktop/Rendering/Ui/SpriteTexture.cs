/*
 * Pairs a texture with the Coverage that Occlusion reads; Upload disposes of the decoded bitmap,
 * so each DecodedPicture can be uploaded only once.
 */
namespace Qaro.Desktop;

internal sealed record SpriteTexture(GpuTexture Texture, Coverage Coverage) : IDisposable
{
    public static SpriteTexture Upload(DecodedPicture picture)
    {
        using var bitmap = picture.Bitmap;
        if (!picture.IsSound)
            Log.Warning("A picture could not be decoded.");
        return new SpriteTexture(GpuTexture.Of(bitmap), picture.Coverage);
    }

    public void Dispose() => Texture.Dispose();
}
