/*
 * Defines two bosses, a rock golem and a dragon, through the same design type as the heroes but
 * with their own skeletons, motions and faces. The part callbacks draw the fixed body, while the
 * wing, tail and eruption methods are listed as Danglers and draw from their own anchors. Boulder
 * and Crystal are extension methods that build most of the golem from two shapes. GolemFace and
 * DragonFace take the mood and choose shapes by it. Several parts repeat numbers from the surface
 * they lie on, so a change to a body outline has to be carried over to them.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Bosses are drawn at a hero's scale and enlarged by their skeleton.</summary>
internal static class BossDesigns
{
    /// <summary>
    /// Both skeletons read this while the designs are being constructed, so it must stay above
    /// them; below, it would still be zero when they copy it.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 1.1f, 2.2f);
    private static readonly Color Basalt = Color.Hex(0x7D7399);
    /// <summary>
    /// Built from Basalt at once, so it has to follow that field.
    /// </summary>
    private static readonly Paint Rock = Paint.Upward(Coal, Basalt, Basalt.Lighter(.2f));
    private static readonly Paint Lava = Paint.Upward(Orange, Yellow);
    private static readonly Color Plum = Color.Hex(0x5B35B8);
    private static readonly Color Belly = Color.Hex(0xB4F2D2);

    public static HeroDesign Magmaw { get; } = new(nameof(Magmaw), WeaponType.Boss)
    {
        Skeleton = new(new(.33f, .42f, 0), new(.72f, .72f, 0), new(0, .76f, .2f), .75f, 2.2f, Muzzle) { ShadowRadius = 2.2f },
        Motions = GolemMotions.All,
        Face = GolemFace,
        Head = pen =>
        {
            pen.At(0, -.06f, 0).RoundedBox(.84f, .66f, .8f, .2f, Rock);
            pen.At(0, -.36f, .14f).Faceted().Sides(8).RoundedBox(.96f, .26f, .8f, .1f, Rock);
            pen.Mirrored().At(.32f, -.26f, .47f).Faceted().Sides(4).Cone(.085f, .22f, Cream);
            pen.Mirrored().At(.21f, .16f, .39f).Turned(0, 0, 18).Box(.42f, .12f, .18f, Coal);
            var volcano = pen.At(0, .2f, -.04f);
            // The outline pairs radius with height. It ends at height .4 in the middle, below the
            // .46 rim, which leaves a crater for the lava.
            volcano.Faceted().Sides(7).Lathe(Outline(0, 0, .46f, 0, .31f, .24f, .26f, .46f, 0, .4f), Rock);
            volcano.At(0, .44f, 0).Glowing().Sides(10).Ellipsoid(.27f, .08f, .27f, Lava);
            // Five streams run from the rim down the slope. At height .28 the wall is about .30
            // from the axis and the stream's centre .28, so with its thickness of .065 the outer
            // side shows.
            volcano.Turned(0, 16, 0).Around(5).NoOutline().Glowing().Sides(6)
                .Tube(Curve(0, .44f, .24f, 0, .28f, .28f, 0, .14f, .35f), .065f, Orange, .04f);
        },
        Torso = pen =>
        {
            // The glowing core lies behind the boulders that follow, and shows wherever they leave
            // a gap.
            pen.At(0, .42f, 0).Glowing().Sides(14).Ellipsoid(.6f, .55f, .47f, Lava);
            pen.Mirrored().At(.31f, .58f, .26f).Boulder(.32f, .27f, .27f);
            pen.Mirrored().At(.25f, .17f, .26f).Boulder(.26f, .19f, .22f);
            pen.Mirrored().At(.44f, .3f, -.04f).Boulder(.24f, .34f, .32f);
            pen.At(0, .6f, -.26f).Boulder(.58f, .44f, .36f);
            pen.At(0, .04f, -.06f).Boulder(.46f, .2f, .42f);
            pen.Mirrored().At(.24f, .8f, -.4f).Turned(-35, 0, -22).Crystal(.15f, .56f);
            pen.At(0, .55f, -.52f).Turned(-68, 0, 0).Crystal(.16f, .5f);
        },
        Arm = pen =>
        {
            pen.At(0, -.6f, 0).Glowing().Sides(8).Cylinder(.17f, .6f, Lava);
            pen.Boulder(.33f, .28f, .33f);
            pen.At(0, .08f, .16f).Turned(32, 0, 0).Crystal(.12f, .42f);
            pen.At(0, -.34f, 0).Boulder(.22f, .14f, .22f);
            pen.At(0, -.74f, 0).Boulder(.36f, .32f, .36f);
            pen.At(0, -.94f, 0).Around(4).At(0, 0, .18f).Boulder(.14f, .14f, .14f);
        },
        Leg = pen =>
        {
            pen.At(0, -.08f, 0).Boulder(.22f, .2f, .22f);
            pen.At(0, -.29f, .07f).Boulder(.28f, .16f, .34f);
        },
        Danglers = [new(new(0, .66f, -.04f), Eruption, SwayStyle.Flicker) { OnHead = true }],
    };

    public static HeroDesign Gloomwing { get; } = new(nameof(Gloomwing), WeaponType.Boss)
    {
        Skeleton = new(new(.38f, .42f, 0), new(.46f, .66f, .12f), new(0, .86f, .12f), .5f, 2.2f, Muzzle) { ShadowRadius = 2 },
        Motions = DragonMotions.All,
        Face = DragonFace,
        Head = pen =>
        {
            pen.Sides(22).Glowing(.4f).Sphere(.5f, Violet);
            pen.At(0, -.18f, .42f).Sides(16).Ellipsoid(.35f, .18f, .33f, Violet.Lighter(.22f));
            pen.At(0, -.34f, .34f).Sides(14).Ellipsoid(.33f, .13f, .33f, Belly);
            pen.Mirrored().At(.12f, -.04f, .6f).NoOutline().Sides(8).Ellipsoid(.045f, .03f, .05f, Ink);
            pen.Mirrored().At(.2f, -.24f, .64f).Turned(0, 0, 180).Sides(6).Cone(.055f, .17f, Snow);
            pen.Mirrored().Horn(.15f, Paint.Along(Coal, Iron, Teal),
                .24f, .34f, -.02f, .5f, .62f, -.1f, .76f, .56f, -.06f, .82f, .3f, .1f, .68f, .2f, .26f);
            pen.Mirrored().At(.44f, -.18f, -.04f).Turned(0, 20, -18).Cutout(BatWing, .36f, Pink);
            // Turned about the head's centre before moving out, so the spikes follow the skull
            // from front (18) over the top to the back (-52).
            foreach (var lean in (float[])[18, -16, -52])
                pen.Turned(lean, 0, 0).At(0, .46f, 0).Sides(5).Cone(.12f, .28f, Lime);
        },
        Torso = pen =>
        {
            pen.Sides(20).Lathe(Outline(0, -.2f, .4f, -.13f, .62f, .08f, .66f, .3f, .56f, .6f, .36f, .9f, 0, 1.02f),
                Paint.Upward(Plum, Violet, Violet));
            // Repeats the middle points of the body's outline, moved .02 forward and swept through
            // just 90 degrees, so the belly lies on the front of the body. Change both outlines
            // together.
            pen.At(0, 0, .02f).NoOutline().Sides(20)
                .Lathe(Outline(.4f, -.13f, .62f, .08f, .66f, .3f, .56f, .6f, .36f, .9f), Belly, 90);
            // Each radius is read off the belly's outline at that height: at .5, between .66 at .3
            // and .56 at .6, it is about .593, so .595 lies on the skin. The sweep of 88 degrees
            // ends just inside the belly's 90.
            foreach (var (height, radius) in ((float, float)[])[(.1f, .625f), (.3f, .66f), (.5f, .595f)])
                pen.At(0, height, .02f).NoOutline().Sides(20).Torus(radius, .014f, Teal.Darker(.2f), 88);
            foreach (var lean in (float[])[-42, -68, -94])
                pen.At(0, .3f, 0).Turned(lean, 0, 0).At(0, .58f, 0).Sides(5).Cone(.15f, .32f, Lime);
        },
        Arm = pen =>
        {
            pen.At(0, -.2f, 0).Sides(10).Capsule(.14f, .6f, Violet);
            pen.At(0, -.48f, 0).Sides(10).Sphere(.18f, Violet).Around(3).At(0, -.1f, .09f).Turned(165, 0, 0).Sides(6)
                .Cone(.06f, .2f, Cream);
        },
        Leg = pen =>
        {
            pen.At(0, -.06f, .04f).Sides(12).Ellipsoid(.25f, .28f, .3f, Violet);
            pen.At(0, -.32f, .16f).Sides(12).Ellipsoid(.21f, .11f, .3f, Plum);
            // Turning before moving out by .24 fans the three claws around the foot.
            foreach (var turn in (float[])[-28, 0, 28])
                pen.At(0, -.34f, .16f).Turned(0, turn, 0).At(0, 0, .24f).Turned(90, 0, 0).Sides(6).Cone(.06f, .16f, Cream);
        },
        Danglers =
        [
            new(new(.26f, .66f, -.34f), DragonWing, SwayStyle.Flap) { Paired = true },
            new(new(0, .05f, -.45f), DragonTail, SwayStyle.Tail),
        ],
    };

    /// <summary>
    /// Scaling comes before turning in the chain, so the turn only shifts the facets and the
    /// boulder keeps its sizes along the pen's own axes. The 1.06 makes it slightly larger than
    /// asked: .33 gives about .35.
    /// </summary>
    private static void Boulder(this MeshBuilder pen, float x, float y, float z) =>
        pen.Scaled(x, y, z).Turned(12, 25, 8).Faceted().Glowing(.2f).Sides(7).Sphere(1.06f, Rock);

    /// <summary>
    /// The outline has unit size and is stretched to fit. Crystal(.15, .56) is .105 wide at the
    /// foot, widest with .15 at about .31, and pointed at .56.
    /// </summary>
    private static void Crystal(this MeshBuilder pen, float radius, float height) =>
        pen.Faceted().Glowing(.6f).Sides(5).Scaled(radius, height, radius).Lathe(Outline(.7f, 0, 1, .55f, 0, 1), Fire);

    /// <summary>
    /// Its anchor at height .66 is the volcano's base of .2 plus the rim's .46, so the flames start
    /// level with the rim.
    /// </summary>
    private static void Eruption(MeshBuilder pen)
    {
        pen.Glowing().Drop(.17f, .5f, Fire);
        pen.Mirrored().At(.08f, 0, 0).Turned(0, 0, -32).Glowing().Drop(.1f, .32f, Fire);
    }

    private static void GolemFace(MeshBuilder head, Mood mood)
    {
        // Mood changes just the height of the eye: a slit of .02, .095 when Fierce and .075
        // otherwise. The pupil takes .65 of it, so it narrows too.
        var open = mood switch { Mood.Blink or Mood.Hurt or Mood.Sad => .02f, Mood.Fierce => .095f, _ => .075f };
        var eye = head.Mirrored().At(.2f, .03f, .41f).Turned(0, 0, 18);
        eye.Spot(.125f, open, Orange).Spot(.08f, open * .65f, PaleGold, 2);
        var maw = Both(0, -.14f, .27f, -.14f, .25f, .05f, .17f, -.01f, .09f, .06f, 0, 0);
        head.At(0, mood is Mood.Fierce or Mood.Happy ? -.12f : -.17f, .4f).Inlay(maw, 1, Paint.Upward(Yellow, Orange), .04f);
    }

    private static void DragonFace(MeshBuilder head, Mood mood)
    {
        var eye = head.Mirrored().OnBall(29, 17);
        // Calm and Fierce have open eyes, with spots stacked by their rising last number. The
        // other moods, Happy included, get a single curved line.
        if (mood is Mood.Calm or Mood.Fierce)
            eye.Spot(.135f, .125f, Ink).Spot(.115f, .105f, mood is Mood.Fierce ? Lime : Yellow, 2).At(-.02f, 0, 0)
                .Spot(.028f, .085f, Ink, 3);
        else
            eye.Stroke(.022f, Ink, -.11f, 0, 0, -.04f, .11f, 0);
        // Mirrored, so one tilt serves both brows; its sign flips for Sad and Hurt.
        eye.At(0, .1f, .005f).Turned(0, 0, mood is Mood.Sad or Mood.Hurt ? -10 : 24)
            .Stroke(.045f, Plum.Darker(.3f), -.14f, 0, 0, .01f, .14f, 0);
        if (mood is Mood.Fierce or Mood.Happy)
            head.At(0, -.33f, .5f).Glowing().Sides(10).Ellipsoid(.22f, .085f, .24f, Lime);
    }

    /// <summary>
    /// The point (.62, .97, 0) is the wrist: the arm ends there, and the fingers and claw start
    /// there. Finger values are offsets from it, so the first tip is at (1.35, .27, 0). Moving the
    /// wrist means changing all three places.
    /// </summary>
    private static void DragonWing(MeshBuilder pen)
    {
        var wing = pen.Turned(-14, 16, 6);
        wing.Glowing(.4f).Cutout(BatWing, 1.35f, Paint.Upward(Pink, Color.Hex(0xC455E0)));
        wing.Sides(6).Tube([new(0, .17f, 0), new(.35f, .5f, 0), new(.62f, .97f, 0)], .075f, Plum, .055f);
        foreach (var finger in (Vector3[])[new(.73f, -.7f, 0), new(.33f, -1.04f, 0), new(-.16f, -1.2f, 0)])
            wing.At(.62f, .97f, 0).NoOutline().Sides(5).Rod(finger, .045f, Plum);
        wing.At(.62f, .97f, 0).Sides(6).Cone(.065f, .2f, Cream);
    }

    /// <summary>
    /// The club at (.68, .04, -.86) overlaps the tail's last point, (.62, -.02, -.86), which closes
    /// the joint.
    /// </summary>
    private static void DragonTail(MeshBuilder pen)
    {
        pen.Sides(12).Tube(Curve(0, 0, 0, 0, -.2f, -.4f, .26f, -.24f, -.76f, .62f, -.02f, -.86f), .26f, Violet, .07f);
        var club = pen.At(.68f, .04f, -.86f);
        club.Sides(10).Sphere(.16f, Plum);
        club.Sides(5).Cone(.09f, .36f, Lime).Around(5).Turned(80, 0, 0).Cone(.09f, .34f, Lime);
    }
}
