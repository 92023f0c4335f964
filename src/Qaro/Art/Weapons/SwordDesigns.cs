/*
 * Draws the swords, one method to a sword, each called through All with a pen that starts at the
 * hand. Hilt draws the grip and hands back a pen at the guard, .17 higher, so the blade outlines
 * and the fittings count their heights from there. Blade, Fuller, Crossbar, Pair and Setting
 * return the pen they were given, which lets them chain from that one spot. A sword's place in All
 * is its tier in WeaponModels, so moving an entry changes which weapon number it gets.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

internal static class SwordDesigns
{
    /// <summary>From the plainest to the grandest.</summary>
    public static readonly Action<MeshBuilder>[] All =
    [
        Practice, BronzeBlade, Knights, Leafblade, TideCutlass, Frostfang,
        Emberbrand, ThunderEdge, DuskReaver, KingsOath, Dragontooth, Starfall,
    ];

    /// <summary>
    /// The third colour sets the edge outright. Without it Blade would lighten the face by .75, too
    /// bright a rim for wood.
    /// </summary>
    private static void Practice(MeshBuilder pen) => pen.Hilt(Leather, Wood)
        .Blade(Both(0, 0, .11f, 0, .12f, .76f, 0, .92f), Wood, Wood.Lighter(.25f), Wood.Lighter(.5f)).Fuller(.6f, Leather, .014f)
        .Crossbar(.17f, Leather);

    /// <summary>
    /// The negative curl bends both ends of the crossbar .05 below the guard; the positive curls of
    /// other swords lift them.
    /// </summary>
    private static void BronzeBlade(MeshBuilder pen) => pen.Hilt(Leather, Bronze)
        .Blade(Both(0, 0, .12f, 0, .1f, .28f, .15f, .68f, 0, .98f), Bronze, Gold).Crossbar(.2f, Iron, -.05f)
        .Setting(.05f, Iron, Orange);

    private static void Knights(MeshBuilder pen) => pen.Hilt(Navy, Gold)
        .Blade(Both(0, 0, .13f, 0, .13f, .84f, 0, 1.05f), Steel.Darker(.1f), Steel).Fuller(.7f, Blue)
        .Crossbar(.26f, Gold, .05f).Setting(.06f, Gold, Blue);

    private static void Leafblade(MeshBuilder pen) => pen.Hilt(Leather, Lime)
        .Blade(Both(0, 0, .08f, 0, .18f, .25f, .2f, .5f, .14f, .8f, 0, 1.08f), Green, Lime).Fuller(.85f, Cream, .016f)
        .Pair(Leaf, .38f, Green, 0, 0, 78).Setting(.06f, Wood, Pink);

    private static void TideCutlass(MeshBuilder pen)
    {
        var guard = pen.Hilt(Navy, Snow)
            .Blade(Outline(-.09f, 0, .09f, 0, .19f, .35f, .22f, .65f, .12f, .92f, -.16f, 1.12f, -.08f, .8f, -.15f, .7f,
                -.05f, .45f), Blue, Teal)
            .Crossbar(.22f, Pink, .06f).Setting(.07f, Pink, Snow);
        // The knuckle guard starts near the right end of the crossbar and ends at -.38. From the
        // hand that is .17 - .38 = -.21, beside the pommel at -.2, so it must move if Hilt's
        // measures do.
        guard.Sides(6).Tube(Curve(.2f, .04f, 0, .25f, -.2f, 0, .03f, -.38f, 0), .04f, Pink);
    }

    /// <summary>
    /// Two pairs of shards take the place of a crossbar. At 66 degrees the first still rises; at
    /// 108 the second passes the horizontal and droops by 18.
    /// </summary>
    private static void Frostfang(MeshBuilder pen) => pen.Hilt(Navy, Ice)
        .Blade(Both(0, 0, .1f, 0, .21f, .36f, .11f, .34f, .19f, .74f, .11f, .72f, 0, 1.15f), Blue, Ice).Fuller(.8f, Snow, .02f)
        .Pair(Shard, .42f, Ice, 0, 0, 66).Pair(Shard, .3f, Snow, 0, 0, 108).Setting(.07f, Snow, Blue);

    private static void Emberbrand(MeshBuilder pen) => pen.Hilt(Coal, Orange)
        .Blade(
            Outline(-.12f, 0, .12f, 0, .22f, .26f, .14f, .46f, .22f, .72f, .12f, .92f, -.04f, 1.18f, -.05f, .94f, -.19f, .72f,
                -.12f, .5f, -.22f, .26f),
            Crimson, Orange, Yellow)
        .Fuller(.72f, Paint.Upward(Orange, Yellow), .04f).Pair(Flame, .4f, Fire, .04f, -.02f, 68).Setting(.08f, Coal, Yellow);

    /// <summary>
    /// Pair turns by the negated angle, so -104 swings the bolts inward, from .4 out at the side
    /// back toward the blade.
    /// </summary>
    private static void ThunderEdge(MeshBuilder pen) => pen.Hilt(Navy, Yellow)
        .Blade(Outline(-.13f, 0, .13f, 0, .24f, .44f, .1f, .42f, .22f, .82f, .09f, .8f, .08f, 1.22f, -.18f, .66f, -.07f, .67f,
            -.22f, .26f, -.09f, .28f), Gold, Yellow)
        .Pair(Bolt, .36f, Blue, .4f, .1f, -104).Crossbar(.16f, Navy).Setting(.085f, Navy, Ice);

    private static void DuskReaver(MeshBuilder pen)
    {
        var guard = pen.Hilt(Coal, Pink)
            .Blade(Both(0, 0, .11f, 0, .2f, .2f, .12f, .3f, .15f, .72f, .26f, .8f, 0, 1.2f), Navy, Violet, Pink.Lighter(.3f))
            .Fuller(.62f, Pink, .025f).Pair(BatWing, .44f, Violet, .04f, -.06f, 8).Setting(.085f, Coal, Pink);
        // The fuller ends at .62, which leaves the blade bare below the crescent at .82.
        guard.At(0, .82f, 0).Inlay(Crescent, .2f, PaleGold);
    }

    private static void KingsOath(MeshBuilder pen)
    {
        var guard = pen.Hilt(Crimson, Gold)
            .Blade(Both(0, 0, .19f, 0, .17f, .3f, .2f, .94f, 0, 1.22f), Steel, Snow, Gold).Fuller(.92f, Crimson, .05f)
            .Crossbar(.34f, Gold, .1f);
        guard.Cutout(Both(0, 0, .18f, 0, .25f, .3f, .1f, .2f, 0, .4f), 1, Gold, .14f).At(0, .06f, 0).Setting(.09f, Gold, Red);
        // The crossbar ends at .34 across and .1 up, so these stones sit just past its tips and
        // have to follow its reach and curl.
        guard.Mirrored().At(.38f, .13f, 0).Jewel(.08f, Red);
    }

    private static void Dragontooth(MeshBuilder pen)
    {
        var guard = pen.Hilt(Coal, Red)
            .Blade(
                Outline(-.16f, 0, .16f, 0, .25f, .4f, .24f, .76f, .11f, 1.06f, -.14f, 1.28f, -.08f, .96f, -.24f, .86f,
                    -.11f, .68f, -.28f, .56f, -.13f, .4f, -.28f, .28f),
                Bronze.Lighter(.4f), Cream, Red)
            .Pair(BatWing, .52f, Paint.Sideways(Crimson, Red), .04f, -.08f, 4).Setting(.1f, Gold, Lime);
        // Scaling x alone halves the flame's width and keeps its height.
        guard.At(.04f, .14f, 0).Scaled(.5f, 1, 1).Inlay(Flame, .62f, Fire);
    }

    private static void Starfall(MeshBuilder pen)
    {
        var guard = pen.Hilt(Violet, PaleGold)
            .Blade(Both(0, 0, .13f, 0, .25f, .3f, .17f, .42f, .23f, .94f, 0, 1.3f), Violet, Ice, Snow)
            .Pair(BirdWing, .54f, Paint.Sideways(Gold, Snow), .04f, -.08f, 6);
        guard.Glowing().Cutout(Star, .44f, Yellow, .18f).NoOutline().Scaled(1, 1, 1.8f).Jewel(.075f, Pink);
        // Each sparkle is placed from the guard and not from the one before, so the heights don't
        // add up. All three stay below the blade's tip at 1.3.
        foreach (var (height, size) in ((float, float)[])[(.42f, .16f), (.64f, .2f), (.92f, .28f)])
            guard.At(0, height, 0).Inlay(Sparkle, size, Snow);
        // At .72 the blade is about .205 wide to each side, so sparkles at .38 float clear of it.
        guard.Mirrored().At(.38f, .72f, 0).Glowing().Cutout(Sparkle, .2f, Yellow, .04f);
    }
}
