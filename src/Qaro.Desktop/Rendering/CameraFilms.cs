namespace Qaro.Desktop;

/// <summary>The films of the cameras whose views the interface shows.</summary>
/// <param name="draw">Draws a camera's view, with its background, into the bound framebuffer.</param>
internal sealed class CameraFilms(bool multisampled, Action<Camera> draw)
{
    private readonly GpuCache<Camera, CameraFilm> films = new(_ => new CameraFilm(multisampled), 10 * Frame.PerSecond);
    private long frame = 1;

    /// <summary>Sizes the film for the first picture of it in this frame, and returns the share of it that is used.</summary>
    public Vector2 Fit(Camera camera, Vector2 shownPixels, Vector2 pixelsPerUnit)
    {
        var film = films[camera];
        if (film.FittedFrame != frame)
            film.Fit(shownPixels, camera.Size * pixelsPerUnit);
        film.FittedFrame = frame;
        return film.UsedShare;
    }

    /// <summary>Draws the view, once in a frame.</summary>
    public GpuTexture Expose(Camera camera)
    {
        var film = films[camera];
        if (film.DrawnFrame != frame)
        {
            Rlgl.EnableFramebuffer(film.Target.Framebuffer);
            film.Used.UseAsViewport();
            draw(camera);
            film.Target.Resolve();
        }
        film.DrawnFrame = frame;
        return film.Target.Texture;
    }

    public void EndFrame()
    {
        frame++;
        films.EndFrame();
    }

    public void DropUnused() => films.DropUnused();
}
