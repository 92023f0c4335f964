namespace Qaro.Engine;

/// <summary>
/// Washes a colour over all solid meshes outside a circle round its object, whose x scale is the radius. The colour's alpha is
/// its strength. The ground is left to a decal, as its vertices lie too far apart. Only one shows at a time.
/// </summary>
public sealed class Haze(Color color) : Component
{
    public Color Color => color;

    protected override void OnEnable() => Visuals.Hazes.Add(this);

    protected override void OnDisable() => Visuals.Hazes.Remove(this);
}
