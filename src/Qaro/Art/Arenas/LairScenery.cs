/*
 * Holds the colours, flame style and drawable props of a lava arena. Each prop is one shared
 * SceneryKind, and its delegate builds the mesh only when called, with dice passed in so that
 * copies can differ. Static initialisers run from top to bottom, so the colours and Flames must
 * stay above the kinds that read them. Flames also feeds the Campfire of SnowScenery.
 */
namespace Qaro.Art;

public static class LairScenery
{
    public static readonly Color Lava = Color.Hex(0xFA6E1E);
    public static readonly Color HotLava = Color.Hex(0xFFC23E);

    private static readonly Color Rock = Color.Hex(0x54465F);
    private static readonly Color Scorched = Color.Hex(0xA8402E);
    private static readonly Color Bone = Color.Hex(0xF3E4C8);
    private static readonly Color Brass = Color.Hex(0xD9993A);

    public static ParticleStyle Flames { get; } = new(BillboardShape.Drop, Color.Hex(0xFFE066))
    {
        EndColor = Color.Hex(0xFF4A1E),
        Rate = 22,
        Life = (0.5f, 0.8f),
        Radius = (0, 0.3f),
        Outward = -0.3f,
        Speed = (1.5f, 2.5f),
        Size = (0.8f, 1.15f),
        EndScale = 0.2f,
        FadeIn = 0.1f,
        FadeOut = 0.2f,
        Prewarmed = true,
    };

    public static SceneryKind FireCrystals { get; } = Boulders.Crystals(Color.Hex(0xE0352B), HotLava, Rock);

    public static SceneryKind RimStone { get; } = Boulders.Single(0.85f, 1, Rock) with { Shade = 0 };

    /// <summary>
    /// The foot starts 0.2 below the ground because the spike leans by up to 14 degrees, which
    /// lifts one edge by about 0.9 × sin 14° = 0.22.
    /// </summary>
    public static SceneryKind RimSpike { get; } = new(0.75f, (pen, dice) =>
    {
        pen.Turned(dice.Range(0f, 14), dice.Range(-40f, 40), 0).Faceted().Sides(5)
            .Lathe([new(0.9f, -0.2f), new(0.6f, 0.8f), new(0, dice.Range(1.5f, 2.1f))], Paint.Upward(Rock, Rock, Scorched));
    })
    { Shade = 0 };

    public static SceneryKind Reef { get; } = Boulders.Ridge(Rock) with { Shade = 1.3f };

    /// <summary>A great tusk that curves over the lava, away from the island.</summary>
    public static SceneryKind Fang { get; } = new(0.75f, (pen, dice) =>
    {
        Boulders.Draw(pen, 0.8f, 0.6f, Rock, null, dice);
        pen.Sides(10).Tube(Outlines.Bend(new(0, 0.3f, 0), new(0, 1.7f, -0.1f), new(0, 2.3f, 0.9f), 5), 0.45f,
            Paint.Along(Brass, Bone, Bone), 0.04f);
    })
    { Shade = 0 };

    public static SceneryKind Brazier { get; } = new(0.8f, (pen, _) =>
    {
        pen.Faceted().Sides(6).Cylinder(0.9f, 0.78f, 0.35f, Rock.Lighter(0.2f)).Cylinder(0.5f, 0.38f, 1.1f, Rock.Lighter(0.3f));
        var bowl = pen.At(0, 1.05f, 0).Sides(14);
        bowl.Lathe([new(0.3f, 0), new(0.66f, 0.2f), new(0.76f, 0.5f), new(0, 0.5f)], Brass);
        // Sits 0.01 above the bowl's closed top at 0.5, since at the same height the two faces
        // would coincide.
        bowl.At(0, 0.51f, 0).Glowing().Disc(0.62f, Paint.Outward(Lava, Scorched));
        bowl.Around(6).At(0, 0.4f, 0.72f).Turned(25, 0, 0).Sides(6).Cone(0.11f, 0.42f, Bone);
    })
    { Plume = (1.7f, Flames) };

    public static SceneryKind Basalt { get; } = new(1.5f, (pen, dice) =>
    {
        // Prepending the middle makes it index 0, the one tall column; three to six neighbours
        // follow, as the upper bound is exclusive. The spacing of 1.12 is just over twice 0.64 ×
        // cos 30° = 0.554, so change it together with the columns' radius.
        foreach (var (i, point) in Compass.Circle(1.12f, 6, 30).Take(dice.Range(3, 7)).Prepend(Vector3.Zero).Index())
        {
            var height = i == 0 ? dice.Range(2f, 3) : dice.Range(0.5f, 1.8f);
            pen.At(point).Faceted().Sides(6)
                .Lathe([new(0.64f, 0), new(0.64f, height), new(0, height)],
                    Paint.Upward(Scorched, Rock.Lighter(dice.Range(0f, 0.15f))));
        }
    })
    { Shade = 2.1f };

    public static SceneryKind Vent { get; } = new(1.7f, (pen, _) =>
    {
        pen.Faceted().Sides(8)
            .Lathe([new(1.8f, 0), new(1.15f, 0.8f), new(0.8f, 1.8f), new(0, 1.8f)], Paint.Upward(Scorched, Rock, Rock));
        pen.At(0, 1.82f, 0).Glowing().Sides(8).Disc(0.6f, Paint.Outward(HotLava, Lava));
        // The streams run along the cone's flank, half sunk: at height 0.9 the flank is about
        // 1.115 from the axis and the tube's centre 1.1.
        pen.Around(3).Glowing().NoOutline().Sides(6)
            .Tube([new(0, 1.8f, 0.6f), new(0, 1.6f, 0.86f), new(0, 0.9f, 1.1f)], 0.16f, Lava, 0.08f);
    })
    { Shade = 2.2f };
}
