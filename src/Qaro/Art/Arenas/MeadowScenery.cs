/*
 * Supplies the plants, rocks and village props of the meadow as shared SceneryKind values, whose
 * delegates draw a fresh mesh at the given pen. Trees come from two factories, a detailed one and
 * a cheaper one for the wood, while bushes and toadstools share drawing helpers. Colours must stay
 * above the properties, because some are passed on while the class initialises. A pen call returns
 * a pen with the change and leaves the one it was called on as it was, so one pen can serve as the
 * base for several parts.
 */
namespace Qaro.Art;

public static class MeadowScenery
{
    /// <summary>
    /// Both the length of a rail and the spacing that Meadow passes for its fence, so that panels
    /// meet.
    /// </summary>
    public const float FenceLength = 2.1f;

    private static readonly Color Bark = Color.Hex(0x96603A);
    private static readonly Color Timber = Color.Hex(0xE2B277);
    private static readonly Color Leaves = Color.Hex(0x35AE5C);
    private static readonly Color Granite = Color.Hex(0xAEB3C8);
    private static readonly Color Straw = Color.Hex(0xF5CB54);
    private static readonly Color Red = Color.Hex(0xF2524E);
    private static readonly Color Cream = Color.Hex(0xFFF3DA);

    public static SceneryKind Oak { get; } = Tree(Leaves);

    public static SceneryKind AppleTree { get; } = Tree(Color.Hex(0x4FB847), Red);

    public static SceneryKind Cherry { get; } = Tree(Color.Hex(0xFF9FC4), Cream);

    public static SceneryKind WoodOak { get; } = WoodTree(Color.Hex(0x2F9E58));

    public static SceneryKind WoodMaple { get; } = WoodTree(Color.Hex(0xA5C23F));

    /// <summary>
    /// Initialises SnowScenery, which in turn reads LairScenery. Neither may read a static of this
    /// class in its own initialisers, or it could find it still unset.
    /// </summary>
    public static SceneryKind WoodFir { get; } = SnowScenery.Fir(Color.Hex(0x23895E), snowy: false);

    public static SceneryKind Rocks { get; } = Boulders.Pair(Granite);

    public static SceneryKind Stone { get; } = Boulders.Single(0.6f, 0.7f, Granite);

    public static SceneryKind Bush { get; } = new(0.75f, (pen, dice) => DrawBush(pen, dice, null));

    public static SceneryKind BerryBush { get; } = new(0.75f, (pen, dice) => DrawBush(pen, dice, Red));

    /// <summary>
    /// Three bushes 1.05 apart, so Length is the 2.1 between the outer two. The turns keep them
    /// from looking alike, and only the larger middle one bears berries.
    /// </summary>
    public static SceneryKind Hedge { get; } = new(0.72f, (pen, dice) =>
    {
        for (var i = -1; i <= 1; i++)
            DrawBush(pen.At(i * 1.05f, 0, 0).Turned(0, i * 130, 0).Scaled(i == 0 ? 1.15f : 1), dice, i == 0 ? Straw : null);
    })
    { Length = 2.1f };

    public static SceneryKind FallenTrunk { get; } = new(0.55f, (pen, _) =>
    {
        // The quarter turn lays the cylinder along x, from 1.5 to -1.5. Its axis is 0.48 high
        // against a radius of 0.54, so the trunk is slightly sunk in the ground.
        var trunk = pen.At(1.5f, 0.48f, 0).Turned(0, 0, 90).Sides(12);
        trunk.Cylinder(0.54f, 0.5f, 3, Bark);
        // Both inner cylinders run right through the trunk and stick out by 0.02 and 0.03 at each
        // end, which shows as rings of cut wood.
        trunk.At(0, -0.02f, 0).NoOutline().Cylinder(0.42f, 3.04f, Timber).At(0, -0.01f, 0)
            .Cylinder(0.2f, 3.06f, Timber.Darker(0.15f));
        pen.At(0.5f, 0.8f, 0).Turned(20, 0, -25).Sides(8).Cylinder(0.19f, 0.15f, 0.55f, Paint.Upward(Bark, Timber));
        pen.At(-0.55f, 0.82f, 0).Sides(10).Ellipsoid(0.6f, 0.22f, 0.4f, Leaves.Lighter(0.15f));
    })
    { Length = 2.2f, Shade = 0.75f };

    public static SceneryKind Toadstools { get; } = new(0.9f, (pen, _) =>
    {
        DrawToadstool(pen.At(-0.15f, 0, 0.15f).Turned(12, 0, 6), Red);
        DrawToadstool(pen.At(0.62f, 0, -0.5f).Turned(0, 40, -14).Scaled(0.5f), Color.Hex(0xFF9A3C));
    })
    { HasFront = true };

    public static SceneryKind Haystack { get; } = new(1, (pen, _) =>
    {
        var straw = Paint.Upward(Straw.Darker(0.12f), Straw.Lighter(0.15f));
        pen.Faceted().Sides(14).Lathe([new(1.05f, 0), new(0.85f, 0.7f), new(0, 1.7f)], straw);
        // Around repeats what follows about the current middle, so it must come before the step
        // outwards. The negative tilt leans each wisp in towards the stack.
        pen.At(0, 0.6f, 0).Around(11).At(0, 0, 0.85f).Turned(-38, 0, 0).Sides(4)
            .Lathe([new(0, -0.3f), new(0.26f, 0.25f), new(0, 1.3f)], straw);
        pen.At(0, 1.5f, 0).Sides(8).Cylinder(0.22f, 0.16f, Bark);
        pen.At(0, 1.55f, 0).Around(5).Turned(24, 0, 0).Sides(4).Lathe([new(0.05f, 0), new(0.13f, 0.3f), new(0, 0.65f)], straw);
    });

    public static SceneryKind Well { get; } = new(1, (pen, _) =>
    {
        pen.Around(9).At(0, 0.35f, 0.8f).Sides(6).RoundedBox(0.66f, 0.75f, 0.38f, 0.1f, Granite);
        // The stones are centred at 0.35 and end at 0.725, so the water lies below their rim.
        pen.At(0, 0.45f, 0).Glowing().Disc(0.75f, Color.Hex(0x3C9BE0));
        pen.Mirrored().At(0.85f, 1.4f, 0.1f).Box(0.16f, 1.7f, 0.16f, Bark);
        for (var plank = -2; plank <= 2; plank++)
        {
            // A remainder takes the sign of the left operand, so plank % 2 * plank is 1 for both
            // -1 and 1, and 0 for -2, 0 and 2. Odd planks thus sit 0.06 higher. The spacing of
            // 0.44 leaves a gap of 0.02 between planks 0.42 thick.
            var roof = pen.At(plank * 0.44f, 2.2f + plank % 2 * plank * 0.06f, 0.3f).Turned(0, 90, 0);
            roof.Extrude([new(-0.7f, 0), new(0.7f, 0), new(0, 0.6f)], 0.42f, plank % 2 == 0 ? Red : Red.Lighter(0.18f));
        }
        // Bucket and rope start at the same point; the rope's 1.2 takes it to 2.25, up into the
        // roof.
        pen.At(0, 1.05f, -0.1f).Sides(8).Cylinder(0.17f, 0.22f, 0.3f, Timber).Cylinder(0.025f, 1.2f, Cream);
    });

    /// <summary>
    /// Has a post at its -x end only and relies on the next panel for the other. Length is 0.5
    /// short of the rails, so with the radius the footprint covers 1.9 of their 2.1.
    /// </summary>
    public static SceneryKind Fence { get; } = new(0.15f, (pen, dice) =>
    {
        pen.At(-FenceLength / 2, 0, 0).Turned(dice.Range(-4f, 4), 0, dice.Range(-4f, 4)).Sides(8)
            .Lathe([new(0.19f, 0), new(0.19f, 1.1f), new(0, 1.28f)], Paint.Upward(Bark, Timber));
        foreach (var height in (float[])[0.3f, 0.9f])
            pen.At(0, height, 0).Turned(0, 0, dice.Range(-2.5f, 2.5f)).Box(FenceLength, 0.2f, 0.13f, Timber);
    })
    { Length = FenceLength - 0.5f, Shade = 0.25f };

    private static SceneryKind Tree(Color leaves, Color? fruit = null) => new(0.7f, (pen, dice) =>
    {
        pen.Sides(10).Lathe([new(0.62f, 0), new(0.38f, 0.3f), new(0.3f, 0.8f), new(0.34f, 2)], Bark);
        var crown = pen.At(0, 2.55f, 0);
        crown.At(0, 0.25f, 0).Sides(18).Sphere(1.02f, Paint.Upward(leaves.Darker(0.1f), leaves.Lighter(0.18f)));
        foreach (var degrees in Compass.Round(5))
        {
            var bough = crown.Turned(0, degrees, 0).At(0, dice.Range(-0.35f, -0.1f), 0.72f);
            bough.Sides(14).Sphere(0.66f, Paint.Upward(leaves.Darker(0.15f), leaves.Lighter(0.06f)));
            // Scaling the unit direction by the bough's own radius of 0.66 puts the fruit's centre
            // on its surface, half sunk. The direction always points up and outwards, where leaves
            // don't hide it. Without a fruit colour, no dice are drawn here.
            if (fruit is { } color)
                bough.At(Vector3.Normalize(new(dice.Range(-0.6f, 0.6f), 0.8f, 0.8f)) * 0.66f).Sides(8).Sphere(0.14f, color);
        }
    })
    { Shade = 1.45f };

    // Seen by the dozen, so made of few vertices.
    private static SceneryKind WoodTree(Color leaves) => new(0.7f, (pen, dice) =>
    {
        var shade = leaves.Darker(dice.Range(0f, 0.12f));
        pen.Sides(6).Lathe([new(0.5f, 0), new(0.32f, 0.5f), new(0.3f, 1.8f)], Bark);
        pen.At(0, 2.7f, 0).Sides(14).Sphere(1.3f, Paint.Upward(shade.Darker(0.15f), shade.Lighter(0.14f)));
        // These three spheres fill out the crown at its lower edge, for which Tree uses five.
        pen.Around(3).At(0, 2.1f, 0.95f).Sides(10).Sphere(0.85f, Paint.Upward(shade.Darker(0.2f), shade));
    })
    { Shade = 1.8f };

    private static void DrawBush(MeshBuilder pen, IRandom dice, Color? berries)
    {
        var leaves = Paint.Upward(Leaves.Darker(0.15f), Leaves.Lighter(dice.Range(0.05f, 0.22f)));
        // A dome of 120 degrees goes on below its widest part and so ends at the ground: 0.35 +
        // 0.68 × cos 120° = 0.01. The smaller one ends at -0.01. Change height and radius
        // together.
        pen.At(0, 0.35f, 0).Sides(12).Dome(0.68f, leaves, 120);
        pen.At(0.5f, 0.2f, -0.3f).Sides(10).Dome(0.42f, leaves, 120);
        // The tilt comes before the step of 0.68, the dome's radius, so that each berry lands on
        // the leaves. All four share one tilt.
        if (berries is { } color)
            pen.At(0, 0.35f, 0).Around(4).Turned(dice.Range(30f, 55), 0, 0).At(0, 0.68f, 0).NoOutline().Sides(6)
                .Sphere(0.1f, color);
    }

    private static void DrawToadstool(MeshBuilder pen, Color color)
    {
        pen.Sides(10).Lathe([new(0.42f, -0.1f), new(0.42f, 0.35f), new(0.28f, 1.3f)], Cream);
        // The spots are drawn with this squashed pen too, so they stay on the flattened cap.
        var cap = pen.At(0, 1.2f, 0).Scaled(1, 0.7f, 1);
        cap.Sides(18).Dome(0.9f, color);
        cap.Around(5).Turned(52, 0, 0).At(0, 0.9f, 0).Sides(10).Disc(0.17f, Cream);
        cap.At(0, 0.91f, 0).Sides(10).Disc(0.2f, Cream);
    }
}
