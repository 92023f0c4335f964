namespace Qaro.Art;

/// <summary>
/// A sector on the ground, of <paramref name="Radius"/> about a point and opening <paramref name="Degrees"/> about a facing:
/// what a hit searches, or what a look draws at its own size about its origin, facing +z.
/// </summary>
public readonly record struct Sector(float Radius, float Degrees = Sector.FullCircle)
{
    public const float FullCircle = 360;

    /// <summary>The scale at which the look draws a sector of that radius.</summary>
    public float ScaleTo(float range) => range / Radius;
}
