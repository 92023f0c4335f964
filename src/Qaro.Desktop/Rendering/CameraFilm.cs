namespace Qaro.Desktop;

/// <summary>What a camera draws into when its view is shown as a picture.</summary>
internal sealed class CameraFilm(Camera camera) : IDisposable
{
    // A picture that springs in or pulses keeps its film; one that has come to rest gets one of just its size.
    private const int FramesToSettle = 8;

    private RenderTarget? target;
    private Vector2 lastShown;
    private int framesAtRest;

    public long DrawnFrame { get; set; }

    public RenderTarget? Target => target;

    /// <summary>
    /// Edges are smoothed by multisampling, or else by drawing twice as fine, which is the cheaper for software GL.
    /// </summary>
    /// <param name="shown">Its size on the screen, in pixels.</param>
    public RenderTarget Fit(Vector2 shown, float pixelsPerUnit, bool multisampled)
    {
        (framesAtRest, lastShown) = (shown == lastShown ? framesAtRest + 1 : 0, shown);
        if (target is not null && framesAtRest != FramesToSettle)
            return target;
        var pixels = Vector2.Round((target is null ? camera.Size * pixelsPerUnit : shown) * (multisampled ? 1 : 2));
        var (width, height) = (Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
        if (target is not null && (target.Width, target.Height) == (width, height))
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, multisampled);
    }

    public void Dispose() => target?.Dispose();
}
