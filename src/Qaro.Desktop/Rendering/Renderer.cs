using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>Draws the running game: the main camera's view, and the interface over it. It needs an open window.</summary>
internal sealed class Renderer
{
    private const uint WindowFramebuffer = 0;

    private readonly WorldRenderer world = new();
    private readonly GpuCache<Picture, GpuTexture> textures;
    private readonly GpuCache<Camera, CameraFilm> films = new(_ => new CameraFilm(), keptFrames: Frame.PerSecond);
    private readonly UiRenderer ui;
    private readonly bool multisampled;
    private float pixelsPerUnit;
    private long frame;

    /// <param name="multisampled">
    /// Smooths the edges in the main view, which software GL cannot afford. Camera pictures always are.
    /// </param>
    public Renderer(GameFont font, bool multisampled, PictureDecoder? decoder = null)
    {
        textures = new((decoder ?? new PictureDecoder()).Upload, keptFrames: 300 * Frame.PerSecond);
        this.multisampled = multisampled;
        ui = new UiRenderer(font, picture => picture is CameraPicture view ? Film(view.Camera).Texture : textures[picture]);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws into a window of this size in pixels, keeping the picture's shape.</summary>
    public void DrawWindow(int width, int height) =>
        Draw(WindowFramebuffer, PixelArea.Fitting(width, height), Screen.Size, Camera.Main, UiFrame.Paint);

    /// <summary>The screen as a bitmap, at this many pixels to a design unit.</summary>
    public SKBitmap Capture(float scale = 1) => Capture(Screen.Size, scale, Camera.Main, UiFrame.Paint);

    /// <summary>A camera's view alone, with whatever is painted over it, as a bitmap.</summary>
    public SKBitmap Capture(Vector2 size, float scale, Camera? camera, Action<IUiPainter> paint)
    {
        var area = new PixelArea(0, 0, (int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale));
        using var target = new RenderTarget(area.Width, area.Height, multisampled: false);
        Draw(target.Framebuffer, area, size, camera, paint);
        return target.Read();
    }

    private static void Clear(Color color)
    {
        var packed = PackedColor.Premultiplied(color);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    private void Draw(uint framebuffer, PixelArea area, Vector2 size, Camera? camera, Action<IUiPainter> paint)
    {
        frame++;
        pixelsPerUnit = area.Height / size.Y;
        var filmed = multisampled && camera is not null ? new CameraPicture(camera) : null;
        ui.Record(area, size, filmed is null ? paint : painter =>
        {
            painter.Quad(filmed, new UiQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)), grey: false);
            paint(painter);
        });

        Rlgl.EnableFramebuffer(framebuffer);
        area.UseAsViewport();
        var background = camera is null ? Theme.Ink : filmed is null ? camera.Background : Color.Clear;
        if (area.X > 0 || area.Y > 0)
        {
            Clear(Theme.Ink);
            area.UseAsScissor();
        }
        Clear(background);
        Rlgl.DisableScissorTest();
        if (camera is not null && filmed is null && !ui.IsOpaque)
            DrawWorld(camera);
        ui.Draw();

        world.EndFrame();
        textures.EndFrame();
        films.EndFrame();

        UiVertex Corner(float x, float y) => new(new Vector2(x, y) * size, new Vector2(x, 1 - y), Color.White);
    }

    private void DrawWorld(Camera camera) => Log.Guard((world, camera), static view => view.world.Draw(view.camera));

    private RenderTarget Film(Camera camera)
    {
        var film = films[camera];
        var target = film.TargetOfSize(Vector2.Round(camera.Size * pixelsPerUnit));
        if (film.DrawnFrame == frame)
            return target;
        film.DrawnFrame = frame;
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Clear(camera.Background);
        if (camera.IsActive)
            DrawWorld(camera);
        target.Resolve();
        return target;
    }

    private sealed class CameraFilm : IDisposable
    {
        private RenderTarget? target;

        public long DrawnFrame { get; set; }

        public RenderTarget TargetOfSize(Vector2 pixels)
        {
            var (width, height) = (Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
            if (target is not null && (target.Width, target.Height) == (width, height))
                return target;
            target?.Dispose();
            return target = new RenderTarget(width, height, multisampled: true);
        }

        public void Dispose() => target?.Dispose();
    }
}
