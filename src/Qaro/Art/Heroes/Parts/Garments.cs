using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Clothes and gear. Torso pens are at the hips; arms and legs hang from their pens.</summary>
internal static class Garments
{
    private const float Slim = .86f;

    public static void Tunic(this MeshBuilder pen, Paint cloth, Color hem)
    {
        var body = pen.Scaled(1, 1, Slim).Sides(16);
        body.Lathe(Outline(0, -.04f, .355f, -.04f, .31f, .16f, .3f, .34f, .24f, .5f, 0, .6f), cloth);
        body.Lathe(Outline(0, -.1f, .38f, -.1f, .36f, -.03f, 0, -.03f), hem);
    }

    public static void Robe(this MeshBuilder pen, Paint cloth, Color hem)
    {
        var body = pen.Scaled(1, 1, .9f).Sides(16);
        body.Lathe(Outline(0, -.17f, .42f, -.17f, .34f, .03f, .295f, .2f, .285f, .36f, .23f, .5f, 0, .6f), cloth);
        body.Lathe(Outline(0, -.24f, .455f, -.24f, .425f, -.16f, 0, -.16f), hem);
    }

    /// <summary>A band painted round a tunic or robe.</summary>
    public static void Stripe(this MeshBuilder pen, float height, float width, Color color, float radius = .33f) =>
        pen.At(0, height - width / 2, 0).Scaled(1, 1, Slim).Sides(16).NoOutline().Cylinder(radius + .008f, radius - .008f, width, color);

    public static void Belt(this MeshBuilder pen, Color strap, Color buckle)
    {
        pen.Stripe(.12f, .1f, strap, .335f);
        pen.At(0, .12f, .29f).Sides(8).Ellipsoid(.075f, .07f, .035f, buckle);
    }

    /// <summary>The pen on the breast, for a badge.</summary>
    public static MeshBuilder Breast(this MeshBuilder pen) => pen.At(0, .31f, .245f).Turned(-8, 0, 0).NoOutline();

    public static void Collar(this MeshBuilder pen, Paint cloth, float thickness = .085f) =>
        pen.At(0, .5f, 0).Sides(12).Torus(.23f, thickness, cloth);

    public static void FurCollar(this MeshBuilder pen, Color fur) =>
        pen.At(0, .47f, 0).Around(7).At(0, 0, .26f).Sides(8).Ellipsoid(.15f, .11f, .12f, fur);

    public static void Quiver(this MeshBuilder pen, Color leather, Color feathers)
    {
        var quiver = pen.At(.1f, .02f, -.34f).Turned(-14, 0, 40).Sides(8);
        quiver.Cylinder(.09f, .125f, .56f, leather);
        quiver.At(0, .5f, 0).NoOutline().Cylinder(.135f, .07f, Gold);
        foreach (var fan in (float[])[-14, 12])
            quiver.At(0, .4f, 0).Turned(0, 0, fan).At(0, .15f, 0).Cutout(Shard, .36f, feathers, .05f);
        pen.At(0, .3f, 0).Turned(0, 0, -32).Scaled(1.1f, 1, .86f).Sides(14).NoOutline().Cylinder(.325f, .06f, leather);
    }

    /// <summary>Hangs from the pen, behind it.</summary>
    public static void Cape(this MeshBuilder pen, Paint cloth, float length = .72f) =>
        pen.Turned(17, 0, 0).Scaled(1, length, .36f).Sides(12).Lathe(Outline(0, -.92f, .46f, -1, .4f, -.6f, .26f, -.1f, 0, .04f), cloth);

    public static void Sleeve(this MeshBuilder pen, Paint cloth, Color hand, Color cuff)
    {
        pen.Sides(8).Lathe(Outline(0, -.27f, .1f, -.27f, .105f, -.04f, .07f, .05f, 0, .08f), cloth);
        pen.At(0, -.3f, 0).Sides(8).NoOutline().Cylinder(.118f, .07f, cuff);
        pen.Hand(hand);
    }

    public static void BellSleeve(this MeshBuilder pen, Paint cloth, Color hand, Color cuff)
    {
        pen.Sides(10).Lathe(Outline(0, -.26f, .145f, -.26f, .095f, -.02f, .06f, .05f, 0, .07f), cloth);
        pen.At(0, -.31f, 0).Sides(10).Cylinder(.16f, .148f, .06f, cuff);
        pen.Hand(hand);
    }

    public static void Pauldron(this MeshBuilder pen, Paint metal) =>
        pen.At(0, -.07f, .02f).Turned(25, 0, 0).Sides(10).Dome(.165f, metal, 100);

    public static void Boot(this MeshBuilder pen, Color trousers, Color boot)
    {
        pen.At(0, -.25f, 0).Sides(8).Cylinder(.09f, .11f, .27f, trousers);
        pen.At(0, -.35f, .035f).Scaled(1, 1.1f, 1.35f).Sides(10).Dome(.13f, boot, 108);
    }

    /// <summary>Returns the pen on the shield's face, for a badge.</summary>
    public static MeshBuilder RoundShield(this MeshBuilder pen, Paint field, Color rim, float radius = .27f)
    {
        var shield = pen.At(0, 0, .11f).Turned(90, 0, 0).Sides(16);
        shield.Lathe(Outline(0, -.02f, radius, -.02f, radius, .02f, radius * .6f, .065f, 0, .08f), field);
        shield.Torus(radius, .042f, rim);
        return pen.At(0, 0, .18f).NoOutline();
    }

    private static void Hand(this MeshBuilder pen, Color color) =>
        pen.At(0, -Skeleton.Hero.ArmLength, 0).Glowing(.4f).Sides(10).Sphere(.105f, color);
}
