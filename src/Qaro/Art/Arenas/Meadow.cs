/*
 * Describes a grassy arena: its painted floor, the props on it and the fence and wood around it.
 * Tracks and Ponds are the shared layout, read by Clearings, by PaintGround and, for the ponds, by
 * Waters, so moving one there moves it in all of them. The floor is flat and built in layers, so
 * the order of calls in PaintGround decides what covers what. Random choices come from the dice
 * passed in, and an extra draw changes what later draws receive.
 */
using static Qaro.Art.MeadowScenery;

namespace Qaro.Art;

/// <summary>A fenced village green in a wood, where two cart tracks cross on a ring of cobbles.</summary>
public sealed class Meadow() : Arena("Battle_1", ArenaPlan.Field, seed: 11)
{
    private const float GreenRadius = 4;

    private static readonly Color Grass = Color.Hex(0x84CC57);
    private static readonly Color DeepGrass = Color.Hex(0x58A84A);
    private static readonly Color Blades = Color.Hex(0x55A53F);
    private static readonly Color Earth = Color.Hex(0xE3C88E);
    private static readonly Color Verge = Color.Hex(0xC4AE6B);
    private static readonly Color Water = Color.Hex(0x54BDEE);
    private static readonly Color Cobble = Color.Hex(0xD9D6D2);
    /// <summary>
    /// White stands twice, so two clumps in five come out white. PaintPond picks entries 2 and 3 by
    /// index, so keep the order.
    /// </summary>
    private static readonly Color[] Petals =
        [Color.White, Color.White, Color.Hex(0xFFE45C), Color.Hex(0xFF9CC2), Color.Hex(0xB9D4FF)];

    private static readonly Track[] Tracks = [new(-12, 1.25f, 3), new(97, 1, 2.5f)];
    /// <summary>
    /// Each radius includes a bank of 1.2 that PaintGround takes off: 6.5 is painted as 5.3, and 5
    /// as 3.8.
    /// </summary>
    private static readonly Footprint[] Ponds =
        [new(Compass.Point(38, 38.5f), 6.5f), new(Compass.Point(-62, 37), 5), new(Compass.Point(140, 37), 5)];

    /// <summary>
    /// The green's circle reaches 4.4, past the painted verge at 4.16.
    /// </summary>
    protected override IReadOnlyList<Footprint> Clearings { get; } =
        [new(Vector3.Zero, GreenRadius + 0.4f), .. Ponds, .. Tracks.SelectMany(track => track.Footprints)];

    protected override IEnumerable<SceneryPiece> Landmarks =>
    [
        Well.At(Compass.Point(-38, 6)),
        Cherry.At(Compass.Point(66, 7), size: 1.1f),
        Haystack.At(Compass.Point(-158, 7)),
    ];

    protected override IReadOnlyList<SceneryKind> Scattered =>
        [Oak, Rocks, FallenTrunk, Oak, Toadstools, AppleTree, Hedge, Cherry, Rocks, Haystack];

    protected override Color Shade => Color.Hex(0x134A45, 0.26f);

    protected override ParticleStyle Weather => new(BillboardShape.Drop, Color.White)
    {
        Colors = [Color.Hex(0xFFD3E4), Color.White, Color.Hex(0xD6F58A)],
        Rate = 7,
        Life = (4, 5),
        Area = new(0, 4, 0),
        Direction = new(1, -0.4f, -0.3f),
        Spread = 20,
        Speed = (0.6f, 1.1f),
        Size = (0.16f, 0.24f),
        Spin = (-160, 160),
        FadeIn = 0.2f,
    };

    private protected override EffectLayer[] Waters => [.. Ponds.Select(Rippling)];

    protected override IEnumerable<SceneryPiece> Surroundings(IRandom dice) =>
    [
        .. AlongEdge(FenceLength, Fence),
        .. Beyond(1.6f, 3.6f, 1.9f, dice, Bush, Bush, BerryBush, Stone),
        .. Beyond(4.6f, Horizon, 3.7f, dice, WoodOak, WoodOak, WoodFir, WoodFir, WoodOak, WoodMaple),
    ];

    protected override void PaintGround(MeshBuilder pen, IRandom dice)
    {
        PaintChequers(pen, Grass, Color.Hex(0x7CC551));
        foreach (var spot in Spots(6, Radius, 7, dice))
            pen.At(spot).Patch(dice.Range(1.1f, 2.1f), 0, dice,
                dice.Range(0, 2) == 0 ? Color.Hex(0x92D562) : Color.Hex(0x74BE4D));
        // Comes after the patches to cover their overhang: one centred near the edge can reach
        // some 2 units past it.
        pen.Ring(Radius - 0.7f, Radius + 0.2f, Color.Hex(0x6DB84C)).Ring(Radius + 0.2f, Horizon, DeepGrass);

        // Both verges come first, then the green, then the earth of both tracks. So no verge cuts
        // across the other track where they cross, and the green's rim is open where a track
        // enters.
        Array.ForEach(Tracks, track => track.PaintVerge(pen, Verge));
        pen.Disc(GreenRadius + 0.16f, Verge).Disc(GreenRadius, Earth);
        Array.ForEach(Tracks, track => track.Paint(pen, Earth));
        // The test looks at the point on the track, before the random shift of 0.75, so a pebble
        // may still land a little inside the green.
        foreach (var (point, _) in Tracks.SelectMany(track => track.Every(1.3f)).Where(step => step.Point.Length() > GreenRadius))
            pen.At(point + Compass.Point(dice.Range(0f, 360), 0.75f))
                .Pebble(dice.Range(0.07f, 0.17f), dice, Earth.Lighter(0.35f), Verge);
        PaintCobbles(pen, dice);
        Array.ForEach(Ponds, pond => PaintPond(pen.At(pond.Core.From), pond.Radius - 1.2f, dice));

        foreach (var spot in Spots(0, Radius + 4, 1.9f, dice))
            pen.At(spot).Tuft(spot.Length() < Radius ? Blades : Blades.Darker(0.18f), dice);
        foreach (var spot in Spots(0, Radius, 4.2f, dice))
        {
            var petals = Petals[dice.Range(0, Petals.Length)];
            // One to three flowers, since the upper bound is exclusive, all in the colour drawn
            // for this spot.
            foreach (var degrees in Compass.Round(dice.Range(1, 4), dice.Range(0f, 360)))
                pen.At(spot + Compass.Point(degrees, dice.Range(0.25f, 0.5f))).Flower(petals, Color.Hex(0xFFAE2B));
        }
    }

    /// <summary>
    /// One stone in the middle, then rings of 7, 13 and 19 at radii 1.15, 2.2 and 3.25. That keeps
    /// neighbours about 1.03 to 1.08 apart in each ring. The outermost stones reach about 3.9, so
    /// raising the sizes or the ring count would push them over GreenRadius.
    /// </summary>
    private static void PaintCobbles(MeshBuilder pen, IRandom dice)
    {
        pen.Pebble(0.6f, dice, Cobble, Cobble.Darker(0.25f));
        for (var ring = 1; ring <= 3; ring++)
        {
            foreach (var point in Compass.Circle(ring * 1.05f + 0.1f, ring * 6 + 1, ring * 20))
                pen.At(point)
                    .Pebble(dice.Range(0.38f, 0.47f), dice, Color.Lerp(Cobble, Earth, dice.Range(0f, 0.5f)), Verge.Darker(0.1f));
        }
    }

    private static void PaintPond(MeshBuilder pen, float radius, IRandom dice)
    {
        // Each colour is 0.28 smaller than the last, so the open water has a mean radius of 0.84
        // less than the pond.
        pen.Patch(radius, 0.28f, dice, Earth, Water.Lighter(0.6f), Water.Lighter(0.2f), Water);
        foreach (var degrees in Compass.Round(7))
        {
            pen.At(Compass.Point(degrees, dice.Range(0.1f, 0.55f) * radius)).Ripple(dice.Range(0.6f, 1.1f), Water.Lighter(0.55f));
            // Seven steps are about 51 degrees each, so 25 more puts the pad midway between two
            // ripples. At most 0.62 of the radius keeps its centre on the water: for 3.8 that is
            // 2.36, while the wavy shore comes in no closer than about 2.42.
            var pad = pen.At(Compass.Point(degrees + 25, dice.Range(0.45f, 0.62f) * radius)).Turned(0, dice.Range(0f, 360), 0);
            // A sweep of 320 degrees leaves a notch of 40, which the pad's random turn points
            // anywhere.
            pad.Disc(dice.Range(0.3f, 0.45f), Blades, 320);
            if (dice.Range(0, 2) == 0)
                pad.Scaled(1.3f).Flower(Petals[3], Petals[2]);
        }
    }
}
