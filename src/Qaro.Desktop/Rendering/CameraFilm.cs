namespace Qaro.Desktop;

/// <summary>
/// What a camera draws into when its view is shown as a picture. Only as much of it is used as the picture's size on the
/// screen calls for, so one that springs in or pulses keeps its film.
/// </summary>
/// <param name="multisampled">If not, edges are smoothed by drawing twice as fine, which is cheaper for software GL.</param>
internal sealed class CameraFilm(bool multisampled) : IDisposable
{
    private RenderTarget? target;

    public long FittedFrame { get; set; }

    public long DrawnFrame { get; set; }

    public PixelArea Used { get; private set; }

    public Vector2 UsedShare { get; private set; }

    public RenderTarget Target => target ?? throw new InvalidOperationException("The film has no size yet.");

    /// <param name="shown">The picture's size on the screen, in pixels.</param>
    /// <param name="native">The same for the picture as it is when not scaled.</param>
    public void Fit(Vector2 shown, Vector2 native)
    {
        var fineness = multisampled ? 1 : 2;
        var size = Vector2.Max(Vector2.One, Vector2.Round(native * fineness));
        if (target is null || target.Width != size.X || target.Height != size.Y)
        {
            target?.Dispose();
            target = new RenderTarget((int)size.X, (int)size.Y, multisampled);
        }
        var used = Vector2.Clamp(Vector2.Round(shown * fineness), Vector2.One, size);
        (Used, UsedShare) = (new PixelArea(0, 0, (int)used.X, (int)used.Y), used / size);
    }

    public void Dispose() => target?.Dispose();
}
