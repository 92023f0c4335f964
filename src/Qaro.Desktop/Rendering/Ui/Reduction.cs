namespace Qaro.Desktop;

/// <summary>A picture at the resolution at which it is shown.</summary>
internal readonly record struct Reduction(Picture Picture, int Halvings)
{
    private const int MostHalvings = 3;

    /// <summary>The smallest that still has about a pixel for each one of the screen.</summary>
    public static Reduction For(Picture picture, in Patch patch)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var density = MathF.Max(
            ((patch.B.Uv - patch.A.Uv) * size).Length() / patch.Across.Length(),
            ((patch.D.Uv - patch.A.Uv) * size).Length() / patch.Along.Length());
        return new Reduction(picture, Math.Clamp((int)(MathF.Log2(density) + 0.05f), 0, MostHalvings));
    }
}
