/*
 * Holds the shapes that DesertRuins sets up as obstacles, edge and distant scenery. Each kind
 * pairs a radius with a drawing routine, which Arena.DrawSolids runs for each piece with a pen
 * already moved, turned and scaled to it. Length and Shade also shape the ground shadow, and
 * Length the barrier, so they must be kept in step with the drawing. The dice are shared by all
 * the pieces of an arena, so an extra roll in one routine alters the pieces drawn after it.
 */
namespace Qaro.Art;

public static class DesertScenery
{
    public const float BattlementLength = 2;

    /// <summary>
    /// The colours must stay above the kinds: static initialisers run in order of text, and Rocks
    /// and Stone read Clay at once, not when they are drawn.
    /// </summary>
    public static readonly Color Turquoise = Color.Hex(0x2FB5B0);
    public static readonly Color Clay = Color.Hex(0xD67B4F);

    private static readonly Color Marble = Color.Hex(0xFFF0D2);
    private static readonly Color Sandstone = Color.Hex(0xE3A56C);
    private static readonly Color Gold = Color.Hex(0xFFD23E);
    private static readonly Color Green = Color.Hex(0x4DB35A);

    public static SceneryKind Rocks { get; } = Boulders.Pair(Clay);

    public static SceneryKind Stone { get; } = Boulders.Single(0.65f, 0.75f, Clay);

    public static SceneryKind Column { get; } = new(0.8f, (pen, _) =>
    {
        DrawShaft(pen, 2.5f);
        // The collar hides the joint, and the shaft ends at 2.5, inside the capital that flares
        // from 2.37 to 2.67.
        pen.At(0, 2.15f, 0).Sides(12).Cylinder(0.56f, 0.22f, Turquoise).At(0, 0.22f, 0).Cylinder(0.5f, 0.72f, 0.3f, Marble);
        pen.At(0, 2.67f, 0).Faceted().Sides(8).Cylinder(0.76f, 0.2f, Sandstone).At(0, 0.2f, 0).Cone(0.6f, 0.55f, Turquoise);
    })
    { Shade = 1.1f };

    public static SceneryKind BrokenColumn { get; } = new(0.8f, (pen, dice) =>
    {
        var height = dice.Range(1f, 1.5f);
        DrawShaft(pen, height);
        // Starts 0.1 below the top of the shaft, so that the tilted stump shows no gap beneath it.
        pen.At(0.12f, height - 0.1f, 0.1f).Turned(12, 0, -14).Faceted().Sides(5).Cylinder(0.38f, 0.16f, 0.5f, Marble);
        Boulders.Draw(pen.At(-0.75f, 0, -0.6f), 0.28f, 0.35f, Marble, null, dice);
    })
    { Shade = 1.1f };

    public static SceneryKind FallenColumn { get; } = new(0.6f, (pen, _) =>
    {
        var lying = pen.Faceted().Sides(10);
        // The quarter turn lays the pen's y axis along -x, so the collar's 1.3 is measured along
        // the column. With its axis at 0.45 and a radius of 0.52, the column sinks slightly into
        // the sand.
        lying.At(0.3f, 0.45f, 0).Turned(0, 0, 90).Cylinder(0.52f, 1.9f, Marble).At(0, 1.3f, 0).Cylinder(0.57f, 0.24f, Turquoise);
        lying.At(1.5f, 0.45f, 0.1f).Turned(0, -14, 90).Cylinder(0.52f, 0.95f, Marble);
    })
    { Length = 2.2f, Shade = 0.8f };

    public static SceneryKind Wall { get; } = new(0.5f, (pen, dice) =>
    {
        for (var course = 0; course < 3; course++)
        {
            // Integer division gives 4, 3 and 1 blocks. Each course is shifted by half a block to
            // bridge the joints below, and the single top block sits off centre at -0.475, like
            // the rest of a fallen wall.
            for (var i = 0; i < 4 - course - course / 2; i++)
            {
                pen.At((i - 1.5f + course / 2f) * 0.95f, 0.27f + course * 0.54f, dice.Range(-0.05f, 0.05f))
                    .Turned(0, dice.Range(-4f, 4), 0)
                    .Sides(6).RoundedBox(0.92f, 0.54f, 0.88f, 0.08f, Color.Lerp(Sandstone, Marble, dice.Range(0f, 0.55f)));
            }
        }
    })
    { Length = 2.9f, Shade = 0.75f };

    public static SceneryKind Obelisk { get; } = new(0.9f, (pen, _) =>
    {
        // A four-sided cylinder has its corners on the axes; turning it by 45 degrees brings a
        // flat face to the front.
        var square = pen.Turned(0, 45, 0).Faceted().Sides(4);
        square.Cylinder(1.1f, 0.4f, Sandstone).Cylinder(0.75f, 0.52f, 3.1f, Clay).At(0, 3.1f, 0).Cone(0.58f, 0.75f, Gold);
        // The faces lean inward as they rise, so each sign moves back by 0.036 per 0.7 of height
        // to stay on the stone.
        for (var i = 0; i < 3; i++)
            pen.At(0, 1 + 0.7f * i, -0.47f + 0.036f * i).NoOutline().Glowing()
                .Extrude(Outlines.Star(2 + i, 0.25f, 0.14f), 0.08f, Marble);
    })
    { HasFront = true, Shade = 1.2f };

    /// <summary>The stone head of a cat, sunk in the sand up to its chin.</summary>
    public static SceneryKind Idol { get; } = new(1.15f, (pen, _) =>
    {
        var head = pen.At(0, 0.7f, 0).Turned(22, 0, 7);
        head.Sides(12).RoundedBox(2, 1.8f, 1.7f, 0.5f, Sandstone);
        head.At(0, 0.52f, 0).Sides(12).RoundedBox(2.06f, 0.24f, 1.76f, 0.12f, Gold);
        // The mirrored pen draws both ears, and below both eyes, from the measures of one side.
        head.Mirrored().At(0.6f, 0.8f, 0).Turned(0, 0, -14).Faceted().Sides(4).Cone(0.45f, 0.85f, Clay);
        head.Mirrored().At(0.42f, 0.08f, -0.83f).Turned(0, 0, 14).Glowing().Sides(10).Ellipsoid(0.27f, 0.15f, 0.07f, Turquoise);
        head.At(0, -0.2f, -0.88f).Extrude([new(-0.16f, 0.08f), new(0.16f, 0.08f), new(0, -0.12f)], 0.12f, Clay);
    })
    { HasFront = true };

    public static SceneryKind Urns { get; } = new(0.9f, (pen, _) =>
    {
        DrawUrn(pen.At(-0.25f, 0, 0.25f), Clay, Marble);
        DrawUrn(pen.At(0.55f, 0, -0.05f).Scaled(0.7f), Turquoise, Gold);
        DrawUrn(pen.At(-0.1f, 0, -0.6f).Scaled(0.55f), Marble, Clay);
    })
    { HasFront = true };

    public static SceneryKind Cactus { get; } = new(0.6f, (pen, dice) =>
    {
        var (skin, height) = (Paint.Upward(Green.Darker(0.15f), Green.Lighter(0.15f)), dice.Range(2.3f, 2.8f));
        // The capsule runs from -0.6 to the rolled height: its lower end is buried, and the flower
        // below can sit at exactly that height.
        pen.At(0, height / 2 - 0.3f, 0).Sides(12).Capsule(0.42f, height + 0.6f, skin);
        foreach (var side in (int[])[-1, 1])
        {
            // Each arm rolls its own height. Its tip ends 0.9 above its root, at 2.1 at most,
            // below the lowest possible top of 2.3.
            pen.At(0, dice.Range(0.6f, 1.2f), 0).Sides(8)
                .Tube(Outlines.Bend(Vector3.Zero, new(side * 0.95f, -0.1f, 0), new(side * 0.88f, 0.9f, 0), 5), 0.24f, skin);
        }
        pen.At(0.1f, height, -0.1f).Turned(70, 0, 0).Extrude(Outlines.Star(5, 0.26f, 0.16f), 0.1f, Color.Hex(0xFF7BA9));
    })
    { HasFront = true, Shade = 0.9f };

    public static SceneryKind Agave { get; } = new(0.5f, (pen, _) =>
        pen.Around(7).Turned(42, 0, 0).Scaled(1, 1, 0.5f).Sides(4)
            .Lathe([new(0.1f, 0), new(0.2f, 0.35f), new(0, 1.1f)], Color.Hex(0x62B58A)));

    public static SceneryKind Palm { get; } = new(0.55f, (pen, dice) =>
    {
        var spine = Outlines.Bend(Vector3.Zero, new(0, 1.6f, 0), new(0.6f, 2.9f, 0), 5);
        // The last point of the spine carries only the crown. Each trunk section widens upward and
        // is 0.02 thinner than the one beneath, which gives the stem its notches.
        foreach (var (i, joint) in spine[..^1].Index())
            pen.At(joint).Turned(0, 0, -5 * i).Sides(8)
                .Cylinder(0.27f - 0.02f * i, 0.36f - 0.02f * i, 0.68f, Color.Hex(0xAD7546));
        foreach (var degrees in Compass.Round(7))
        {
            // The offset follows the turn, so it runs along the frond: a half-length of 0.95 about
            // 0.85 puts the inner end just behind the top of the stem.
            pen.At(spine[^1]).Turned(dice.Range(8f, 26), degrees, 0).At(0, 0.15f, 0.85f).Sides(8)
                .Ellipsoid(0.36f, 0.1f, 0.95f, Paint.Forward(Green.Darker(0.15f), Green.Lighter(0.18f)));
        }
        pen.At(spine[^1]).Around(3).At(0, 0.25f, 0.16f).Sides(8).Sphere(0.17f, Color.Hex(0x7C4E30));
    })
    { Shade = 1.2f };

    public static SceneryKind Butte { get; } = new(2.1f, (pen, dice) =>
    {
        var (radius, height) = (2.3f, 0f);
        // Two to four layers, since the upper bound is excluded. The next radius is at most 0.88
        // of the last, whose top is 0.92 wide, so each layer steps back; height sums up the
        // thicknesses to set one on another.
        for (var layer = dice.Range(2, 5); layer > 0; layer--, radius *= dice.Range(0.72f, 0.88f))
        {
            var (thickness, color) = (dice.Range(0.7f, 1.2f), layer % 2 == 0 ? Clay.Darker(0.08f) : Clay.Lighter(0.14f));
            pen.At(0, height, 0).Turned(0, dice.Range(0f, 60), 0).Scaled(1.1f, 1, 0.9f).Faceted().Sides(7)
                .Lathe([new(radius, 0), new(radius * 0.92f, thickness), new(0, thickness)], color);
            height += thickness;
        }
    });

    public static SceneryKind Battlement { get; } = new(0.45f, (pen, dice) =>
    {
        var stone = Color.Lerp(Sandstone, Marble, dice.Range(0f, 0.3f));
        // With 96 pieces round the edge they stand about 1.99 apart, so a box of 2.05 overlaps its
        // neighbours and leaves no slit.
        pen.At(0, 0.4f, 0).Box(BattlementLength + 0.05f, 0.8f, 0.9f, Paint.Upward(Clay, stone));
        foreach (var x in (float[])[-0.5f, 0.5f])
        {
            if (dice.Range(0, 5) > 0)
                pen.At(x, 0.98f, 0).Turned(0, dice.Range(-6f, 6), 0).Box(0.58f, 0.36f, 0.7f, stone.Lighter(0.25f));
        }
    })
    { Length = BattlementLength - 1.2f, Shade = 0.7f };

    public static SceneryKind Turret { get; } = new(0.7f, (pen, _) =>
    {
        pen.At(0, 0.65f, 0).Box(BattlementLength, 1.3f, 1.4f, Paint.Upward(Clay, Sandstone)).At(0, 0.7f, 0)
            .Box(2.1f, 0.2f, 1.55f, Marble);
        // The spike starts 0.05 below the top of the dome, so that its base does not float on the
        // curve.
        pen.At(0, 1.45f, 0).Sides(12).Dome(0.55f, Turquoise).At(0, 0.5f, 0).Sides(6).Cone(0.11f, 0.4f, Gold);
    })
    { Length = 0.8f, Shade = 1 };

    private static void DrawShaft(MeshBuilder pen, float height)
    {
        pen.At(0, 0.16f, 0).Box(1.35f, 0.32f, 1.35f, Sandstone);
        pen.At(0, 0.32f, 0).Sides(12).Cylinder(0.64f, 0.56f, 0.18f, Marble);
        // The shaft starts at the ground, inside plinth and base, so height counts from the ground
        // and callers can place the top by it.
        pen.Faceted().Sides(10).Cylinder(0.52f, 0.48f, height, Marble);
    }

    private static void DrawUrn(MeshBuilder pen, Color body, Color band)
    {
        var round = pen.Sides(12);
        round.Lathe([new(0.3f, 0), new(0.56f, 0.45f), new(0.56f, 0.8f), new(0.28f, 1.15f), new(0.38f, 1.35f), new(0, 1.35f)],
            body);
        // The band stands 0.02 out from the straight part of the body, and the dark disc 0.01
        // above its closed top; at equal measures the surfaces would coincide.
        round.NoOutline().Lathe([new(0.58f, 0.55f), new(0.58f, 0.78f)], band).At(0, 1.36f, 0).Disc(0.26f, body.Darker(0.6f));
    }
}
