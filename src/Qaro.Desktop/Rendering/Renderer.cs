using System.Diagnostics;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>Draws the running game: the main camera's view, and the interface over it. It needs an open window.</summary>
internal sealed class Renderer
{
    private const uint WindowFramebuffer = 0;

    private readonly WorldRenderer world = new();
    private readonly CameraFilms films;
    private readonly UiRenderer ui;
    private readonly EdgeFilter edgeFilter = new();
    private readonly Smoothing smoothing;
    private DrawBudget filterBudget = new();
    private string scene = Game.StartupScene;
    private bool hasRehearsed;
    private bool wasOpaque = true;

    /// <param name="smoothing">Of the main view; left out, what suits the driver. Camera pictures are always smooth.</param>
    public Renderer(GameFont font, Smoothing? smoothing = null)
    {
        this.smoothing = smoothing ?? (Gl.IsSoftware ? Smoothing.Filtered : Smoothing.Multisampled);
        films = new CameraFilms(this.smoothing == Smoothing.Multisampled, DrawView);
        ui = new UiRenderer(font, films);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>For measuring: times each pass of a frame, waiting for the driver at the end of each.</summary>
    public PassClock? Clock
    {
        get => world.Clock;
        set => (world.Clock, ui.Clock) = (value, value);
    }

    /// <summary>Whether the edge filter is on. A machine that it makes too slow goes without until the next scene.</summary>
    public bool Filters => smoothing == Smoothing.Filtered && !filterBudget.IsExceeded;

    /// <summary>Draws into a window of this size in pixels, keeping the picture's shape.</summary>
    public void DrawWindow(int width, int height)
    {
        var (area, start) = (PixelArea.Fitting(width, height), Stopwatch.GetTimestamp());
        Draw(WindowFramebuffer, area, Screen.Size, Camera.Main, UiFrame.Paint);
        // A timed frame waits between its passes, and would seem slower than it is.
        if (Filters && Clock is null && Camera.Main is not null && !ui.IsOpaque)
        {
            Gl.Finish();
            filterBudget.Spend(Stopwatch.GetElapsedTime(start));
        }
        if (ui.IsOpaque && scene != Scenes.ActiveName)
            PrepareScene(area);
    }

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
        Clock?.Start();
        world.BeginFrame();
        var filmed = smoothing == Smoothing.Multisampled && camera is not null ? new CameraPicture(camera) : null;

        // Software GL fills the filtered view on other threads while this one records the interface. Whether the
        // interface hides it is known only after, so the last frame tells.
        var isDrawnFirst = filmed is null && camera is not null && Filters && !wasOpaque;
        if (isDrawnFirst)
        {
            DrawFiltered(area, camera!);
            Gl.Flush();
        }
        ui.Record(area, size, filmed is null ? paint : painter =>
        {
            painter.Quad(filmed, new UiQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)), grey: false);
            paint(painter);
        });
        wasOpaque = ui.IsOpaque;
        Clock?.Lap(DrawPass.Interface);

        var viewer = filmed is null && !ui.IsOpaque ? camera : null;
        var isFiltered = viewer is not null && Filters;
        if (isFiltered && !isDrawnFirst)
            DrawFiltered(area, viewer!);

        Rlgl.EnableFramebuffer(framebuffer);
        area.UseAsViewport();
        if (area.X > 0 || area.Y > 0)
        {
            Clear(Theme.Ink);
            area.UseAsScissor();
        }
        if (!isFiltered && !ui.IsOpaque)
            Clear(camera is null ? Theme.Ink : filmed is null ? camera.Background : Color.Clear);
        Rlgl.DisableScissorTest();
        if (isFiltered)
        {
            // Software GL smooths the view on other threads while this one places the interface over it.
            edgeFilter.Show();
            Gl.Flush();
            Clock?.Lap(DrawPass.EdgeFilter);
        }
        else if (viewer is not null)
            DrawWorld(viewer);
        ui.Draw();

        world.EndFrame();
        films.EndFrame();

        UiVertex Corner(float x, float y) => new(new Vector2(x, y) * size, new Vector2(x, 1 - y), Color.White);
    }

    // A new scene waits half a second behind the loading screen: time for what would stall a frame later.
    private void PrepareScene(PixelArea area)
    {
        (scene, filterBudget) = (Scenes.ActiveName, new DrawBudget());
        films.DropUnused();
        ui.DropUnused();
        world.DropUnused();
        edgeFilter.DropTarget();
        Memory.GiveBack();
        if (hasRehearsed || Camera.Main is not { } camera)
            return;
        hasRehearsed = true;
        if (Filters)
        {
            edgeFilter.Begin(area.Width, area.Height);
            world.Rehearse(camera);
        }
        Rlgl.EnableFramebuffer(WindowFramebuffer);
        area.UseAsViewport();
        world.Rehearse(camera);
        if (Filters)
            edgeFilter.Show();
        ui.Draw();
    }

    private void DrawFiltered(PixelArea area, Camera camera)
    {
        edgeFilter.Begin(area.Width, area.Height);
        DrawView(camera);
    }

    private void DrawWorld(Camera camera) => Log.Guard((world, camera), static view => view.world.Draw(view.camera));

    private void DrawView(Camera camera)
    {
        Clear(camera.Background);
        if (camera.IsActive)
            DrawWorld(camera);
    }
}
