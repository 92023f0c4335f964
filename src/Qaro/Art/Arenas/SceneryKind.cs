namespace Qaro.Art;

/// <summary>
/// Something that stands in an arena. It draws itself on the ground at the pen, a little differently each time.
/// </summary>
/// <param name="Radius">The ground that it takes, about its middle or about a line of <see cref="Length"/> along x.</param>
public sealed record SceneryKind(float Radius, Action<MeshBuilder, IRandom> Draw)
{
    public float Length { get; init; }

    /// <summary>The radius of its shadow; 0 for none.</summary>
    public float Shade { get; init; } = Radius * 1.2f;

    /// <summary>Has a side that should face the camera (-z), so it is never turned far.</summary>
    public bool HasFront { get; init; }

    /// <summary>Flames or glitter that rise from it while it stands inside an arena.</summary>
    public (float Height, ParticleStyle Style)? Plume { get; init; }

    public SceneryPiece At(Vector3 position, float turn = 0, float size = 1) => new(this, position, turn, size);

    /// <summary>Several on a circle about the middle of the arena, each with its x axis along the circle.</summary>
    public IEnumerable<SceneryPiece> Circle(float radius, int count, float first) =>
        Compass.Round(count, first).Select(degrees => At(Compass.Point(degrees, radius), HasFront ? 0 : degrees));
}

public sealed record SceneryPiece(SceneryKind Kind, Vector3 Position, float Turn, float Size)
{
    public Footprint Footprint
    {
        get
        {
            var toEnd = Compass.Point(Turn + 90, Kind.Length * Size / 2);
            return new Footprint(new Segment(Position - toEnd, Position + toEnd), Kind.Radius * Size);
        }
    }

    public SceneryPiece Varied(IRandom dice) =>
        this with { Turn = dice.Range(-1f, 1) * (Kind.HasFront ? 25 : 180), Size = Size * dice.Range(0.88f, 1.15f) };

    public SceneObject? BuildPlume() => Kind.Plume is var (height, style)
        ? new SceneObject("Plume").At(Position.X, height * Size, Position.Z).With(new Particles(style))
        : null;
}
