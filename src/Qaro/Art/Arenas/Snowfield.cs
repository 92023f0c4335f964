/*
 * Builds the frozen arena by overriding what Arena asks for: scenery, weather and a painted
 * ground. Trail and Lakes feed both Clearings and PaintGround, so moving one shifts the picture
 * and the clearing together. PaintGround works in layers, each lying over those before it:
 * chequers, drifts, outer snow, trail, lakes, then small details. Its draws from dice form one
 * sequence, so a draw added or dropped changes the random choices that follow it.
 */
using static Qaro.Art.SnowScenery;

namespace Qaro.Art;

/// <summary>A frozen lake among firs, walled in with blocks of ice, in falling snow.</summary>
public sealed class Snowfield() : Arena("Battle_4", ArenaPlan.Field, seed: 44)
{
    // Well short of white, so that bright effects and snow caps still show on it.
    private static readonly Color Drift = Color.Hex(0xD9E8F8);
    private static readonly Color DeepDrift = Color.Hex(0xB4CBEB);
    private static readonly Color Trodden = Color.Hex(0xBDD2EE);
    private static readonly Color Lake = Color.Hex(0x86CDF0);

    private static readonly Track Trail = new(24, 0.95f, 3.5f);
    /// <summary>
    /// PaintLake gets 0.9 of each radius, so the ice of the middle lake is drawn at 5.94 and about
    /// 0.66 stays clear around it.
    /// </summary>
    private static readonly Footprint[] Lakes =
    [
        new(Vector3.Zero, 6.6f),
        new(Compass.Point(-55, 20), 3.6f),
        new(Compass.Point(108, 19), 3.4f),
        new(Compass.Point(172, 22), 3),
    ];

    protected override IReadOnlyList<Footprint> Clearings { get; } = [.. Lakes, .. Trail.Footprints];

    protected override IEnumerable<SceneryPiece> Landmarks =>
    [
        Snowman.At(Compass.Point(-24, 8.4f)),
        Campfire.At(Compass.Point(84, 9)),
        IceCrystals.At(Compass.Point(172, 8.4f)),
        Igloo.At(Compass.Point(-8, 20.3f), 20),
        Igloo.At(Compass.Point(-126, 20.3f), -25),
    ];

    protected override IReadOnlyList<SceneryKind> Scattered =>
        [SnowyFir, Rocks, IceWall, SnowyFir, IceCrystals, Ridge, SnowyFir, Woodpile, IceCrystals];

    protected override Color Shade => Color.Hex(0x3553B8, 0.24f);

    protected override ParticleStyle Weather => new(BillboardShape.Disc, Color.White)
    {
        Rate = 45,
        Life = (3, 4),
        Area = new(0, 9, 0),
        Direction = new(0.35f, -1, 0),
        Spread = 18,
        Speed = (0.9f, 1.5f),
        Size = (0.07f, 0.16f),
        FadeIn = 0.2f,
    };

    protected override IEnumerable<SceneryPiece> Surroundings(IRandom dice) =>
    [
        .. AlongEdge(IceBlockLength, Lantern, IceBlock, IceBlock, IceBlock, IceBlock, IceBlock),
        .. Beyond(2, 3.8f, 2.6f, dice, Mound, Mound, Sapling, Stone),
        .. Beyond(4.6f, Horizon, 3.4f, dice, WoodFir, WoodFir, WoodFir, WoodFir, WoodFir, Crag),
    ];

    protected override void PaintGround(MeshBuilder pen, IRandom dice)
    {
        PaintChequers(pen, Drift, Color.Hex(0xD1E2F6));
        foreach (var spot in Spots(0, Radius, 4.8f, dice))
        {
            var drift = pen.At(spot).Turned(0, dice.Range(-14f, 14), 0).Scaled(dice.Range(0.7f, 1.2f));
            PaintDrift(drift);
            PaintDrift(drift.At(dice.Range(-1.3f, 1.3f), 0, -0.75f).Scaled(0.65f));
        }
        pen.Ring(Radius + 0.3f, Horizon, DeepDrift);

        Trail.PaintVerge(pen, Snow);
        Trail.Paint(pen, Trodden);
        // Prints fall by turns at -0.22 and 0.22 across the trail. The turn to the heading has to
        // come before that shift to make it sideways, and the narrowing to 0.6 makes an oval that
        // points along the way.
        foreach (var (i, (point, heading)) in Trail.Every(0.55f).Index())
            pen.At(point).Turned(0, heading, 0).At(i % 2 * 0.44f - 0.22f, 0, 0).Scaled(0.6f, 1, 1).Sides(8)
                .Disc(0.19f, Color.Hex(0x9DB7DF));
        // The trail runs through the centre, where the first lake lies, so the ice has to come
        // after it to cover it.
        Array.ForEach(Lakes, lake => PaintLake(pen.At(lake.Core.From), lake.Radius * 0.9f, dice));

        foreach (var spot in Spots(0, Radius + 5, 2.5f, dice))
        {
            // One value each for tuft, pebble and ripple; the remaining values share the star,
            // which therefore turns up more often.
            var detail = dice.Range(0, 5);
            if (detail == 0)
                pen.At(spot).Tuft(Color.Hex(0x7FA6B4), dice);
            else if (detail == 1)
                pen.At(spot).Pebble(dice.Range(0.1f, 0.2f), dice, Snow, Color.Hex(0x8E9FC4));
            else if (detail == 2)
                pen.At(spot).Ripple(dice.Range(0.7f, 1.2f), Trodden);
            else
                pen.At(spot).Polygon(Outlines.Star(4, dice.Range(0.1f, 0.2f), 0.04f), Color.White);
        }
    }

    // A bright crest that melts into the snow below it, with a line of shade behind.
    private static void PaintDrift(MeshBuilder pen)
    {
        // Seventeen points from -1 to 1. The raised cosine is 0 at both ends and 0.8 in the
        // middle, so the hump rises from its base without a corner.
        var steps = Enumerable.Range(-8, 17).Select(i => i / 8f).ToList();
        Vector2[] hump = [.. steps.Select(x => new Vector2(x * 1.8f, 0.4f * (1 + MathF.Cos(x * MathF.PI))))];
        // Stretched to 0.96 against the crest's 0.8, this one goes first, so that it shows only as
        // a rim behind the white.
        pen.Scaled(1, 1, 1.2f).Polygon(hump, Paint.Forward(Drift, Trodden.Darker(0.04f)));
        pen.Polygon(hump, Paint.Forward(Drift, Color.White));
    }

    private static void PaintLake(MeshBuilder pen, float radius, IRandom dice)
    {
        pen.Patch(radius, 0.2f, dice, Snow, Color.Hex(0x69AEE6), Lake.Lighter(0.25f));
        pen.Patch(radius * 0.7f, radius * 0.28f, dice, Lake.Lighter(0.1f), Lake);
        // Wider lakes get more cracks: a radius of 5.94 gives 7, one of 2.7 gives 4.
        foreach (var degrees in Compass.Round((int)radius + 2, dice.Range(0f, 90)))
        {
            // A crack starts at 0.78 of the radius and heads back towards the middle, give or take
            // 20 degrees. At 0.55 of the radius, the longest stop short of the centre, so the
            // cracks do not all meet there.
            pen.Turned(0, degrees, 0).At(0, 0, radius * 0.78f).Turned(0, dice.Range(160f, 200), 0)
                .Crack(radius * dice.Range(0.3f, 0.55f), 0.09f, Lake.Lighter(0.75f), dice);
            var glint = pen.At(Compass.Point(degrees + 25, radius * dice.Range(0.15f, 0.6f))).Turned(0, 40, 0);
            glint.Quad(0.16f, 1.1f, Lake.Lighter(0.5f)).At(0.26f, 0, -0.1f).Quad(0.07f, 0.7f, Lake.Lighter(0.5f));
        }
    }
}
