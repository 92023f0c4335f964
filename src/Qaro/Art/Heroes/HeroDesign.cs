namespace Qaro.Art;

/// <summary>Where the joints of a figure are, before it is enlarged by <see cref="Size"/>.</summary>
/// <param name="Hip">The right hip, from the ground.</param>
/// <param name="Shoulder">The right shoulder, from the middle of the hips.</param>
/// <param name="Neck">From the middle of the hips.</param>
/// <param name="Muzzle">Where shots leave, in world units from the feet.</param>
internal sealed record Skeleton(Vector3 Hip, Vector3 Shoulder, Vector3 Neck, float ArmLength, float Size, Vector3 Muzzle)
{
    public static readonly Skeleton Hero = new(new(.15f, .39f, 0), new(.29f, .41f, 0), new(0, .54f, 0), .41f, 1, new(0, 1, .8f));

    public float ShadowRadius { get; init; } = .62f;
}

/// <summary>A part that moves by itself, such as a plume, a cape or a tail. Its shape is drawn about its pivot.</summary>
internal sealed record Dangler(Vector3 Pivot, Action<MeshBuilder> Shape, SwayStyle Sway)
{
    /// <summary>The pivot is measured from the centre of the head instead of from the hips.</summary>
    public bool OnHead { get; init; }

    /// <summary>There is a mirror image of it on the left.</summary>
    public bool Paired { get; init; }
}

/// <summary>What one hero or boss looks like: a shape for each joint.</summary>
internal sealed record HeroDesign(string Name, WeaponType Weapon)
{
    public Skeleton Skeleton { get; init; } = Skeleton.Hero;

    /// <summary>A boss has motions of its own; a hero moves as its weapon asks.</summary>
    public AnimatorState[]? Motions { get; init; }

    /// <summary>Drawn about the centre of the head; see <see cref="HeadParts"/>.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    public required Action<MeshBuilder, Mood> Face { get; init; }

    public required Action<MeshBuilder> Torso { get; init; }

    public required Action<MeshBuilder> Arm { get; init; }

    public required Action<MeshBuilder> Leg { get; init; }

    /// <summary>What the left hand holds, drawn about the hand and upright while the hero stands.</summary>
    public Action<MeshBuilder>? OffHand { get; init; }

    public Dangler[] Danglers { get; init; } = [];

    public string TemplatePath => $"Templates/Heroes/{Name}";

    public string Icon => $"hero_{Name.ToLowerInvariant()}";
}
