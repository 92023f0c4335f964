namespace Qaro.Engine;

public enum Material
{
    /// <summary>Solid, lit in two bands, with an ink outline.</summary>
    Outlined,

    /// <summary>Solid and lit, without an outline.</summary>
    Plain,

    /// <summary>
    /// The floor: unlit, and painted before everything else in the order of its shapes, so flat layers never flicker.
    /// </summary>
    Ground,

    /// <summary>Unlit and see-through, painted over the ground by order and under everything that stands on it.</summary>
    Decal,

    /// <summary>Unlit and see-through, visible from both sides.</summary>
    Translucent,

    /// <summary>Like <see cref="Translucent"/>, but its light is added to what is behind.</summary>
    Additive,
}

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshView(Mesh mesh, Material material = Material.Outlined) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Among ground, decals and see-through meshes, a higher order is drawn later.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far the colours are washed to white, as on a hit.</summary>
    public float Flash { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float OutlineWidth { get; set; } = 0.04f;

    /// <summary>When given, a solid mesh shows as a flat shape of this colour wherever a bulky one hides it.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Big enough to hide a figure, so silhouettes show through it.</summary>
    public bool IsBulky { get; set; }

    protected override void OnEnable() => Visuals.Meshes.Add(this);

    protected override void OnDisable() => Visuals.Meshes.Remove(this);
}

public static class MeshObjects
{
    /// <summary>A new object that shows the mesh, for use in templates.</summary>
    public static SceneObject Shown(this Mesh mesh, string name = "", Material material = Material.Outlined, int order = 0) =>
        new SceneObject(name).With(new MeshView(mesh, material) { Order = order });
}
