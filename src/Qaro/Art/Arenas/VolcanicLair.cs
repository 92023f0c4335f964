/*
 * Builds the lava arena by overriding what Arena asks for: landmarks, embers, moving lava, edge
 * pieces and a painted ground. PaintGround lays the still layers from the bottom up: lake, dark
 * base, glowing lava, plates, seal, then pebbles and bones. The moving lava is kept apart from
 * these, as layers that Waters holds and PaintCurrents partly paints. Radius, SealRadius and
 * Shallows are shared between the steps, so a change to one moves several layers at once.
 */
using static Qaro.Art.LairScenery;

namespace Qaro.Art;

/// <summary>
/// The boss's island of basalt in a lake of lava. Its floor is dull and nearly bare, so that warnings stand out.
/// </summary>
public sealed class VolcanicLair() : Arena("Battle_3", ArenaPlan.Lair, seed: 33)
{
    private const float SealRadius = 4.6f;
    private const float PlateRadius = 1.25f;
    /// <summary>
    /// Has to divide 360 evenly, since PaintCurrents gets its 18 sectors by whole-number division.
    /// With 25 there would be 14 sectors covering only 350 degrees.
    /// </summary>
    private const int SectorDegrees = 20;
    private const float Shallows = 4;

    private static readonly Color Floor = Color.Hex(0x85707A);
    private static readonly Color Seam = Color.Hex(0x4A3445);
    private static readonly Color Crust = Color.Hex(0xB92F22);

    // Far enough to show the whole boss from a bow's reach.
    public override float CameraDistance => 1.28f;

    protected override IReadOnlyList<Footprint> Clearings { get; } = [new(Vector3.Zero, SealRadius + 0.5f)];

    protected override IEnumerable<SceneryPiece> Landmarks =>
    [
        .. Brazier.Circle(11, 2, 36),
        .. Brazier.Circle(11, 2, -36),
        .. FireCrystals.Circle(11, 2, 108),
    ];

    // Here the light comes from below: a rock stands in a glow, not in a shadow.
    protected override Color Shade => HotLava.WithAlpha(0.4f);

    protected override ParticleStyle Weather => new(BillboardShape.Diamond, HotLava)
    {
        EndColor = Crust,
        Rate = 40,
        Life = (2, 3),
        Area = new(0, 2, 0),
        Direction = new(0.3f, 1, 0),
        Spread = 25,
        Speed = (0.7f, 1.6f),
        Size = (0.09f, 0.18f),
        EndScale = 0.4f,
        Spin = (-120, 120),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Made on the first read and then kept. A property initializer could not do this, as it has no
    /// access to Radius or PaintCurrents on the instance.
    /// </summary>
    private protected override EffectLayer[] Waters => field ??=
    [
        EffectLayer.Decal(PaintCurrents).Spinning(1.4f),
        EffectLayer.Group(Rings(HotLava.Lighter(0.6f), (Radius + 2, Radius + 12), rate: 36)).At(0, 0.05f, 0),
    ];

    protected override IEnumerable<SceneryPiece> Surroundings(IRandom dice) =>
    [
        .. AlongEdge(1.35f, Fang, RimStone, RimSpike, RimStone, RimSpike, RimStone),
        .. Beyond(4.5f, Horizon, 5.2f, dice, Basalt, Basalt, Reef, Reef, Vent, FireCrystals),
    ];

    protected override void PaintGround(MeshBuilder pen, IRandom dice)
    {
        PaintLake(pen, dice);
        // Overlaps the lake's inner edge by 0.7, so that no gap opens between island and lava.
        pen.Disc(Radius + 0.7f, Seam);

        // Lava shows in the seams wherever it has been painted under the plates.
        pen.Ring(Radius - 3.5f, Radius + 0.6f, Paint.Outward(Seam, Lava));
        foreach (var spot in Spots(SealRadius + 1, Radius - 3, 5.5f, dice))
            pen.At(spot).Sides(12).Arc(0, 2.8f, 360, Paint.Outward(HotLava, Lava, Seam), bands: 2);
        PaintPlates(pen, dice);
        // The honeycomb runs through the middle as well, so the seal has to be painted over it
        // afterwards.
        PaintSeal(pen);
        foreach (var spot in Spots(0, Radius, 3.3f, dice))
            pen.At(spot).Pebble(dice.Range(0.08f, 0.2f), dice, Floor.Lighter(0.2f), Seam);
        foreach (var spot in Spots(0, Radius - 1, 8, dice))
            pen.At(spot).Turned(0, dice.Range(0f, 180), 0).Bone(Floor.Lighter(0.6f));
    }

    private static void PaintSeal(MeshBuilder pen)
    {
        var (stone, ember) = (Floor.Darker(0.1f), Color.Hex(0xE9923F));
        pen.Disc(SealRadius + 0.14f, Seam).Disc(SealRadius - 0.9f, stone);
        // Sixteen blocks stand 22.5 degrees apart and span 21 each, which leaves 1.5 degrees of
        // the dark disc showing between them.
        pen.Around(16).Arc(SealRadius - 0.8f, SealRadius, 21, Floor.Lighter(0.14f));
        pen.Around(16).At(0, 0, SealRadius - 0.4f).Polygon(Outlines.Star(2, 0.24f, 0.14f), ember);
        pen.Ring(3.2f, 3.3f, ember).Polygon(Outlines.Star(8, 3.1f, 1.7f), ember).Polygon(Outlines.Star(8, 2.8f, 1.56f), Seam)
            .Disc(1.1f, ember).Disc(1, stone).Polygon(Outlines.Star(2, 0.85f, 0.26f), HotLava);
    }

    private void PaintLake(MeshBuilder pen, IRandom dice)
    {
        // The ring starts 0.1 inside the arc's outer edge and has the colour in which the arc
        // ends, so the join shows neither a gap nor a step.
        pen.Arc(Radius, Radius + Shallows, 360, Paint.Outward(Color.White, HotLava, Lava), bands: 2)
            .Ring(Radius + Shallows - 0.1f, Horizon, Lava);
        foreach (var spot in Spots(Radius + 2.5f, Horizon, 2.8f, dice))
        {
            pen.At(spot).Scaled(dice.Range(0.6f, 1.3f)).Sides(12).Disc(0.24f, HotLava)
                .At(-0.07f, 0, 0.08f).Sides(6).Disc(0.08f, HotLava.Lighter(0.7f));
        }
    }

    // They swell and thin out as they wind round the island.
    private void PaintCurrents(MeshBuilder pen)
    {
        // Sector by sector, so that those out of view are culled.
        foreach (var bearing in Compass.Round(360 / SectorDegrees))
        {
            for (var distance = Radius + Shallows; distance < Radius + 26; distance += 3.2f)
            {
                // Both currents here follow the same middle line, so the narrower one must come
                // second to show as a core within the wider.
                PaintCurrent(pen, bearing, distance + 1.6f, 0.95f, Color.Lerp(Lava, Crust, 0.4f));
                PaintCurrent(pen, bearing, distance + 1.6f, 0.45f, Crust);
                PaintCurrent(pen, bearing, distance, 0.3f, HotLava);
            }
        }
    }

    private static void PaintCurrent(MeshBuilder pen, float bearing, float distance, float halfWidth, Color color)
    {
        const int Steps = 14;
        // Fifteen banks bound 14 faces. The cast matters: in whole numbers 20 * 1 / 14 would be
        // cut to 1 degree instead of 1.43.
        var banks = Enumerable.Range(0, Steps + 1).Select(i => bearing + (float)SectorDegrees * i / Steps).Select(degrees =>
        {
            var (angle, phase) = (float.DegreesToRadians(degrees), distance * 0.5f);
            // The angle is multiplied by whole numbers, so the waves close up after 360 degrees.
            // Neighbouring sectors work out the same bank at the bearing they share, and the
            // currents run on across the join.
            var middle = distance + 0.5f * MathF.Sin(19 * angle + phase) + 0.5f * MathF.Sin(8 * angle);
            // The factor swings between -0.2 and 1.1. Cut off at 0, it lets the current thin out
            // to a thread, where a negative width would swap its banks.
            var half = halfWidth * Math.Max(0, 0.45f + 0.65f * MathF.Sin(23 * angle + 3 * phase));
            return (Inner: Compass.Point(degrees, middle - half), Outer: Compass.Point(degrees, middle + half + 0.01f));
        }).ToList();
        foreach (var (one, next) in banks.Zip(banks.Skip(1)))
            pen.Face([one.Inner, one.Outer, next.Outer, next.Inner], color);
    }

    private void PaintPlates(MeshBuilder pen, IRandom dice)
    {
        // Odd rows move over by half a cell, and the factors are the spacing of hexagons with a
        // side of 1. Cell X 1, Z -3 gives (2.6, -4.5), which PlateRadius then scales to about
        // (3.25, -5.63).
        var honeycomb = Grid(1)
            .Select(cell => new Vector3((cell.X + Math.Abs(cell.Z) % 2 / 2) * MathF.Sqrt(3), 0, cell.Z * 1.5f));
        foreach (var middle in honeycomb.Select(cell => cell * PlateRadius).Where(middle => middle.Length() < Radius + 0.6f))
        {
            // The nearest obstacle decides: heat is 0.5 at a distance of 1.6, 0 at 3.2 and
            // negative beyond, hence the cut-off at 0 below. Max throws on an empty sequence, so
            // there must be at least one obstacle.
            var heat = Obstacles.Max(piece => 1 - piece.Footprint.DistanceTo(middle) / 3.2f);
            var stone = Color.Lerp(Color.Lerp(Floor, Seam, dice.Range(0f, 0.28f)), Lava, 0.3f * Math.Max(0, heat));
            pen.At(middle).Polygon(GroundShapes.Plate(PlateRadius - 0.05f, 0.05f, dice), stone);
            // Odd multiples of 30 degrees point at the middle of a side, not at a corner. The
            // crack starts 1 from the centre, just within that side, and its length of 1.3 takes
            // it past the centre.
            if (dice.Range(0, 5) == 0)
                pen.At(middle).Turned(0, 30 + 60 * dice.Range(0, 6), 0).At(0, 0, -1).Crack(1.3f, 0.09f, Seam, dice);
        }
    }
}
