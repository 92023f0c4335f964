/*
 * Supplies the snow and ice props as shared SceneryKind values, whose delegates draw at the pen
 * they are given. Fir is the factory for the firs here and for the plain one in MeadowScenery; it
 * draws tiers of boughs and lets DrawSnowOn cover them. DrawIce makes both the single ice block
 * and the wall. Colours are read while the class initialises, so they must stay above the
 * properties.
 */
namespace Qaro.Art;

public static class SnowScenery
{
    public const float IceBlockLength = 1.35f;

    public static readonly Color Snow = Color.Hex(0xF8FCFF);

    private static readonly Color Ice = Color.Hex(0x7FD3F7);
    private static readonly Color Slate = Color.Hex(0x7F8BB0);
    private static readonly Color Needles = Color.Hex(0x2A9479);
    private static readonly Color Bark = Color.Hex(0x86563A);
    private static readonly Color Coal = Color.Hex(0x37305A);
    private static readonly Color Red = Color.Hex(0xF2524E);

    public static SceneryKind SnowyFir { get; } = Fir(Needles, snowy: true, size: 0.9f, sides: 14);

    public static SceneryKind WoodFir { get; } = Fir(Needles.Darker(0.14f), snowy: true);

    public static SceneryKind Sapling { get; } = Fir(Needles, snowy: true, size: 0.5f, sides: 8);

    public static SceneryKind Rocks { get; } = Boulders.Pair(Slate, Snow);

    public static SceneryKind Ridge { get; } = Boulders.Ridge(Slate, Snow);

    public static SceneryKind Stone { get; } = Boulders.Single(0.7f, 0.8f, Slate, Snow);

    public static SceneryKind Crag { get; } = Boulders.Single(1.6f, 2.4f, Slate, Snow);

    public static SceneryKind IceCrystals { get; } = Boulders.Crystals(Color.Hex(0x4A9DF0), Color.Hex(0xBDF3FF), Snow);

    public static SceneryKind Mound { get; } = new(0.9f, (pen, _) =>
        pen.Scaled(1, 0.6f, 0.85f).Sides(12).Dome(0.9f, Snow).At(0.7f, 0, -0.3f).Dome(0.55f, Snow));

    public static SceneryKind IceBlock { get; } =
        new(0.45f, (pen, dice) => DrawIce(pen, dice.Range(0.75f, 1.05f), dice)) { Shade = 0.7f };

    /// <summary>
    /// Blocks 1.25 wide at steps of 1.3 span 3.85 in all, which a Length of 2.9 with the radius of
    /// 0.5 at both ends just covers.
    /// </summary>
    public static SceneryKind IceWall { get; } = new(0.5f, (pen, dice) =>
    {
        for (var i = -1; i <= 1; i++)
            DrawIce(pen.At(i * (IceBlockLength - 0.05f), 0, 0), i == 0 ? 1.5f : dice.Range(0.8f, 1.1f), dice);
    })
    { Length = 2.9f, Shade = 0.75f };

    public static SceneryKind Lantern { get; } = new(0.5f, (pen, _) =>
    {
        // With four sides a cylinder is a square block, and the turn of 45 degrees sets its faces
        // square to the axes. This pen stays at the ground, so the roof's 1.6 is the base's 0.9
        // plus the lamp's 0.7.
        var square = pen.Turned(0, 45, 0).Faceted().Sides(4);
        square.Cylinder(0.85f, 0.7f, 0.9f, Slate).At(0, 0.9f, 0).Glowing().Cylinder(0.4f, 0.48f, 0.7f, Color.Hex(0xFFD666));
        square.At(0, 1.6f, 0).Cone(0.62f, 0.45f, Red);
    })
    { Shade = 0.8f };

    public static SceneryKind Snowman { get; } = new(0.8f, (pen, _) =>
    {
        pen.At(0, 0.55f, 0).Sides(16).Sphere(0.8f, Snow);
        // Tilts towards the front, then goes out by the body's radius of 0.8. The second button is
        // shifted within that tilted frame and is still about 0.79 from the centre, so it too sits
        // on the snow.
        pen.At(0, 0.55f, 0).Turned(-52, 0, 0).At(0, 0.8f, 0).NoOutline().Sides(6).Sphere(0.08f, Coal).At(0, -0.06f, -0.28f)
            .Sphere(0.08f, Coal);
        pen.Mirrored().Sides(5).Tube([new(0.6f, 0.95f, 0), new(1.05f, 1.25f, 0), new(1.15f, 1.6f, 0)], 0.05f, Bark);
        pen.At(0, 1.3f, 0).Sides(12).Torus(0.42f, 0.13f, Red);
        // Leans back to lift the face; eyes, nose and hat are placed from this pen and follow it.
        var head = pen.At(0, 1.72f, 0.05f).Turned(28, 0, 0);
        head.Sides(14).Sphere(0.52f, Snow);
        head.Mirrored().At(0.19f, 0.12f, -0.47f).NoOutline().Sides(6).Sphere(0.07f, Coal);
        head.At(0, -0.02f, -0.48f).Turned(-95, 25, 0).Sides(6).Cone(0.1f, 0.45f, Color.Hex(0xFF9A3C));
        // All three cylinders share one base. The red band is 0.02 wider than the crown, or it
        // would vanish inside it.
        head.At(0, 0.4f, 0.05f).Sides(12).Cylinder(0.48f, 0.06f, Coal).Cylinder(0.31f, 0.5f, Coal).Cylinder(0.33f, 0.2f, Red);
    })
    { HasFront = true };

    public static SceneryKind Igloo { get; } = new(1.75f, (pen, _) =>
    {
        // Each course is 0.05 larger than the one below but reaches less far down from the top:
        // 90, 69, 48, then 27 degrees. The lower edges therefore show as steps, paler towards the
        // top.
        for (var course = 0; course < 4; course++)
            pen.At(0, 0, 0.15f).Sides(18)
                .Dome(1.6f + 0.05f * course, Color.Lerp(Ice.Lighter(0.55f), Snow, course / 3f), 90 - 21 * course);
        // Lies on its side towards the front and ends at z = -1.75, just at the kind's radius. The
        // dark disc 0.01 beyond that end makes the doorway.
        var porch = pen.At(0, 0.2f, -0.8f).Turned(-90, 0, 0).Sides(14);
        porch.Cylinder(0.72f, 0.95f, Snow).At(0, 0.96f, 0).Glowing().Disc(0.5f, Coal);
    })
    { HasFront = true, Shade = 1.95f };

    public static SceneryKind Woodpile { get; } = new(0.95f, (pen, _) =>
    {
        // The upper logs rest in the hollows of the lower row. Centres are about 0.58 apart for a
        // radius of 0.3, so the logs press slightly into each other and leave no gap.
        foreach (var (x, y) in ((float, float)[])[(-0.58f, 0.3f), (0, 0.3f), (0.58f, 0.3f), (-0.29f, 0.8f), (0.29f, 0.8f)])
        {
            var log = pen.At(x, y, 0.7f).Turned(-90, 0, 0).Sides(10);
            // Only the -z end gets a disc of cut wood, which is why the pile has a front.
            log.Cylinder(0.3f, 1.4f, Bark).At(0, 1.41f, 0).Glowing().Disc(0.23f, Color.Hex(0xE2B277));
        }
        pen.At(0, 1.08f, 0.1f).Sides(12).Ellipsoid(0.58f, 0.2f, 0.62f, Snow);
    })
    { HasFront = true };

    public static SceneryKind Campfire { get; } = new(0.8f, (pen, dice) =>
    {
        pen.At(0, 0.02f, 0).Glowing().Disc(0.7f, Paint.Outward(Color.Hex(0xFFC23E), Color.Hex(0xC4472A)));
        foreach (var point in Compass.Circle(0.72f, 8))
            Boulders.Draw(pen.At(point), 0.24f, 0.3f, Slate, null, dice);
        // Each log starts 0.45 out and leans in by 0.75 × sin 38° = 0.46, so the four tips meet
        // over the middle at a height of about 0.59.
        pen.Around(4).At(0, 0, 0.45f).Turned(-38, 0, 0).Sides(6).Cylinder(0.11f, 0.75f, Bark);
    })
    { Shade = 0, Plume = (0.45f, LairScenery.Flames) };

    /// <summary>
    /// The size scales the model and also serves as the footprint's radius and the base of its
    /// shadow.
    /// </summary>
    public static SceneryKind Fir(Color needles, bool snowy, float size = 1.15f, int sides = 12) => new(size, (pen, dice) =>
    {
        var tree = pen.Scaled(size).Sides(sides);
        var green = needles.Darker(dice.Range(0f, 0.1f));
        tree.Sides(6).Lathe([new(0.36f, 0), new(0.26f, 0.9f)], Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers have radii of 1.35, 1.05 and 0.75 and start at 0.7, 1.65 and 2.6. Each is 1.7
            // tall but only 0.95 above the last, so they overlap and hide the tips below.
            var (radius, bough) = (1.35f - 0.3f * tier, tree.At(0, 0.7f + 0.95f * tier, 0));
            bough.Lathe([new(radius * 0.8f, -0.12f), new(radius, 0.08f), new(0, 1.7f)],
                Paint.Upward(green, green.Lighter(0.22f)));
            if (snowy)
                DrawSnowOn(bough.NoOutline(), radius, sides);
        }
    })
    { Shade = 1.4f * size };

    // A cone of snow just above a bough's, whose hem hangs in points.
    private static void DrawSnowOn(MeshBuilder bough, float radius, int sides)
    {
        var hem = Compass.Round(2 * sides).Select((degrees, i) =>
        {
            // Even points are notches and odd ones hang lower. The height keeps the snow just off
            // the bough, whose slope is 1.7 - 1.62 × share: at 0.7 the snow is at 0.625 over
            // 0.566, at 0.92 at 0.262 over 0.21.
            var share = i % 2 == 0 ? 0.7f : 0.92f;
            return Compass.Point(degrees, radius * share) with { Y = float.Lerp(1.78f, 0.13f, share) };
        }).ToList();
        // Each face joins the tip, a notch, a hanging point and the next notch. The count is even,
        // so i + 1 stays in range, and the remainder closes the ring: with 24 points the last face
        // starts at 22 and ends at 0.
        for (var i = 0; i < hem.Count; i += 2)
            bough.Face([new(0, 1.78f, 0), hem[i], hem[i + 1], hem[(i + 2) % hem.Count]], Snow);
    }

    private static void DrawIce(MeshBuilder pen, float height, IRandom dice)
    {
        var block = pen.Turned(0, dice.Range(-6f, 6), 0).Sides(6);
        // A box is centred on its pen, hence the lift by half the height.
        block.At(0, height / 2, 0)
            .Box(IceBlockLength - 0.1f, height, 0.9f, Paint.Upward(Ice.Darker(0.1f), Ice.Lighter(dice.Range(0.1f, 0.4f))));
        // The cap reaches from 0.07 below the block's top to 0.17 above it, so no gap shows
        // between them.
        block.At(0, height + 0.05f, 0.06f).RoundedBox(IceBlockLength - 0.25f, 0.24f, 0.72f, 0.12f, Snow);
    }
}
