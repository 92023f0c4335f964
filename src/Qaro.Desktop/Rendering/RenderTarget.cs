/*
 * Holds a colour texture and a depth buffer to draw into, with a second, multisampled framebuffer
 * in front of the texture if asked for. Callers draw into Framebuffer and then call Resolve, which
 * brings the result into Texture; Read does so itself and returns a bitmap. Without multisampling,
 * Framebuffer and resolved are one and the same, and comparing them tells the two cases apart.
 */
using Raylib_cs;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>An off-screen picture to draw into. Its first row is the bottom one.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint multisampledColor;

    public RenderTarget(int width, int height, bool multisampled)
    {
        (Width, Height, Texture) = (width, height, new GpuTexture(width, height));
        Rlgl.FramebufferAttach(
            resolved, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Framebuffer = multisampled ? Rlgl.LoadFramebuffer() : resolved;
        if (multisampled)
            Attach(
                FramebufferAttachType.ColorChannel0, multisampledColor = Gl.CreateRenderbuffer(Gl.Rgba8, width, height, Samples));
        // Depth belongs to the framebuffer that is drawn into, with the same sample count as its
        // colour, or the framebuffer would be incomplete.
        Attach(FramebufferAttachType.Depth, Gl.CreateRenderbuffer(Gl.Depth24, width, height, multisampled ? Samples : 0));
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public GpuTexture Texture { get; }

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (Framebuffer != resolved)
            Gl.CopyColors(Framebuffer, resolved, Width, Height);
    }

    /// <summary>A copy of the picture, the right way up.</summary>
    public SKBitmap Read()
    {
        Resolve();
        var pixels = (byte*)Rlgl.ReadTexturePixels(Texture.Id, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        var bitmap = new SKBitmap(GpuTexture.Layout(Width, Height));
        var rowBytes = bitmap.RowBytes;
        // With a height of 3, row 0 comes from row 2. One rowBytes serves both sides, so the
        // bitmap's rows must be packed without padding, as Raylib's are.
        for (var row = 0; row < Height; row++)
            new Span<byte>(pixels + (Height - 1 - row) * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan()[(row * rowBytes)..]);
        // Raylib allocated the pixels, so the garbage collector will not free them.
        Raylib.MemFree(pixels);
        return bitmap;
    }

    // Raylib frees a framebuffer's depth buffer along with it.
    public void Dispose()
    {
        // When the two are one framebuffer, it must be unloaded only once.
        if (Framebuffer != resolved)
        {
            Rlgl.UnloadFramebuffer(Framebuffer);
            Gl.DeleteRenderbuffer(multisampledColor);
        }
        Rlgl.UnloadFramebuffer(resolved);
        Texture.Dispose();
    }

    private void Attach(FramebufferAttachType place, uint renderbuffer) =>
        Rlgl.FramebufferAttach(Framebuffer, renderbuffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
}
