/*
 * Holds the effects for experience, coins, diamonds and equipment that drop as loot. They are
 * built once, when the class is first used, and Equipment merely looks its layer up by type and
 * quality. Loot adds the leap, the bounce, the shadow and the glints to a coin, a diamond or a
 * piece of gear, while Experience is put together without it.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;

namespace Qaro.Art;

/// <summary>What falls out of heroes and chests and flies to whoever has won it.</summary>
internal static class DropLooks
{
    /// <summary>
    /// The rims repeat the colours that Theme gives to the tones of qualities 1 to 4, so a drop
    /// matches its cell in the interface. Change both together.
    /// </summary>
    private static readonly Element[] Qualities =
    [
        new(Color.White, Color.Hex(0xD5D9E8), Color.Hex(0xA9AFC6)),
        Element.Life with { Rim = Color.Hex(0x4CC94F) },
        Element.Spirit with { Rim = Color.Hex(0x3D8BFF) },
        Element.Arcane with { Rim = Color.Hex(0xB05CFF) },
    ];

    /// <summary>
    /// Must stay below Qualities, because static initialisers run from top to bottom and this query
    /// reads that array at once. The index is raised by one, so the keys run from quality 1 to 4.
    /// </summary>
    private static readonly Dictionary<(EquipType, int), EffectLayer> AllEquipment =
        (from type in Enum.GetValues<EquipType>()
         from quality in Qualities.Index()
         select ((type, quality.Index + 1), Gear(type, quality.Item))).ToDictionary();

    public static EffectLayer Experience { get; } = Group(
        Solid(pen => pen.Glowing().Sides(12).Sphere(.26f, Paint.Upward(Dyes.Blue, Dyes.Blue, Dyes.Teal, Element.Life.Body))),
        (Halo(Color.White, .4f) with { Shape = BillboardShape.Spark, Spin = 120 }).At(-.08f, .3f, -.14f),
        Wake(BillboardShape.Disc, Element.Life with { Rim = Dyes.Teal }, 24, .3f))
        .At(0, .8f, 0).Growing((0, 0), (.25f, 1, Ease.OutBack));

    public static EffectLayer Coin { get; } = Loot(Element.Gold, Solid(pen =>
    {
        // The cylinder is turned to face along z and moved back by half its height to centre it.
        // The star's depth of .3, scaled by .52, is about .156 against the coin's .12, so it
        // stands out from the faces.
        pen.Glowing(.6f).Turned(90, 0, 0).At(0, -.06f, 0).Cylinder(.42f, .12f, Dyes.Gold);
        pen.Glowing().NoOutline().Scaled(.52f).Extrude(Motifs.Star, .3f, Dyes.PaleGold);
    }).Turned(35, 0, 0).Spinning(260));

    public static EffectLayer Diamond { get; } = Loot(Element.Spirit, Solid(pen => pen.Faceted().Sides(6).Glowing(.4f).Lathe(
        [new(0, -.45f), new(.46f, .08f), new(.28f, .32f), new(0, .32f)],
        Paint.Upward(Dyes.Blue, Element.Spirit.Body, Element.Frost.Body))).Turned(30, 0, 0).Spinning(140));

    /// <summary>
    /// A quality outside 1 to 4 throws a KeyNotFoundException; nothing is clamped.
    /// </summary>
    public static EffectLayer Equipment(EquipType type, int quality) => AllEquipment[(type, quality)];

    /// <summary>
    /// Only the trinket goes through Loot and leaps. The hoop and the column of light are outside
    /// it and stay where the drop lies.
    /// </summary>
    private static EffectLayer Gear(EquipType type, Element quality) => Group(
        Loot(quality, Trinkets.Floating(pen => Draw(pen.Glowing(.4f), type, quality.Rim), height: .1f)),
        Decal(pen => pen.Hoop(quality, .8f, .4f)),
        Strokes.Column(quality.Body.WithAlpha(.4f), .55f, 2.6f).Growing((.2f, 1, 0, 1), (.5f, 1, Ease.Out)));

    private static void Draw(MeshBuilder pen, EquipType type, Color color)
    {
        // A type without a case of its own is drawn as a sword, and so would a new one be until it
        // is added here.
        Action<MeshBuilder, Color> trinket = type switch
        {
            EquipType.Shoes => Trinkets.Boot,
            EquipType.Jewelry => Trinkets.Ring,
            EquipType.Helm => Trinkets.Helm,
            EquipType.Clothes => Trinkets.Tunic,
            _ => (blade, hilt) => blade.Turned(0, 0, -40).Sword(hilt),
        };
        trinket(pen, color);
    }

    /// <summary>Leaps out, bounces to rest in the air and glints.</summary>
    private static EffectLayer Loot(Element element, EffectLayer thing) => Group(
        Group(thing).Moving((0, 0, .4f, 0), (.2f, 0, 2.4f, 0, Ease.Out), (.75f, 0, .7f, 0, Ease.Bounce))
            .Growing((0, .3f), (.2f, 1)),
        Decal(pen => pen.Disc(.36f, BlobShadow.Shade)),
        Glints(element, 4, .6f).At(0, .5f, 0));
}
