namespace Qaro.Engine;

/// <summary>
/// Paths on the walkable surface of the scene. A scene without a <see cref="NavigationArea"/> is an open plain.
/// </summary>
public sealed class Navigation
{
    private static readonly WalkableSurface OpenPlain = new(float.PositiveInfinity, []);

    internal WalkableSurface? Laid { get; set; }

    private static WalkableSurface Surface => Runtime.Shared<Navigation>().Laid ?? OpenPlain;

    /// <inheritdoc cref="WalkableSurface.FindPath"/>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path) => Surface.FindPath(from, to, path);

    /// <inheritdoc cref="WalkableSurface.Snap"/>
    public static bool Snap(Vector3 point, float radius, out Vector3 snapped) => Surface.Snap(point, radius, out snapped);
}

/// <summary>Makes a surface the scene's walkable one for as long as it is active.</summary>
public sealed class NavigationArea(WalkableSurface surface) : Component
{
    protected override void OnEnable() => Runtime.Shared<Navigation>().Laid = surface;

    protected override void OnDisable()
    {
        if (Runtime.Shared<Navigation>().Laid == surface)
            Runtime.Shared<Navigation>().Laid = null;
    }
}
