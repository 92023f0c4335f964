namespace Qaro.Art;

// How an arena looks: three meshes (ground, shadows, solids) and the particles in its air.
public abstract partial class Arena
{
    /// <summary>Ground beyond what any camera sees, even above a jumping hero.</summary>
    protected const float Horizon = 90;

    // The ground that the battle camera sees from its hero, with room for tall things that lean into the picture.
    private static readonly (Vector3 Min, Vector3 Max) View = (new(-9.5f, 0, -13), new(9.5f, 0, 19));

    protected float Radius => plan.Radius;

    /// <summary>What drifts through the air all over the arena; its rate is per 1000 square units.</summary>
    protected abstract ParticleStyle Weather { get; }

    /// <summary>The colour of the shadows of its scenery.</summary>
    protected virtual Color Shade => BlobShadow.Shade.WithAlpha(0.2f);

    /// <summary>What moves on its water or lava.</summary>
    private protected virtual EffectLayer[] Waters => [];

    private IReadOnlyList<SceneryPiece> Pieces => field ??= [.. Obstacles, .. Surroundings(new SeededRandom(seed))];

    /// <summary>The edge, and all that stands beyond it.</summary>
    protected abstract IEnumerable<SceneryPiece> Surroundings(IRandom dice);

    /// <summary>Paints the floor from the bottom layer up.</summary>
    protected abstract void PaintGround(MeshBuilder pen, IRandom dice);

    /// <summary>Pieces side by side along the edge, just outside it, with their x axis along it.</summary>
    protected IEnumerable<SceneryPiece> AlongEdge(float spacing, params SceneryKind[] kinds)
    {
        var count = kinds.Length * (int)MathF.Round(MathF.Tau * Radius / spacing / kinds.Length);
        return Compass.Round(count).Select((degrees, i) =>
            kinds[i % kinds.Length].At(Compass.Point(degrees, Radius + kinds[i % kinds.Length].Radius), degrees));
    }

    /// <summary>Random pieces in a belt beyond the edge. Keep tall ones 4 away, or those in the south hide the hero.</summary>
    protected IEnumerable<SceneryPiece> Beyond(float from, float to, float spacing, IRandom dice, params SceneryKind[] kinds) =>
        Spots(Radius + from, Radius + to, spacing, dice).Select(spot => kinds[dice.Range(0, kinds.Length)].At(spot).Varied(dice));

    /// <summary>
    /// Loosely even spots between two distances from the middle, where a camera can see them, off the clearings.
    /// </summary>
    protected IEnumerable<Vector3> Spots(float from, float to, float spacing, IRandom dice) => Grid(spacing)
        .Select(point => point + new Vector3(dice.Range(-0.36f, 0.36f), 0, dice.Range(-0.36f, 0.36f)) * spacing)
        .Where(spot => spot.Length() >= from && spot.Length() <= to && CanBeSeen(spot) && !IsInClearing(spot));

    /// <summary>Row by row, which keeps the stretches of a ground mesh narrow enough to be culled.</summary>
    protected IEnumerable<Vector3> Grid(float spacing)
    {
        var reach = (int)((Radius + View.Max.Z * CameraDistance) / spacing) + 1;
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return steps.SelectMany(_ => steps, (row, column) => new Vector3(column, 0, row) * spacing);
    }

    /// <summary>The floor inside the edge, in faint squares that show how fast one moves.</summary>
    protected void PaintChequers(MeshBuilder pen, Color light, Color dark)
    {
        const float Square = 2;
        pen.Disc(Radius + 1, light);
        foreach (var middle in Grid(Square)
            .Where(point => (point.X + point.Z) % (2 * Square) == 0 && point.Length() < Radius + Square))
            pen.At(middle).Quad(Square, Square, dark);
    }

    /// <summary>Rings that spread here and there on a liquid, between two distances from its middle.</summary>
    protected static ParticleStyle Rings(Color color, Between radius, float rate) => new(BillboardShape.Ring, color)
    {
        Rate = rate,
        Radius = radius,
        Life = (1.4f, 2),
        Size = (0.2f, 0.35f),
        EndScale = 5,
        FadeIn = 0.1f,
        FadeOut = 0.6f,
        Flat = true,
        Prewarmed = true,
    };

    private protected static EffectLayer Rippling(Footprint pond) =>
        EffectLayer.Group(Rings(Color.White, (0, pond.Radius * 0.45f), rate: 3)).At(pond.Core.From.X, 0.05f, pond.Core.From.Z);

    protected bool CanBeSeen(Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, View.Min * CameraDistance, View.Max * CameraDistance)) <= Radius;

    private bool IsInClearing(Vector3 point) => Clearings.Any(clearing => clearing.DistanceTo(point) < 0);

    private SceneObject BuildScenery()
    {
        var sky = new Vector3(2 * Radius + 16, 0, 2 * Radius + 26);
        var weather = Weather with { Rate = Weather.Rate * sky.X * sky.Z / 1000, Area = Weather.Area + sky, Prewarmed = true };
        return new SceneObject("Scenery")
            .Holding(
                Mesh.Cached($"{sceneName}/ground", pen => PaintGround(pen, new SeededRandom(seed)))
                    .Shown("Ground", Material.Ground),
                Mesh.Cached($"{sceneName}/shadows", DrawShadows).Shown("Shadows", Material.Decal, BlobShadow.Order),
                EffectLayer.Group(Waters).Build(),
                new SceneObject("Solids").With(new MeshView(Mesh.Cached($"{sceneName}/solids", DrawSolids)) { IsBulky = true }),
                new SceneObject("Weather").At(0, weather.Area.Y / 2, 0).With(new Particles(weather)))
            .Holding(Obstacles.Select(piece => piece.BuildPlume()).OfType<SceneObject>());
    }

    private void DrawSolids(MeshBuilder pen)
    {
        var dice = new SeededRandom(seed);
        foreach (var piece in Pieces)
            piece.Kind.Draw(pen.At(piece.Position).Turned(0, piece.Turn, 0).Scaled(piece.Size), dice);
    }

    private void DrawShadows(MeshBuilder pen)
    {
        foreach (var (kind, position, turn, size) in Pieces.Where(piece => piece.Kind.Shade > 0)
            .OrderBy(piece => piece.Position.Z))
        {
            var awayFromLight = new Vector3(0.16f, 0, -0.04f) * kind.Shade;
            pen.At(position + awayFromLight).Turned(0, turn, 0).Scaled(size)
                .Polygon(GroundShapes.Stadium(kind.Length, kind.Shade), Shade);
        }
    }
}
