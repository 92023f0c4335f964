using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Hair and headgear. The pen is at the centre of a head of radius <see cref="Radius"/> that looks along +z.</summary>
internal static class HeadParts
{
    public const float Radius = .5f;

    private static readonly Color HairLine = new(.52f, .38f, .42f);

    /// <summary>The pen on the surface of a ball, facing outward; degrees to the right of and above straight ahead.</summary>
    public static MeshBuilder OnBall(this MeshBuilder pen, float right, float up, float radius = Radius) =>
        pen.Turned(-up, right, 0).At(0, 0, radius);

    /// <summary>An oval painted on a ball at the pen; a higher layer covers a lower one.</summary>
    public static MeshBuilder Spot(this MeshBuilder pen, float width, float height, Paint paint, int layer = 1)
    {
        var sag = MathF.Pow(MathF.Min(width, height), 2);
        pen.NoOutline().Glowing().Sides(width > .04f ? 14 : 8).At(0, 0, .005f * layer).Turned(90, 0, 0).Scaled(width, 1, height)
            .Lathe(Outline(1, -sag, 0, 0), paint);
        return pen;
    }

    /// <summary>A line painted on a ball at the pen, through x, y, x, y and so on.</summary>
    public static MeshBuilder Stroke(this MeshBuilder pen, float width, Color color, params float[] xy)
    {
        var path = Outline(xy).Select(point => new Vector3(point, .012f - point.LengthSquared()));
        pen.NoOutline().Glowing().Sides(4).Tube([.. path], width, color);
        return pen;
    }

    /// <summary>Mostly unlit: a band of shade across a face looks like a mask.</summary>
    public static void Skull(this MeshBuilder pen, Color skin)
    {
        pen.Glowing(.75f).Sides(24).Sphere(Radius, Paint.Upward(Color.Lerp(skin, Dyes.Red, .14f), skin, skin));
        pen.Mirrored().Glowing(.5f).At(.49f, -.09f, 0).Sides(8).Ellipsoid(.07f, .1f, .07f, skin);
    }

    public static void Hair(this MeshBuilder pen, Paint paint) =>
        pen.Turned(-42, 0, 0).Sides(20).Glowing(.4f).Dome(.535f, paint, 100);

    /// <summary>Locks over the forehead, swept aside by the given degrees.</summary>
    public static void Fringe(this MeshBuilder pen, Color hair, float sweep = 14)
    {
        pen.Turned(10, 0, 0).Sides(14).NoOutline().Glowing(.4f).Dome(.525f, hair, 50);
        pen.Lock(-31, 43, .36f, sweep + 6, hair);
        pen.Lock(0, 48, .4f, sweep, hair);
        pen.Lock(31, 43, .34f, sweep - 6, hair);
    }

    /// <summary>Locks that hang in front of the ears.</summary>
    public static void SideLocks(this MeshBuilder pen, Color hair, float length = .48f) =>
        pen.Mirrored().Lock(64, 30, length, 0, hair);

    public static void Lock(this MeshBuilder pen, float right, float up, float length, float sweep, Color hair)
    {
        // A hull would lie half buried in the skull and break into dashes, so a darker lock beneath is the outline.
        var root = pen.OnBall(right, up, .525f).Turned(0, 0, 180 + sweep).Turned(-19, 0, 0).NoOutline().Glowing(.6f);
        root.Sides(4).Scaled(.135f, length, .055f).Lathe(DropProfile, hair);
        root.At(0, .04f, 0).Sides(4).Scaled(.146f, length - .01f, .012f).Lathe(DropProfile, hair * HairLine);
    }

    /// <summary>A chain of shrinking knots that hangs from the pen and ends in a ribbon and a tuft.</summary>
    public static void Braid(this MeshBuilder pen, float radius, Color hair, Color ribbon)
    {
        for (var knot = 0; knot < 3; knot++)
            pen.At(0, -radius * 1.3f * knot, 0).Sides(8).Sphere(radius * (1 - .12f * knot), hair);
        var end = pen.At(0, -radius * 3.4f, 0);
        end.Sides(6).Sphere(radius * .55f, ribbon);
        end.Turned(0, 0, 180).Drop(radius * .7f, radius * 1.9f, hair);
    }

    /// <summary>Covers all but the face.</summary>
    public static void Hood(this MeshBuilder pen, Paint cloth, Color trim)
    {
        var back = pen.Turned(-88, 0, 0).Sides(20);
        back.Dome(.6f, cloth, 114);
        back.At(0, -.245f, 0).NoOutline().Torus(.505f, .065f, trim);
        back.At(0, -.262f, 0).NoOutline().Glowing().Lathe(Outline(.4f, -.004f, .47f, 0), Dyes.Ink);
    }

    /// <summary>A round cap with a band, pushed back from the face. Returns the pen that stands upright in it.</summary>
    public static MeshBuilder Cap(this MeshBuilder pen, Paint shell, Color band, float bandWidth = .06f)
    {
        var cap = pen.Turned(-17, 0, 0);
        cap.At(0, .04f, 0).Sides(20).Dome(.57f, shell, 78);
        cap.At(0, .16f, 0).Sides(20).Torus(.545f, bandWidth, band);
        return cap;
    }

    /// <summary>A pointed ear with a lining, standing on the pen.</summary>
    public static void BeastEar(this MeshBuilder pen, float width, float height, Paint fur, Color lining)
    {
        pen.Scaled(1, 1, .5f).Drop(width, height, fur);
        pen.At(0, height * .16f, width * .3f).NoOutline().Glowing(.6f).Scaled(1, 1, .45f)
            .Drop(width * .6f, height * .62f, lining);
    }

    public static void Horn(this MeshBuilder pen, float radius, Paint paint, params float[] xyz) =>
        pen.Sides(radius > .07f ? 10 : 6).Tube(Curve(xyz), radius, paint, endRadius: .012f);
}
