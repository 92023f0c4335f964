/*
 * Draws the clothes and gear that designs share, as extension methods on the pen. Most garments
 * are outlines of radius and height pairs spun round the upright axis, then flattened from front
 * to back. Trims such as hems and cuffs lie slightly outside the cloth and have no outline of
 * their own. Breast and RoundShield return a pen for a badge, while both kinds of sleeve end by
 * drawing the hand.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Clothes and gear. Torso pens are at the hips; arms and legs hang from their pens.</summary>
internal static class Garments
{
    /// <summary>
    /// Depth of a tunic relative to its width. Stripe uses it as well, so bands follow the same
    /// oval.
    /// </summary>
    private const float Slim = .86f;

    public static void Tunic(this MeshBuilder pen, Paint cloth, Color hem)
    {
        var body = pen.Scaled(1, 1, Slim).Sides(16);
        body.Lathe(Outline(0, -.1f, .372f, -.1f, .31f, .16f, .3f, .34f, .24f, .5f, 0, .6f), cloth);
        // The hem is about .006 wider than the cloth beneath it (.378 against .372 at the bottom),
        // enough to cover it.
        body.NoOutline().Lathe(Outline(.378f, -.1f, .362f, -.03f), hem);
    }

    public static void Robe(this MeshBuilder pen, Paint cloth, Color hem)
    {
        var body = pen.Scaled(1, 1, .9f).Sides(16);
        body.Lathe(Outline(0, -.2f, .44f, -.2f, .34f, .03f, .295f, .2f, .285f, .36f, .23f, .5f, 0, .6f), cloth);
        // If the skirt's outline changes, this must follow: at -.125 the cloth is about .407 wide
        // and the hem .414.
        body.NoOutline().Lathe(Outline(.446f, -.2f, .414f, -.125f), hem);
    }

    /// <summary>A band painted round a tunic or robe.</summary>
    public static void Stripe(this MeshBuilder pen, float height, float width, Color color, float radius = .33f) =>
        pen.At(0, height - width / 2, 0).Scaled(1, 1, Slim).Sides(16).NoOutline()
            .Lathe(Outline(radius + .008f, 0, radius - .008f, width), color);

    public static void Belt(this MeshBuilder pen, Color strap, Color buckle)
    {
        // The band is centred on height .12 and runs from .07 to .17. Its front lies at about .335
        // * .86 = .288, so the buckle at .295 sits just before it.
        pen.Stripe(.12f, .1f, strap, .335f);
        pen.At(0, .12f, .295f).Spot(.088f, .082f, Ink).Spot(.068f, .062f, Paint.Forward(buckle.Lighter(.4f), buckle), 2);
    }

    /// <summary>The pen on the breast, for a badge.</summary>
    public static MeshBuilder Breast(this MeshBuilder pen) => pen.At(0, .31f, .245f).Turned(-8, 0, 0).NoOutline();

    public static void Collar(this MeshBuilder pen, Paint cloth, float thickness = .085f) =>
        pen.At(0, .48f, 0).Sides(12).Torus(.22f, thickness, cloth);

    /// <summary>
    /// Seven tufts on a ring of .25 stand about .22 apart, and each spreads .15 to either side, so
    /// they merge into one collar.
    /// </summary>
    public static void FurCollar(this MeshBuilder pen, Color fur) =>
        pen.At(0, .45f, 0).Around(7).At(0, 0, .25f).Sides(7).Ellipsoid(.15f, .11f, .12f, fur);

    public static void Quiver(this MeshBuilder pen, Color leather, Color feathers)
    {
        var quiver = pen.At(.1f, .02f, -.34f).Turned(-14, 0, 40).Sides(8);
        quiver.Cylinder(.09f, .125f, .56f, leather);
        quiver.At(0, .5f, 0).NoOutline().Cylinder(.135f, .07f, Gold);
        // The feathers fan out from a point at .4, inside the quiver, so they seem to spread from
        // its mouth at .5.
        foreach (var fan in (float[])[-14, 12])
            quiver.At(0, .4f, 0).Turned(0, 0, fan).At(0, .15f, 0).Cutout(Shard, .36f, feathers, .05f);
        // The strap is drawn with the body's pen, not the quiver's, because it goes round the
        // chest.
        pen.At(0, .3f, 0).Turned(0, 0, -32).Scaled(1.1f, 1, .86f).Sides(14).NoOutline().Cylinder(.325f, .06f, leather);
    }

    /// <summary>The next arrow, ready in an archer's free hand.</summary>
    public static void Arrow(this MeshBuilder pen, Color feathers)
    {
        var arrow = pen.At(0, 0, .03f).Turned(14, 0, 24);
        // The shaft runs from -.3 to .38; the head starts at .32 and the feathers end at -.15, so
        // both overlap it.
        arrow.At(0, -.3f, 0).Sides(4).Cylinder(.02f, .68f, Wood);
        arrow.At(0, .32f, 0).Cutout(Both(0, .04f, .085f, 0, 0, .22f), 1, Steel, .05f);
        arrow.At(0, -.36f, 0).Extrude(Both(0, .05f, .075f, 0, .075f, .13f, 0, .21f), .03f, feathers);
    }

    /// <summary>Hangs from the pen, behind it.</summary>
    public static void Cape(this MeshBuilder pen, Paint cloth, float length = .72f) =>
        pen.Turned(17, 0, 0).Scaled(1, length, .36f).Sides(12)
            .Lathe(Outline(0, -.92f, .46f, -1, .4f, -.6f, .26f, -.1f, 0, .04f), cloth);

    public static void Sleeve(this MeshBuilder pen, Paint cloth, Color hand, Color cuff)
    {
        pen.Sides(8).Lathe(Outline(0, -.3f, .1f, -.3f, .105f, -.04f, .07f, .05f, 0, .08f), cloth);
        pen.At(0, -.33f, 0).Sides(8).NoOutline().Cylinder(.118f, .07f, cuff);
        pen.Hand(hand);
    }

    public static void BellSleeve(this MeshBuilder pen, Paint cloth, Color hand, Color cuff)
    {
        pen.Sides(10).Lathe(Outline(0, -.33f, .155f, -.33f, .095f, -.02f, .06f, .05f, 0, .07f), cloth);
        // The cuff covers the last .07 of the sleeve and follows its flare, .162 wide at the
        // opening and .148 above.
        pen.At(0, -.335f, 0).Sides(10).NoOutline().Cylinder(.162f, .148f, .07f, cuff);
        pen.Hand(hand);
    }

    public static void Pauldron(this MeshBuilder pen, Paint metal) =>
        pen.At(0, -.07f, .02f).Turned(25, 0, 0).Sides(10).Dome(.165f, metal, 100);

    public static void Boot(this MeshBuilder pen, Color trousers, Color boot)
    {
        // The trouser leg reaches from -.25 to .02, a little above the hip joint, so that no gap
        // opens when the leg swings.
        pen.At(0, -.25f, 0).Sides(8).Cylinder(.09f, .11f, .27f, trousers);
        // The dome is stretched to 1.35 in depth and moved forward to make a toe.
        pen.At(0, -.35f, .035f).Scaled(1, 1.1f, 1.35f).Sides(10).Dome(.13f, boot, 108);
    }

    /// <summary>Returns the pen on the shield's face, for a badge.</summary>
    public static MeshBuilder RoundShield(this MeshBuilder pen, Paint field, Color rim, float radius = .27f)
    {
        // Turned so that the axis of the lathe points forward: heights in the outline become the
        // shield's bulge toward the viewer.
        var shield = pen.At(0, 0, .11f).Turned(90, 0, 0).Sides(16);
        shield.Lathe(Outline(0, -.02f, radius, -.02f, radius, .02f, radius * .6f, .065f, 0, .08f), field);
        shield.Torus(radius, .042f, rim);
        return pen.At(0, 0, .18f).NoOutline();
    }

    /// <summary>
    /// The hand sits a Hero's arm length of .41 below the shoulder, where HeroModel also puts the
    /// wrist of a Hero skeleton, so the weapon meets it. Its top at -.305 reaches into the cuffs.
    /// </summary>
    private static void Hand(this MeshBuilder pen, Color color) =>
        pen.At(0, -Skeleton.Hero.ArmLength, 0).Glowing(.4f).Sides(10).Sphere(.105f, color);
}
