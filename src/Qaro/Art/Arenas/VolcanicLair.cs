using static Qaro.Art.LairScenery;

namespace Qaro.Art;

/// <summary>The boss's island of basalt in a lake of lava. Its floor is dark and nearly bare, so that warnings stand out.</summary>
public sealed class VolcanicLair() : Arena("Battle_3", ArenaPlan.Lair, seed: 33)
{
    private const float SealRadius = 4.6f;
    private const float PlateRadius = 1.25f;

    private static readonly Color Floor = Color.Hex(0x85707A);
    private static readonly Color Seam = Color.Hex(0x4A3445);
    private static readonly Color Crust = Color.Hex(0xB92F22);

    protected override IReadOnlyList<Footprint> Clearings { get; } = [new(Vector3.Zero, SealRadius + 0.5f)];

    protected override IEnumerable<SceneryPiece> Landmarks =>
    [
        .. Brazier.Circle(11, 2, 36),
        .. Brazier.Circle(11, 2, -36),
        .. FireCrystals.Circle(11, 2, 108),
    ];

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

    protected override IEnumerable<SceneryPiece> Surroundings(IRandom dice) =>
    [
        .. AlongEdge(1.35f, Fang, RimStone, RimSpike, RimStone, RimSpike, RimStone),
        .. Beyond(4.5f, Horizon, 5.2f, dice, Basalt, Basalt, Reef, Reef, Vent, FireCrystals),
    ];

    protected override void PaintGround(MeshBuilder pen, IRandom dice)
    {
        PaintLake(pen, dice);
        pen.Disc(Radius + 0.7f, Seam);

        // Lava shows in the seams wherever it has been painted under the plates.
        pen.Ring(Radius - 3.5f, Radius + 0.6f, Paint.Outward(Seam, Lava));
        foreach (var spot in Spots(SealRadius + 2, Radius - 4, 7.5f, dice))
            pen.At(spot).Sides(12).Arc(0, 2.8f, 360, Paint.Outward(HotLava, Lava, Seam), bands: 2);
        PaintPlates(pen, dice);
        PaintSeal(pen);
        foreach (var spot in Spots(0, Radius, 3.3f, dice))
            pen.At(spot).Pebble(dice.Range(0.08f, 0.2f), dice, Floor.Lighter(0.2f), Seam);
        foreach (var spot in Spots(0, Radius - 1, 6, dice))
            pen.At(spot).Turned(0, dice.Range(0f, 180), 0).Bone(Floor.Lighter(0.6f));
    }

    private static void PaintSeal(MeshBuilder pen)
    {
        var (stone, ember) = (Floor.Darker(0.1f), Color.Hex(0xE9923F));
        pen.Disc(SealRadius + 0.14f, Seam).Disc(SealRadius - 0.9f, stone);
        pen.Around(16).Arc(SealRadius - 0.8f, SealRadius, 21, Floor.Lighter(0.14f));
        pen.Around(16).At(0, 0, SealRadius - 0.4f).Polygon(Outlines.Star(2, 0.24f, 0.14f), ember);
        pen.Ring(3.2f, 3.3f, ember).Polygon(Outlines.Star(8, 3.1f, 1.7f), ember).Polygon(Outlines.Star(8, 2.8f, 1.56f), Seam)
            .Disc(1.1f, ember).Disc(1, stone).Polygon(Outlines.Star(2, 0.85f, 0.26f), HotLava);
    }

    // Floes of crust on bright lava, darker the further they have drifted from the hot shore.
    private void PaintLake(MeshBuilder pen, IRandom dice)
    {
        const float Shallows = 4;
        pen.Arc(Radius, Radius + Shallows, 360, Paint.Outward(Color.White, HotLava, Lava), bands: 2)
            .Ring(Radius + Shallows - 0.1f, Horizon, Lava);
        foreach (var spot in Spots(Radius + 2.5f, Horizon, 1.7f, dice))
            pen.At(spot).Turned(0, dice.Range(-20f, 20), 0).Scaled(1, 1, 1.4f).Ripple(dice.Range(0.7f, 1.5f), HotLava);
        foreach (var spot in Spots(Radius + Shallows, Horizon, 3.6f, dice))
        {
            var floe = pen.At(spot).Turned(0, dice.Range(0f, 360), 0).Scaled(dice.Range(0.7f, 1.25f));
            floe.Patch(1.55f, 0.2f, dice, Color.Lerp(Lava, HotLava, 0.35f), HotLava);
            foreach (var point in Compass.Circle(0.68f, 3))
            {
                var outline = GroundShapes.Plate(0.74f, 0.35f, dice);
                floe.At(point).Polygon(outline, Crust).Scaled(0.72f).Polygon(outline, Color.Lerp(Crust, Seam, dice.Range(0.3f, 0.8f)));
            }
        }
    }

    private void PaintPlates(MeshBuilder pen, IRandom dice)
    {
        var honeycomb = Grid(1).Select(cell => new Vector3((cell.X + Math.Abs(cell.Z) % 2 / 2) * MathF.Sqrt(3), 0, cell.Z * 1.5f));
        foreach (var middle in honeycomb.Select(cell => cell * PlateRadius).Where(middle => middle.Length() < Radius + 0.9f))
        {
            var heat = Obstacles.Max(piece => 1 - piece.Footprint.DistanceTo(middle) / 3.2f);
            var stone = Color.Lerp(Color.Lerp(Floor, Seam, dice.Range(0f, 0.28f)), Lava, 0.3f * Math.Max(0, heat));
            pen.At(middle).Slab(GroundShapes.Plate(PlateRadius - 0.07f, 0.05f, dice), 0, stone, Seam.Lighter(0.04f));
            if (dice.Range(0, 5) == 0)
                pen.At(middle).Turned(0, 30 + 60 * dice.Range(0, 6), 0).At(0, 0, -1).Crack(1.3f, 0.09f, Seam, dice);
        }
    }
}
