using Raylib_cs;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>A bitmap on the graphics card, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const uint MagFilter = 0x2800;
    private const uint MinFilter = 0x2801;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const uint MaxLevel = 0x813D;
    private const uint LevelBias = 0x8501;
    private const uint AlphaSource = 0x8E45;
    private const int Red = 0x1903;
    private const int Linear = 0x2601;
    private const int LinearOfNearestLevel = 0x2701;
    private const int ClampToEdge = 0x812F;

    // Below a quarter of their size the neighbours in a picture would run into one another.
    private const int SmallestLevel = 2;

    public GpuTexture(int width, int height, PixelFormat format = PixelFormat.UncompressedR8G8B8A8, nint pixels = 0)
    {
        Id = Rlgl.LoadTexture((void*)pixels, width, height, format, 1);
        Rlgl.EnableTexture(Id);
        Gl.SetTextureParameter(MagFilter, Linear);
        Gl.SetTextureParameter(MinFilter, Linear);
        Gl.SetTextureParameter(WrapS, ClampToEdge);
        Gl.SetTextureParameter(WrapT, ClampToEdge);
        if (format == PixelFormat.UncompressedGrayscale)
            Gl.SetTextureParameter(AlphaSource, Red);
    }

    public uint Id { get; }

    public static GpuTexture Of(SKBitmap bitmap) => new(bitmap.Width, bitmap.Height, pixels: bitmap.GetPixels());

    /// <summary>For a picture that is drawn at any size.</summary>
    public static GpuTexture WithMipmaps(SKBitmap bitmap)
    {
        // The pixels come last: told of the levels first, the driver need not move them to make room.
        var texture = new GpuTexture(1, 1);
        Gl.SetTextureParameter(MaxLevel, SmallestLevel);
        Gl.SetTextureParameter(MinFilter, LinearOfNearestLevel);
        Gl.SetTextureParameter(LevelBias, -0.45f);
        Gl.SetTexturePixels(bitmap.Width, bitmap.Height, bitmap.GetPixels());
        int levels;
        Rlgl.GenTextureMipmaps(texture.Id, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        return texture;
    }

    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
