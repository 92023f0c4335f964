namespace Qaro.Art;

/// <summary>
/// The recipe of one layer of an effect: a mesh, an emitter or a group, and how it moves. All copies of an effect share it.
/// <code>EffectLayer.Decal(ring).Growing((0, 0), (.3f, 4)).Fading(.2f, .5f).After(.1f)</code>
/// Times are seconds since the effect was shown, less the layer's delay.
/// </summary>
internal sealed record EffectLayer
{
    private const int OverShadows = BlobShadow.Order + 5;

    private EffectLayer()
    {
    }

    public Vector3 Place { get; private init; }

    public Quaternion Rotation { get; private init; } = Quaternion.Identity;

    public Vector3 Size { get; private init; } = Vector3.One;

    public Keyframe[]? Moves { get; private init; }

    public Keyframe[]? Turns { get; private init; }

    public Keyframe[]? Sizes { get; private init; }

    public Keyframe[]? Opacities { get; private init; }

    public float Spin { get; private init; }

    public float Delay { get; private init; }

    public float Period { get; private init; } = float.PositiveInfinity;

    public bool IsUnturned { get; private init; }

    public float Advance { get; private init; }

    private Mesh? Mesh { get; init; }

    private Material Material { get; init; }

    private int Order { get; init; }

    private ParticleStyle? Emitter { get; init; }

    private EffectLayer[] Inner { get; init; } = [];

    private bool IsAnimated => (Moves ?? Turns ?? Sizes ?? Opacities) is not null || Spin != 0 || IsUnturned
        || Advance != 0 || (Delay > 0 && Mesh is not null);

    public static implicit operator EffectLayer(ParticleStyle style) => new() { Emitter = style };

    public static EffectLayer Solid(Action<MeshBuilder> shape) =>
        new() { Mesh = Mesh.Build(shape), Material = Material.Outlined };

    public static EffectLayer Sheer(Action<MeshBuilder> shape) => Solid(shape) with { Material = Material.Translucent };

    /// <summary>Lies on the ground. One of a higher rank is painted over the others.</summary>
    public static EffectLayer Decal(Action<MeshBuilder> shape, int rank = 0) =>
        Solid(shape) with { Material = Material.Decal, Order = OverShadows + rank };

    public static EffectLayer Group(params EffectLayer[] layers) => new() { Inner = layers };

    /// <summary>Adds layers that move with this one.</summary>
    public EffectLayer Carrying(params EffectLayer[] layers) => this with { Inner = [.. Inner, .. layers] };

    public EffectLayer At(float x, float y, float z) => this with { Place = new Vector3(x, y, z) };

    public EffectLayer Turned(float x, float y, float z) => this with { Rotation = Rotations.Euler(x, y, z) };

    public EffectLayer Scaled(float factor) => Scaled(factor, factor, factor);

    public EffectLayer Scaled(float x, float y, float z) => this with { Size = new Vector3(x, y, z) };

    /// <summary>Offsets from its place.</summary>
    public EffectLayer Moving(params Keyframe[] keys) => this with { Moves = keys };

    /// <summary>Degrees on top of its rotation.</summary>
    public EffectLayer Turning(params Keyframe[] keys) => this with { Turns = keys };

    /// <summary>Factors of its size.</summary>
    public EffectLayer Growing(params Keyframe[] keys) => this with { Sizes = keys };

    /// <summary>Opacities of its own mesh.</summary>
    public EffectLayer Showing(params Keyframe[] keys) => this with { Opacities = keys };

    public EffectLayer Fading(float from, float until) => Showing((from, 1), (until, 0, Ease.Linear));

    /// <summary>About its own y axis, without end.</summary>
    public EffectLayer Spinning(float degreesPerSecond) => this with { Spin = degreesPerSecond };

    public EffectLayer Every(float seconds) => this with { Period = seconds };

    /// <summary>Its place and rotation follow the world's axes, and so the camera's, whichever way the effect faces.</summary>
    public EffectLayer Unturned() => this with { IsUnturned = true };

    /// <summary>Brought toward the battle camera, past a hero's head, without moving or turning on the screen.</summary>
    public EffectLayer Advanced(float distance) => this with { Advance = distance };

    public EffectLayer After(float seconds) => this with
    {
        Delay = Delay + seconds,
        Emitter = Emitter is null ? null : Emitter with { Delay = Emitter.Delay + seconds },
        Inner = [.. Inner.Select(layer => layer.After(seconds))],
    };

    /// <summary>A new copy, under a root that is its owner's to move.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject();
        AddTo(root);
        return root;
    }

    private void AddTo(SceneObject parent)
    {
        // Hundreds of copies wait in pools, so a layer gets an object only when it needs a place of its own.
        var node = parent;
        if (IsAnimated || Place != Vector3.Zero || Size != Vector3.One || !Rotation.IsIdentity)
        {
            node = new SceneObject("layer") { LocalPosition = Place, LocalRotation = Rotation, LocalScale = Size };
            node.SetParent(parent);
        }

        var view = Mesh is null ? null : node.Add(new MeshView(Mesh, Material) { Order = Order });
        if (IsAnimated)
            node.Add(new LayerPlayer(this, view));
        if (Emitter is not null)
            node.Add(new Particles(Emitter));
        foreach (var layer in Inner)
            layer.AddTo(node);
    }
}
