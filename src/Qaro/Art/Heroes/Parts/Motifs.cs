namespace Qaro.Art;

/// <summary>
/// Flat figures for blades, wings and ornaments. Each is about 1 high and stands on the origin, or is centred on it.
/// </summary>
internal static class Motifs
{
    public static readonly Vector2[] Leaf = Both(0, 0, .17f, .14f, .26f, .36f, .24f, .58f, .13f, .82f, 0, 1);

    public static readonly Vector2[] Shard = Both(0, 0, .2f, .55f, 0, 1);

    public static readonly Vector2[] Flame = Outline(
        0, 0, .22f, .05f, .34f, .24f, .33f, .46f, .36f, .68f, .19f, .56f, .13f, .8f, -.06f, 1, -.07f, .76f, -.18f, .55f,
        -.3f, .66f, -.36f, .38f, -.33f, .18f, -.2f, .04f);

    public static readonly Vector2[] Bolt = Outline(0, 0, .34f, .6f, .1f, .58f, .26f, 1, -.14f, 1, -.28f, .4f, -.02f, .42f);

    public static readonly Vector2[] DropProfile = Outline(0, 0, .55f, .06f, .88f, .18f, 1, .35f, .9f, .54f, .56f, .78f, 0, 1);

    public static readonly Vector2[] Star = Outlines.Star(5, .5f, .25f);

    public static readonly Vector2[] Sparkle = Outlines.Star(4, .5f, .15f);

    public static readonly Vector2[] Sun = Outlines.Star(10, .5f, .35f);

    public static readonly Vector2[] Heart =
        Both(0, -.48f, .3f, -.2f, .48f, .05f, .5f, .26f, .39f, .42f, .22f, .46f, .08f, .39f, 0, .27f);

    public static readonly Vector2[] Crescent = Both(
        0, -.5f, .25f, -.43f, .43f, -.25f, .5f, 0, .44f, .26f, .27f, .46f,
        .2f, .42f, .28f, .22f, .29f, .02f, .18f, -.14f, 0, -.2f);

    /// <summary>Reaches out along +x.</summary>
    public static readonly Vector2[] BirdWing = Outline(
        0, -.08f, .25f, -.14f, .48f, -.07f, .55f, .04f, .46f, .09f, .7f, .14f, .8f, .28f, .66f, .31f, .9f, .44f, 1, .68f,
        .66f, .56f, .3f, .44f, .08f, .26f);

    /// <summary>Reaches out along +x.</summary>
    public static readonly Vector2[] BatWing = Outline(
        0, -.1f, .16f, -.02f, .34f, -.18f, .44f, .03f, .56f, .06f, .7f, -.06f, .74f, .17f, .84f, .25f, 1, .2f, .84f, .52f,
        .46f, .72f, .26f, .36f, 0, .14f);

    /// <summary>From x, y, x, y and so on.</summary>
    public static Vector2[] Outline(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>The right half of an outline, completed by its mirror image.</summary>
    public static Vector2[] Both(params float[] xy) => Outlines.Symmetric(Outline(xy));

    /// <summary>A smooth curve through x, y, z, x, y, z and so on.</summary>
    public static Vector3[] Curve(params float[] xyz)
    {
        const int Steps = 3;
        var knots = xyz.Chunk(3).Select(point => new Vector3(point)).ToArray();
        return [.. Enumerable.Range(0, (knots.Length - 1) * Steps + 1).Select(step =>
        {
            var (i, t) = (step / Steps, (float)(step % Steps) / Steps);
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];

        Vector3 Knot(int i) => knots[Math.Clamp(i, 0, knots.Length - 1)];
    }

    /// <summary>A motif cut from a thick sheet, facing along z.</summary>
    public static MeshBuilder Cutout(this MeshBuilder pen, Vector2[] motif, float size, Paint paint, float depth = .07f) =>
        pen.Extrude([.. motif.Select(point => point * size)], depth, paint, bevel: MathF.Min(size * .045f, .03f));

    /// <summary>A motif that lies on both faces of something a little thinner than the given depth.</summary>
    public static void Inlay(this MeshBuilder pen, Vector2[] motif, float size, Paint paint, float depth = .1f) =>
        pen.NoOutline().Glowing().Extrude([.. motif.Select(point => point * size)], depth, paint);

    /// <summary>A cut stone, centred on the pen.</summary>
    public static void Jewel(this MeshBuilder pen, float radius, Color color, float stretch = 1.25f) =>
        pen.Faceted().Glowing(.5f).Sides(6).Scaled(radius, radius * stretch, radius)
            .Lathe(Outline(0, -1, .95f, -.3f, .95f, .3f, 0, 1), Paint.Upward(color.Darker(.1f), color, color.Lighter(.65f)));

    /// <summary>A ball with a painted highlight, front and back.</summary>
    public static void Orb(this MeshBuilder pen, float radius, Color color)
    {
        pen.Glowing().Sphere(radius, Paint.Upward(color.Darker(.15f), color, color.Lighter(.5f)));
        pen.Around(2).OnBall(25, 32, radius).Spot(radius * .26f, radius * .2f, Dyes.Snow);
    }

    /// <summary>A plump drop that stands on the pen: a lock of hair, a feather, an ear, a tongue of flame.</summary>
    public static MeshBuilder Drop(this MeshBuilder pen, float radius, float height, Paint paint)
    {
        pen.Sides(radius > .15f ? 12 : 6).Scaled(radius, height, radius).Lathe(DropProfile, paint);
        return pen;
    }

    /// <summary>A straight rod from the pen.</summary>
    public static MeshBuilder Rod(this MeshBuilder pen, Vector3 to, float radius, Paint paint) =>
        pen.Tube([default, to], radius, paint);
}
