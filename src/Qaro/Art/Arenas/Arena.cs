namespace Qaro.Art;

/// <summary>
/// A round battlefield about the origin: where things may stand, what is in the way, and how it looks. Everything in it follows
/// from its definition alone, so it is worked out once, on first use.
/// </summary>
public abstract partial class Arena(string sceneName, ArenaPlan plan, int seed)
{
    public const string BarrierLayer = "Barrier";

    /// <summary>How far the middle of a hero keeps from obstacles and from the edge.</summary>
    public const float HeroRadius = 0.5f;

    /// <summary>
    /// Between any two obstacles, and between one and the edge: wide enough for two heroes, so that nobody is trapped.
    /// </summary>
    public const float Passage = 2.6f;

    private const float RoomRoundPlaces = 1.6f;
    private const float ScatterGap = 3.8f;

    /// <summary>A tree hides about this much ground behind it from the battle camera.</summary>
    private const float HiddenDepth = 2.4f;

    private const int ScatterTries = 3000;
    private const int EdgeBarriers = 24;
    private const float BarrierHeight = 6;

    public static IReadOnlyList<Arena> All { get; } = [new Meadow(), new DesertRuins(), new VolcanicLair(), new Snowfield()];

    /// <summary>Where the battle camera is, from the hero that it looks at.</summary>
    public static Vector3 CameraOffset => new(0, 21, -16);

    /// <summary>A factor of <see cref="CameraOffset"/>.</summary>
    public virtual float CameraDistance => 1;

    public string SceneName => sceneName;

    public ArenaPlan Plan => plan;

    public IReadOnlyList<SceneryPiece> Obstacles => field ??= PlaceObstacles();

    public WalkableSurface Surface => field ??=
        new WalkableSurface(plan.Radius - HeroRadius, Obstacles.Select(piece => piece.Footprint.Widened(HeroRadius)));

    /// <summary>Tracks, plazas and ponds, on which nothing is scattered.</summary>
    protected abstract IReadOnlyList<Footprint> Clearings { get; }

    /// <summary>The obstacles that are placed by hand.</summary>
    protected abstract IEnumerable<SceneryPiece> Landmarks { get; }

    /// <summary>The obstacles that fill the room between, taken in turn until none fits any more.</summary>
    protected virtual IReadOnlyList<SceneryKind> Scattered => [];

    public static Arena Named(string sceneName) => All.Single(arena => arena.SceneName == sceneName);

    /// <summary>The scenery, the barriers and the walkable surface, to be put into the scene unmoved.</summary>
    public SceneObject Build() => new SceneObject("Arena")
        .With(new NavigationArea(Surface))
        .Holding(BuildScenery(), new SceneObject("Barriers").Holding([.. Obstacles.Select(BarrierOf), .. EdgeWall()]));

    private static SceneObject BarrierOf(SceneryPiece piece)
    {
        var (core, radius) = piece.Footprint;
        return Barrier(piece.Position, piece.Turn, core.Length == 0
            ? new CapsuleCollider { Radius = radius, Height = BarrierHeight + 2 * radius }
            : new BoxCollider { Size = new(core.Length + radius, BarrierHeight, 2 * radius) });
    }

    private static SceneObject Barrier(Vector3 position, float turn, Collider collider) => new SceneObject("Barrier")
    {
        Layer = BarrierLayer,
        Tag = SceneObjectTag.Obstacle,
        LocalPosition = position,
        LocalAngles = new(0, turn, 0),
    }.With(collider);

    private IEnumerable<SceneObject> EdgeWall() => Compass.Round(EdgeBarriers).Select(degrees => Barrier(
        Compass.Point(degrees, plan.Radius + 1),
        degrees,
        new BoxCollider { Size = new(MathF.Tau * (plan.Radius + 1) / EdgeBarriers, BarrierHeight, 2) }));

    private List<SceneryPiece> PlaceObstacles()
    {
        var dice = new SeededRandom(seed);
        var pieces = Landmarks.ToList();
        var taken = pieces.Select(piece => piece.Footprint.Widened(Passage))
            .Concat(plan.Places.Select(place =>
                new Footprint(new Segment(place, place - Vector3.UnitZ * HiddenDepth), RoomRoundPlaces)))
            .Concat(Clearings)
            .ToList();
        for (var i = 0; i < ScatterTries && Scattered.Count > 0; i++)
        {
            var position = Compass.Point(dice.Range(0f, 360), plan.Radius * MathF.Sqrt(dice.Range(0f, 1)));
            var piece = Scattered[pieces.Count % Scattered.Count].At(position).Varied(dice);
            var (core, radius) = piece.Footprint;
            if (Math.Max(core.From.Length(), core.To.Length()) + radius + Passage > plan.Radius
                || taken.Exists(other => other.Core.DistanceTo(core) < other.Radius + radius))
                continue;
            pieces.Add(piece);
            taken.Add(piece.Footprint.Widened(ScatterGap));
        }
        return pieces;
    }
}
