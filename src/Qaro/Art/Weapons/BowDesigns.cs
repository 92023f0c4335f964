/*
 * Draws twelve bows, each by a method that makes a stave with pen.Bow and chains ornaments onto
 * the result, so that they are placed relative to the bow. The methods keep no state and do not
 * call one another. All lists them in order of rank, and as they are private, a new design can be
 * reached only once it is added there.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

internal static class BowDesigns
{
    /// <summary>From the plainest to the grandest.</summary>
    public static readonly Action<MeshBuilder>[] All =
        [Twig, Hunters, SteelLongbow, Briar, Coral, Icicle, Blaze, Storm, Nightwing, RoyalGreatbow, Wyrmwing, Dawnbringer];

    /// <summary>
    /// The leaf is placed with At and so grows on one limb only; Pair would give the other limb one
    /// too.
    /// </summary>
    private static void Twig(MeshBuilder pen) =>
        pen.Bow(Wood, Leather, thickness: .06f).At(-.36f, -.04f, 0).Turned(0, 0, 20).Cutout(Leaf, .22f, Lime);

    private static void Hunters(MeshBuilder pen) =>
        pen.Bow(Leather, Cream, .12f).Pair(Shard, .2f, Bronze, .3f, -.02f, 40).Nocks().Sphere(.065f, Bronze);

    private static void SteelLongbow(MeshBuilder pen) =>
        pen.Bow(Steel, Navy, .16f).Pair(Shard, .42f, Blue, .16f, .03f, 92).Setting(.06f, Gold, Blue).Nocks().Sphere(.065f, Gold);

    /// <summary>
    /// The three pairs step outward at x .14, .36 and .54, while y falls from 0 to -.2 to follow
    /// the bend of the limb and the angle opens from 35 to 70. Moving a pair outward means
    /// adjusting all three numbers.
    /// </summary>
    private static void Briar(MeshBuilder pen) => pen.Bow(Paint.Along(Leather, Green), Leather, .12f)
        .Pair(Leaf, .32f, Lime, .14f, 0, 35).Pair(Leaf, .3f, Green, .36f, -.06f, 62).Pair(Leaf, .24f, Lime, .54f, -.2f, 70)
        .Setting(.065f, Green, Pink);

    private static void Coral(MeshBuilder pen)
    {
        var bow = pen.Bow(Paint.Along(Teal, Blue), Navy, .14f).Setting(.075f, Pink, Snow);
        // Drawn for the right limb and mirrored onto the left. Six sides are enough for such thin
        // tubes.
        var branch = bow.Mirrored().Sides(6);
        branch.Tube(Curve(.2f, 0, 0, .3f, .12f, 0, .27f, .26f, 0), .05f, Pink)
            .Tube(Curve(.28f, .08f, 0, .4f, .12f, 0, .47f, .2f, 0), .04f, Pink);
        // The outer twig starts at y -.13, lower than the inner ones, because the limb has dropped
        // by then.
        branch.Tube(Curve(.45f, -.13f, 0, .57f, -.08f, 0, .64f, .02f, 0), .045f, Pink);
        bow.Nocks().Orb(.075f, Cream);
    }

    private static void Icicle(MeshBuilder pen) => pen.Bow(Paint.Along(Blue, Ice), Navy)
        .Pair(Shard, .36f, Snow, .1f, 0, 24).Pair(Shard, .46f, Ice, .24f, -.04f, 56).Pair(Shard, .46f, Ice, .48f, -.18f, 100)
        .Setting(.075f, Snow, Blue);

    /// <summary>
    /// The flames follow the falling limb as far as (.62, -.29), near its tip.
    /// </summary>
    private static void Blaze(MeshBuilder pen) => pen.Bow(Paint.Along(Coal, Crimson), Coal, .1f, .085f)
        .Pair(Flame, .42f, Fire, .16f, 0, 40).Pair(Flame, .4f, Fire, .4f, -.1f, 66).Pair(Flame, .3f, Fire, .62f, -.29f, 90)
        .Setting(.085f, Coal, Yellow);

    private static void Storm(MeshBuilder pen) => pen.Bow(Paint.Along(Navy, Blue), Navy, .12f, .085f)
        .Pair(Bolt, .72f, Paint.Upward(Snow, Yellow, Gold), .86f, -.08f, -80).Pair(Shard, .32f, Ice, .04f, .04f, 18)
        .Setting(.09f, Gold, Ice);

    private static void Nightwing(MeshBuilder pen)
    {
        var bow = pen.Bow(Paint.Along(Coal, Violet), Coal, .14f, .08f).Webbed(Paint.Upward(Violet, Violet, Pink));
        bow.At(0, .14f, 0).Glowing().Cutout(Crescent, .36f, PaleGold, .2f);
        // Starts again from the bow, so the crescent's lift of .14 and its glow do not carry over
        // to the tips.
        bow.Nocks().Jewel(.07f, Pink);
    }

    private static void RoyalGreatbow(MeshBuilder pen)
    {
        var bow = pen.Bow(Gold, Crimson, .22f, .1f).Pair(Leaf, .56f, Crimson, .16f, .06f, 96)
            .Pair(Shard, .3f, Gold, .4f, -.02f, 50);
        // Five points give the right half of a crown: out to a side peak at (.25, .32), down to
        // (.1, .22) and up to the middle peak at .42. Both adds the left half, and the ends at x 0
        // let the halves meet.
        bow.Cutout(Both(0, 0, .16f, 0, .25f, .32f, .1f, .22f, 0, .42f), 1, Gold, .14f).Setting(.09f, Gold, Red);
        bow.Nocks().Setting(.06f, Gold, Red);
    }

    private static void Wyrmwing(MeshBuilder pen)
    {
        var bow = pen.Bow(Cream, Coal, .22f, .095f).Webbed(Paint.Upward(Crimson, Red, Orange)).Setting(.1f, Gold, Lime);
        // Each horn rises outward to x .17 and curls back in to .07.
        bow.Mirrored().Horn(.075f, Cream, .1f, .04f, 0, .17f, .26f, 0, .07f, .48f, 0);
    }

    private static void Dawnbringer(MeshBuilder pen)
    {
        var bow = pen.Bow(Gold, Violet, .2f, .09f).Feathered(Paint.Upward(Ice, Snow), .52f);
        // The late Scaled affects only the setting, deepening it by 1.3 so that it is not lost in
        // the thickness of the sun.
        bow.At(0, .06f, 0).Glowing().Cutout(Sun, .56f, Paint.Upward(Orange, Yellow), .16f).Scaled(1, 1, 1.3f)
            .Setting(.09f, Snow, Pink);
        bow.Nocks().Glowing().Cutout(Star, .24f, Yellow, .12f);
        bow.At(0, .5f, 0).Glowing().Cutout(Sparkle, .24f, Yellow, .04f);
    }
}
