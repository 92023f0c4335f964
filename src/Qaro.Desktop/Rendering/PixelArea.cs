namespace Qaro.Desktop;

/// <summary>A part of a window or target, in pixels from its bottom left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred area of the design's shape.</summary>
    public static PixelArea Fitting(int width, int height)
    {
        var scale = MathF.Min(width / Screen.Width, height / Screen.Height);
        var (fitWidth, fitHeight) =
            (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new PixelArea((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public void UseAsViewport() => Rlgl.Viewport(X, Y, Width, Height);

    public void UseAsScissor()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
    }
}
