namespace Qaro.Engine;

/// <summary>A round shadow on the ground under its object, however high that is or however it is turned.</summary>
public sealed class BlobShadow(float radius) : Component
{
    /// <summary>The decal order of shadows; markings that should lie over them take a higher one.</summary>
    public const int Order = 10;

    /// <summary>Also for the shadows that are built into a decal mesh.</summary>
    public static Color Shade => Color.Hex(0x221C3D, 0.25f);

    /// <summary>Grows with the object's scale.</summary>
    public float Radius { get; set; } = radius;

    public float Opacity { get; set; } = 1;

    /// <summary>Lies at the object's own height instead of at height 0: for a figure on a pedestal.</summary>
    public bool AtOwnHeight { get; set; }

    protected override void OnEnable() => Visuals.Shadows.Add(this);

    protected override void OnDisable() => Visuals.Shadows.Remove(this);
}
