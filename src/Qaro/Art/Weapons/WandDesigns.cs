/*
 * Draws the wands, one method to a wand, each called through All with a pen at the hand. All but
 * Hazel begin with Staff, which draws the shaft and returns a pen at its top, enlarged by 1.15, so
 * measures taken from that pen come out 1.15 times as large. Moves and turns yield a new pen and
 * leave the old one in place, which is why head is kept and reused for separate pieces. As with
 * the swords, the order in All decides the weapon number.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

internal static class WandDesigns
{
    /// <summary>From the plainest to the grandest.</summary>
    public static readonly Action<MeshBuilder>[] All =
        [Hazel, Amber, Sapphire, Blossom, PearlTrident, Snowflake, Torch, LightningRod, CrescentStaff, CrownSceptre, DragonsEye];

    private static void Hazel(MeshBuilder pen)
    {
        var crook = Curve(
            0, -.32f, 0, .01f, .2f, 0, -.02f, .58f, 0, -.17f, .82f, 0, -.04f, 1.03f, 0, .17f, .96f, 0, .19f, .8f, 0);
        pen.Sides(8).Tube(crook, .045f, Wood, .06f);
        // The hook runs from -.17 to .19 across at about this height, so the orb hangs near its
        // middle without touching the wood.
        pen.At(.02f, .83f, 0).Orb(.105f, Ice);
        pen.At(0, .48f, 0).Turned(0, 0, -58).Cutout(Leaf, .22f, Lime);
    }

    /// <summary>
    /// Pair hands back the unmoved pen, so the jewel is .2 above the staff's top, or .68 + .2 *
    /// 1.15 = .91 above the hand.
    /// </summary>
    private static void Amber(MeshBuilder pen) =>
        pen.Staff(Leather, Bronze).Pair(Shard, .24f, Bronze, .04f, -.04f, 48).At(0, .2f, 0).Jewel(.16f, Orange, 1.5f);

    private static void Sapphire(MeshBuilder pen)
    {
        var head = pen.Staff(Steel, Gold).At(0, .22f, 0);
        head.Turned(90, 0, 0).Torus(.22f, .045f, Gold, 280);
        head.At(0, .05f, 0).Jewel(.14f, Blue, 1.7f);
    }

    private static void Blossom(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Leather, Green), Green).Pair(Leaf, .32f, Lime, 0, -.22f, 58).At(0, .2f, 0);
        // The quarter turn comes before Around so that the five petals circle the z axis and face
        // the viewer; without it they would ring the staff.
        head.Turned(90, 0, 0).Around(5).At(0, 0, -.17f).Glowing(.5f).Sides(10)
            .Ellipsoid(.12f, .05f, .14f, Paint.Forward(Pink, Pink.Lighter(.6f)));
        head.Orb(.1f, Yellow);
    }

    private static void PearlTrident(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Blue, Teal), Pink, .6f);
        head.Mirrored().Sides(6).Tube(Curve(0, 0, 0, .2f, .08f, 0, .24f, .32f, 0), .05f, Teal);
        // The side shards stand at .24, where the curved arms end. The last move adds to the one
        // before it, which puts the orb at .18 - .04 = .14.
        head.Pair(Shard, .3f, Ice, .24f, .2f, 4).At(0, .18f, 0).Cutout(Shard, .48f, Ice).At(0, -.04f, 0)
            .Orb(.125f, Pink.Lighter(.6f));
    }

    private static void Snowflake(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Navy, Blue), Ice, .6f).At(0, .3f, 0);
        var arm = Both(0, 0, .04f, 0, .04f, .16f, .13f, .25f, .04f, .25f, .05f, .3f, 0, .39f);
        // The first turn makes the six copies go round z, 60 degrees apart. The second undoes it
        // within each copy, so the flat arm is drawn upright again.
        head.Turned(90, 0, 0).Around(6).Turned(-90, 0, 0).Glowing(.6f).Extrude(arm, .06f, Paint.Upward(Ice, Snow));
        head.Setting(.08f, Snow, Blue);
    }

    private static void Torch(MeshBuilder pen)
    {
        var head = pen.Staff(Coal, Orange, .58f).Pair(Shard, .36f, Coal, .06f, -.04f, 46);
        // The flame starts at .08, inside the cup's .12, which hides its root. The inner flame is
        // given .2 of depth against .18 so that it shows through the outer one.
        head.Sides(8).Cylinder(.1f, .2f, .12f, Crimson).At(0, .08f, 0).Glowing().Cutout(Flame, .66f, Fire, .18f)
            .Inlay(Flame, .36f, PaleGold, .2f);
    }

    private static void LightningRod(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Navy, Blue), Gold, .6f).Pair(Bolt, .42f, Yellow, .4f, .46f, -140);
        head.At(0, .16f, 0).Orb(.18f, Ice.Darker(.05f));
        head.At(0, .76f, 0).Turned(0, 0, 180).Glowing().Cutout(Bolt, .46f, Yellow);
    }

    private static void CrescentStaff(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Coal, Violet), Violet, .6f).Pair(BatWing, .36f, Violet, .04f, -.14f, 10).At(0, .33f, 0);
        head.Turned(0, 0, -24).Glowing(.6f).Cutout(Crescent, .7f, Paint.Upward(Gold, PaleGold), .12f);
        // Only the crescent is tilted; the jewel is placed from the untilted head.
        head.At(.04f, .1f, 0).Jewel(.12f, Pink, 1.5f);
    }

    private static void CrownSceptre(MeshBuilder pen)
    {
        var head = pen.Staff(Crimson, Gold, .58f).Pair(Leaf, .3f, Gold, .02f, -.2f, 62);
        head.At(0, .26f, 0).Orb(.22f, Red);
        head.Sides(12).Cylinder(.17f, .24f, .14f, Gold);
        // Each spike starts at .1, sunk in the band that ends at .14, and leans outward by 24
        // degrees. The bead is moved along the leaning spike, .27 being just past its .26 length.
        head.Around(6).At(0, .1f, .21f).Turned(24, 0, 0).Sides(4).Cone(.1f, .26f, Gold).At(0, .27f, 0).Sides(6)
            .Sphere(.045f, Snow);
        head.At(0, .6f, 0).Glowing().Cutout(Sparkle, .34f, Gold, .1f);
    }

    private static void DragonsEye(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Coal, Crimson), Gold, .6f)
            .Pair(BatWing, .5f, Paint.Sideways(Crimson, Orange), .1f, .04f, 6).At(0, .24f, 0);
        head.Orb(.22f, Lime);
        // The radius must equal the orb's .22, or the pupils would float or sink. Two copies put
        // one on the front and one on the back.
        head.Around(2).OnBall(0, 0, .22f).Spot(.045f, .14f, Ink);
        // The horns swing out to .25, just clear of the orb's .22, and close in again above it.
        head.Mirrored().Horn(.08f, Cream, .08f, -.2f, 0, .25f, 0, 0, .22f, .28f, 0, .08f, .5f, 0);
    }
}
