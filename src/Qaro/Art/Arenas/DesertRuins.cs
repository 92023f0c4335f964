/*
 * Defines the desert battlefield: its obstacles, the scenery beyond its edge, its painted floor
 * and its drifting sand. Arena reads the clearings, landmarks and scattered kinds to place the
 * obstacles, and calls PaintGround and Surroundings when it builds the scenery; the shapes come
 * from DesertScenery. All random choices come from dice with a fixed seed, so one roll more or
 * less in a painting method changes everything painted after it.
 */
using static Qaro.Art.DesertScenery;

namespace Qaro.Art;

/// <summary>
/// What is left of a sun temple: a mosaic court among columns, paved ways half under sand, and a battlement round it all.
/// </summary>
public sealed class DesertRuins() : Arena("Battle_2", ArenaPlan.Field, seed: 22)
{
    private const float CourtRadius = 7.4f;
    private const float Flagstone = 1.15f;

    private static readonly Color Sand = Color.Hex(0xF3CF88);
    private static readonly Color DeepSand = Color.Hex(0xE5AE66);
    private static readonly Color Paving = Color.Hex(0xF6E8CB);
    private static readonly Color Grout = Color.Hex(0xC79A62);
    private static readonly Color Water = Color.Hex(0x3FC6D6);

    private static readonly Track[] Ways = [new(0, 1.6f, 0), new(90, 1.6f, 0)];
    /// <summary>
    /// Both lie wholly beyond the edge at 30, since 38 - 5.5 = 32.5 and 37 - 5 = 32. As clearings
    /// they keep the random outer scenery off the water.
    /// </summary>
    private static readonly Footprint[] Oases = [new(Compass.Point(-28, 38), 5.5f), new(Compass.Point(118, 37), 5)];

    protected override IReadOnlyList<Footprint> Clearings { get; } =
        [new(Vector3.Zero, CourtRadius + 0.3f), .. Oases, .. Ways.SelectMany(way => way.Footprints)];

    /// <summary>
    /// PlaceObstacles does not test these against each other, so the numbers here must leave the
    /// Passage of 2.6. The eight columns stand 45 degrees apart, which is 2 * 8.3 * sin 22.5° =
    /// 6.35, or 4.75 between radii of 0.8. Bearings 0, 90, 180 and 270 stay open.
    /// </summary>
    protected override IEnumerable<SceneryPiece> Landmarks =>
    [
        .. Column.Circle(8.3f, 4, 22.5f),
        .. BrokenColumn.Circle(8.3f, 4, 67.5f),
        .. Obelisk.Circle(19.8f, 2, -12),
        .. Idol.Circle(19.5f, 2, 102),
    ];

    /// <summary>
    /// The turn follows the number of pieces already placed, and a failed try does not advance it.
    /// After the 12 landmarks, 12 % 9 = 3 makes Urns the first. Kinds listed twice come up twice as
    /// often.
    /// </summary>
    protected override IReadOnlyList<SceneryKind> Scattered =>
        [Wall, Cactus, Rocks, Urns, Wall, Palm, FallenColumn, Cactus, BrokenColumn];

    protected override Color Shade => Color.Hex(0x7A3326, 0.26f);

    /// <summary>
    /// BuildScenery adds 76 by 86 to the area, so the rate becomes 22 * 76 * 86 / 1000, about 144.
    /// </summary>
    protected override ParticleStyle Weather => new(BillboardShape.Disc, Color.Hex(0xFFF6DF, 0.7f))
    {
        Rate = 22,
        Life = (1.2f, 1.8f),
        Area = new(0, 2, 0),
        Direction = new(1, 0, -0.2f),
        Speed = (3, 5),
        Size = (0.04f, 0.07f),
        Stretch = 0.14f,
        FadeIn = 0.4f,
    };

    private protected override EffectLayer[] Waters => [.. Oases.Select(Rippling)];

    /// <summary>
    /// The edge takes 4 * round(2π * 30 / 2 / 4) = 96 pieces, with a turret at every fourth. Shore
    /// palms within 33.5 of the middle are left out, which opens the near bank to view. The buttes
    /// start further out than the low plants, so as not to hide a hero in the south.
    /// </summary>
    protected override IEnumerable<SceneryPiece> Surroundings(IRandom dice) =>
    [
        .. AlongEdge(BattlementLength, Turret, Battlement, Battlement, Battlement),
        .. Oases.SelectMany(oasis => Compass.Circle(oasis.Radius - 0.6f, 6, 15)
            .Select(shore => Palm.At(oasis.Core.From + shore).Varied(dice))
            .Where(palm => palm.Position.Length() > Radius + 3.5f)),
        .. Beyond(2.4f, 6, 3.6f, dice, Cactus, Stone, Stone, Agave, Agave, Urns),
        .. Beyond(7.5f, Horizon, 5.4f, dice, Butte, Butte, Butte, Palm, Rocks),
    ];

    protected override void PaintGround(MeshBuilder pen, IRandom dice)
    {
        pen.Disc(Radius + 1, Sand);
        foreach (var spot in Spots(0, Radius, 5.5f, dice))
            pen.At(spot).Scaled(1.4f, 1, 0.8f)
                .Patch(dice.Range(1.4f, 2.4f), 0, dice, Color.Hex(dice.Range(0, 2) == 0 ? 0xF7D998 : 0xEEC47A));
        // Covers the sand patches that reach over the edge. The disc below extends to 31 and this
        // ring starts at 30.3, so no gap shows between them.
        pen.Ring(Radius + 0.3f, Horizon, DeepSand);
        foreach (var spot in Spots(0, Horizon, 3.1f, dice))
        {
            // Outside the edge the ground itself is DeepSand, on which ripples of that colour
            // would vanish.
            var color = spot.Length() < Radius ? DeepSand : DeepSand.Darker(0.1f);
            pen.At(spot).Ripple(dice.Range(1f, 1.8f), color);
            pen.At(spot + new Vector3(0.35f, 0, -0.35f)).Ripple(dice.Range(0.6f, 1), color);
        }

        foreach (var (i, spot) in Spots(CourtRadius + 3, Radius - 2, 6.5f, dice).Index())
        {
            if (i % 2 == 0)
                PaintDryEarth(pen.At(spot), dice);
            else
                PaintOldFloor(pen.At(spot).Turned(0, dice.Range(-12f, 12), 0), dice);
        }
        foreach (var spot in Spots(0, Radius, 9, dice))
            pen.At(spot).Turned(0, dice.Range(0f, 180), 0).Bone(Color.Hex(0xFFF8E6));
        // The court comes after the ways, so that its disc hides any flagstones that reach into
        // it.
        PaintWays(pen, dice);
        PaintCourt(pen, dice);
        foreach (var oasis in Oases)
            pen.At(oasis.Core.From).Patch(oasis.Radius - 0.7f, 0.4f, dice, Color.Hex(0x8CC653), Sand, Water.Lighter(0.5f), Water);
        foreach (var spot in Spots(0, Radius + 6, 3.4f, dice))
        {
            if (dice.Range(0, 2) == 0)
                pen.At(spot).Tuft(Color.Hex(0xA9A244), dice);
            else
                pen.At(spot).Pebble(dice.Range(0.09f, 0.2f), dice, Color.Hex(0xDD9A68), Color.Hex(0xB4714A));
        }
    }

    private static void PaintFlagstone(MeshBuilder pen, IRandom dice)
    {
        // The bed is 0.06 wider than the spacing of the stones, so neighbouring beds overlap
        // without a seam.
        pen.Quad(Flagstone + 0.06f, Flagstone + 0.06f, DeepSand.Darker(0.04f));
        pen.Slab(Outlines.Rectangle(Flagstone - 0.12f, Flagstone - 0.16f), dice.Range(-3f, 3), Worn(Paving, dice),
            Grout.Darker(0.1f));
        if (dice.Range(0, 5) == 0)
            pen.Turned(0, 90 * dice.Range(0, 4), 0).At(0, 0, -0.48f).Crack(0.75f, 0.07f, Grout, dice);
    }

    private static void PaintDryEarth(MeshBuilder pen, IRandom dice)
    {
        pen.Scaled(1.3f, 1, 0.9f).Patch(1.6f, 0, dice, Sand.Lighter(0.3f));
        foreach (var degrees in Compass.Round(5, dice.Range(0f, 70)))
            pen.Turned(0, degrees + dice.Range(-15f, 15), 0).Crack(dice.Range(1f, 1.6f), 0.09f, DeepSand.Darker(0.06f), dice);
    }

    // A corner of some tiled room, bared by the wind.
    private static void PaintOldFloor(MeshBuilder pen, IRandom dice)
    {
        const float Tile = 0.62f;
        pen.Scaled(1.25f, 1, 1).Patch(1.5f, 0, dice, Color.Lerp(Sand, DeepSand, 0.4f));
        for (var i = 0; i < 16; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            var middle = new Vector3(column - 1.5f, 0, 1.5f - row) * Tile;
            var color = (row + column) % 2 == 0 ? Paving : Color.Lerp(Paving, Turquoise, 0.6f);
            // The four middle tiles lie 0.44 from the centre, below the smallest roll of 0.7, so
            // they are always there. A corner tile, at 1.32, survives about one time in three.
            if (middle.Length() < dice.Range(0.7f, 1.6f))
                pen.At(middle).Slab(Outlines.Rectangle(Tile - 0.07f, Tile - 0.1f), dice.Range(-5f, 5), Worn(color, dice), Grout);
        }
    }

    private static void PaintCourt(MeshBuilder pen, IRandom dice)
    {
        const float SunRadius = 2.9f;
        pen.Disc(CourtRadius, Grout);
        for (var ring = 0; ring < 4; ring++)
        {
            var (inner, count) = (SunRadius + ring * 1.11f, 16 + 8 * ring);
            foreach (var (i, degrees) in Compass.Round(count, ring * 7).Index())
            {
                var color = ring == 3 && i % 2 == 0 ? Color.Lerp(Paving, Turquoise, 0.7f) : Paving;
                // Taking 4 / inner degrees off each tile keeps the joints about 0.07 wide at the
                // inner edge of every ring. The last ring ends at 6.23 + 1.07 = 7.3, which leaves
                // a rim of grout.
                pen.Turned(0, degrees, 0).Arc(inner + 0.04f, inner + 1.07f, 360f / count - 4 / inner, Worn(color, dice));
            }
        }
        pen.Disc(SunRadius - 0.04f, Clay).Disc(SunRadius - 0.3f, Turquoise.Lighter(0.25f))
            .Polygon(Outlines.Star(12, 2.4f, 1.4f), Color.Hex(0xFFD766)).Disc(1.25f, Clay).Disc(1.1f, Color.Hex(0xFFE391));
    }

    private static Color Worn(Color color, IRandom dice) => Color.Lerp(color, DeepSand, dice.Range(0f, 0.35f));

    // The further from the court, the more stones the sand has swallowed.
    private void PaintWays(MeshBuilder pen, IRandom dice)
    {
        foreach (var (point, heading) in Ways.SelectMany(way => way.Every(Flagstone)))
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                // At 30 from the middle, the centre lane loses about 19% of its stones and the
                // side lanes half; from 60 on, the side lanes are gone. Points out of view roll no
                // dice.
                if (CanBeSeen(point) && dice.Range(0f, 1) > point.Length() / (lane == 0 ? 160 : 60))
                    PaintFlagstone(pen.At(point + Compass.Point(heading + 90, lane * Flagstone)), dice);
            }
        }
    }
}
