using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>The pieces that weapons are put together from.</summary>
internal static class WeaponParts
{
    private const float GuardHeight = .17f;
    private const float StringDepth = -.3f;

    private static readonly Vector2[] Webbing = Outline(
        .08f, 0, .25f, .34f, .3f, .18f, .41f, .14f, .6f, .25f, .57f, .07f, .66f, -.03f, .88f, -.03f, .62f, -.3f, .45f, -.13f);

    /// <summary>A grip and a pommel. Returns the pen at the guard.</summary>
    public static MeshBuilder Hilt(this MeshBuilder pen, Color grip, Color pommel)
    {
        pen.At(0, -.17f, 0).Sides(8).Cylinder(.05f, .34f, grip);
        pen.At(0, -.2f, 0).Sides(8).Sphere(.08f, pommel);
        return pen.At(0, GuardHeight, 0);
    }

    /// <summary>An outline ground to a bright edge all round.</summary>
    public static MeshBuilder Blade(this MeshBuilder pen, Vector2[] outline, Color root, Color tip, Color? edge = null)
    {
        var face = Paint.Upward(root, tip);
        var paint = new Paint(spot => spot.Position.Z == 0 ? edge ?? face.At(spot).Lighter(.75f) : face.At(spot));
        pen.Glowing(.55f).Extrude(outline, .08f, paint, bevel: .045f);
        return pen;
    }

    /// <summary>A groove of colour up the middle of a blade.</summary>
    public static MeshBuilder Fuller(this MeshBuilder pen, float length, Paint paint, float width = .035f)
    {
        pen.Inlay(Both(0, 0, width, 0, width, length - .1f, 0, length), 1, paint, .09f);
        return pen;
    }

    public static MeshBuilder Crossbar(this MeshBuilder pen, float reach, Paint paint, float curl = 0)
    {
        pen.Sides(8).Tube(Curve(-reach, curl, 0, 0, 0, 0, reach, curl, 0), .06f, paint);
        return pen;
    }

    /// <summary>A motif and its mirror image, set at x and y and turned outward by the given degrees.</summary>
    public static MeshBuilder Pair(this MeshBuilder pen, Vector2[] motif, float size, Paint paint, float x, float y, float turn)
    {
        pen.Mirrored().At(x, y, 0).Turned(0, 0, -turn).Glowing(.5f).Cutout(motif, size, paint, .1f);
        return pen;
    }

    /// <summary>A cut stone in a round setting, seen from both sides.</summary>
    public static MeshBuilder Setting(this MeshBuilder pen, float radius, Color metal, Color stone)
    {
        pen.Sides(10).Ellipsoid(radius * 1.6f, radius * 1.7f, .13f, metal);
        pen.Around(2).At(0, 0, .11f).NoOutline().Scaled(1, 1, .7f).Jewel(radius, stone);
        return pen;
    }

    /// <summary>The pen for a bow: its limbs reach along x, and it shoots along +y.</summary>
    public static MeshBuilder Sideways(this MeshBuilder pen) => pen.Turned(0, 0, -90);

    /// <summary>
    /// Two limbs, a grip and a string; recurved tips flick forward. Returns the pen that draws <see cref="Sideways"/>.
    /// </summary>
    public static MeshBuilder Bow(this MeshBuilder pen, Paint limb, Color grip, float recurve = 0, float thickness = .07f)
    {
        var bow = pen.Sideways();
        float[] tip = recurve > 0 ? [.62f + recurve, StringDepth + recurve / 3, 0] : [];
        bow.Mirrored().Sides(8).Tube(Curve([0, 0, 0, .24f, -.01f, 0, .47f, -.14f, 0, .62f, StringDepth, 0, .. tip]), thickness,
            limb, .038f);
        bow.At(-.1f, 0, 0).Scaled(1, 1, .85f).Sides(8).Rod(new(.2f, 0, 0), thickness + .014f, grip);
        bow.String(.62f);
        return bow;
    }

    public static void String(this MeshBuilder bow, float reach, float depth = StringDepth) =>
        bow.At(-reach, depth, 0).Sides(4).Glowing().Rod(new(2 * reach, 0, 0), .011f, Cream);

    /// <summary>Scalloped skin stretched along the front of both limbs of a bow.</summary>
    public static MeshBuilder Webbed(this MeshBuilder bow, Paint skin) => bow.Pair(Webbing, 1, skin, 0, 0, 0);

    /// <summary>A fan of feathers along both limbs of a bow.</summary>
    public static MeshBuilder Feathered(this MeshBuilder bow, Paint feathers, float size)
    {
        for (var i = 0; i < 4; i++)
            bow.Mirrored().At(.12f + .09f * i, -.025f * i, 0).Turned(0, 0, -40 - 18 * i).Scaled(.62f, 1, 1).Glowing(.6f)
                .Cutout(Leaf, size * (.7f + .1f * i), feathers);
        return bow;
    }

    /// <summary>The pen at both ends of a bow's string.</summary>
    public static MeshBuilder Nocks(this MeshBuilder bow) => bow.Mirrored().At(.62f, StringDepth, 0);

    /// <summary>A shaft with a ferrule and a collar. Returns the pen at its top.</summary>
    public static MeshBuilder Staff(this MeshBuilder pen, Paint shaft, Color metal, float height = .68f)
    {
        pen.At(0, -.34f, 0).Sides(8).Cylinder(.042f, .055f, height + .34f, shaft).Sphere(.07f, metal);
        pen.At(0, height - .1f, 0).Sides(8).Cylinder(.06f, .105f, .11f, metal);
        return pen.At(0, height, 0).Scaled(1.15f);
    }
}
