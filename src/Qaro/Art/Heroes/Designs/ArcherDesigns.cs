/*
 * Defines five archer designs as sets of drawing callbacks around the same skull, hood, tunic and
 * boot helpers. A design's Head, Torso, Arm, Leg and OffHand draw the fixed parts, and its Face is
 * the Draw method of a FaceStyle. Loose parts such as ears, wings and tails are private methods
 * listed under Danglers with an anchor and a sway style, and they draw from their own origin.
 * Calls such as At and Turned nest in the order they are chained, and the code relies on them
 * leaving the pen they start from unchanged. Y is up and positive z is the front.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Archers wear close hoods with something that sticks up, and travel light.</summary>
internal static class ArcherDesigns
{
    private static readonly Color Ginger = Color.Hex(0xFF9440);
    private static readonly Color Forest = Color.Hex(0x23A05E);
    private static readonly Color Midnight = Color.Hex(0x5A52B0);
    private static readonly Color Sky = Color.Hex(0x4DB8FF);

    /// <summary>
    /// The design takes its name from the property through nameof, so renaming the property renames
    /// the design too.
    /// </summary>
    public static HeroDesign Wren { get; } = new(nameof(Wren), WeaponType.Arch)
    {
        Face = new FaceStyle(Green) { Lashes = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Fringe(Ginger, -18);
            pen.Hood(Paint.Forward(Forest, Green), Lime);
            // The point of the hood runs from (0, .16, -.36) back and down to (0, -.4, -.9). It
            // starts about .39 from the head's centre, well inside the hood, which hides the
            // joint.
            pen.Horn(.3f, Forest, 0, .16f, -.36f, 0, .08f, -.68f, 0, -.16f, -.88f, 0, -.4f, -.9f);
            var flower = pen.OnBall(-50, 30, .64f);
            // Around repeats a shape about the pen's up axis. Tilting by 90 degrees first points
            // that axis away from the hood, so the five petals lie flat against it, 72 degrees
            // apart.
            flower.Turned(90, 0, 0).Around(5).At(0, 0, .085f).Sides(6).Ellipsoid(.06f, .03f, .07f, Snow);
            flower.At(0, 0, .02f).NoOutline().Sides(6).Sphere(.05f, Gold);
        },
        Torso = pen =>
        {
            pen.Tunic(Cream, Forest);
            pen.Belt(Leather, Gold);
            // Seven leaves form a ring at .16 from the neck's axis. The 138 degree turn takes each
            // tip past the horizontal, so it points outward and down.
            pen.At(0, .56f, 0).Around(7).At(0, 0, .16f).Turned(138, 0, 0).Cutout(Leaf, .36f, Green, .05f);
            pen.Quiver(Leather, Red);
        },
        Arm = pen => pen.Sleeve(Forest, FairSkin, Leather),
        Leg = pen => pen.Boot(Forest, Leather),
        OffHand = pen => pen.Arrow(Red),
        Danglers =
        [
            new(new(0, .57f, 0), Sprout, SwayStyle.Bob) { OnHead = true },
            new(new(-.36f, -.36f, .27f), SideBraid, SwayStyle.Bob) { OnHead = true },
        ],
    };

    public static HeroDesign Fennick { get; } = new(nameof(Fennick), WeaponType.Arch)
    {
        Face = new FaceStyle(Gold) { Frown = 14, Fang = true, Grin = true }.Draw,
        Head = pen =>
        {
            pen.Skull(WarmSkin);
            pen.Fringe(Leather, 22);
            pen.Hood(Orange, Cream);
            pen.OnBall(0, 64, .58f).Turned(40, 0, -14).Drop(.1f, .3f, Cream);
            // Angles past -90 degrees tip a tuft below the horizontal: -100 points almost straight
            // out from the cheek, -128 clearly downward. Mirrored repeats both on the other cheek.
            foreach (var droop in (float[])[-100, -128])
                pen.Mirrored().At(.46f, -.16f, .12f).Turned(0, 0, droop).Drop(.1f, .32f, Cream);
        },
        Torso = pen =>
        {
            pen.Tunic(Orange, Cream);
            pen.Belt(Teal, Gold);
            pen.At(0, -.04f, 0).Collar(Teal);
            pen.Quiver(Leather, Teal);
        },
        Arm = pen => pen.Sleeve(Orange, Leather, Cream),
        Leg = pen => pen.Boot(Cream, Leather),
        OffHand = pen => pen.Arrow(Teal),
        Danglers =
        [
            new(new(.3f, .36f, -.04f), FoxEar, SwayStyle.Bob) { OnHead = true, Paired = true },
            new(new(0, .02f, -.22f), FoxTail, SwayStyle.Tail),
        ],
    };

    public static HeroDesign Bizzy { get; } = new(nameof(Bizzy), WeaponType.Arch)
    {
        Face = new FaceStyle(Bronze) { Frown = -8, Lashes = true, Grin = true }.Draw,
        Head = pen =>
        {
            pen.Skull(DeepSkin);
            pen.Fringe(Coal, 0);
            pen.Hood(Yellow, Gold);
            // Tilting by -88 degrees lays the up axis towards the back of the head, so heights in
            // the two outlines below count backwards from the face.
            var rings = pen.Turned(-88, 0, 0).Sides(20).NoOutline();
            // The points of both bands keep about .61 from the head's centre, which makes them
            // follow the round hood: .53 and .3 give .609. Keep that distance when moving a band,
            // or it sinks in or stands off.
            rings.Lathe(Outline(.607f, -.04f, .607f, .04f, .594f, .13f), Coal);
            rings.Lathe(Outline(.53f, .3f, .485f, .37f, .425f, .435f), Coal);
        },
        Torso = pen =>
        {
            pen.Tunic(Yellow, Coal);
            pen.Stripe(.1f, .1f, Coal, .335f);
            pen.Stripe(.3f, .1f, Coal, .312f);
            pen.FurCollar(Cream);
            var tail = pen.At(0, .08f, -.18f).Turned(-105, 0, 0);
            // Repeated colours hold a shade for longer, so the tail stays Yellow over its lower
            // part and ends in Coal.
            tail.Drop(.23f, .6f, Paint.Upward(Yellow, Yellow, Yellow, Yellow, Coal, Coal));
            // The band's lower radius of .236 is just over the drop's .23, which keeps it from
            // being buried.
            tail.At(0, .22f, 0).NoOutline().Sides(12).Cylinder(.236f, .208f, .1f, Coal);
        },
        Arm = pen => pen.Sleeve(Coal, DeepSkin, Yellow),
        Leg = pen => pen.Boot(Coal, Gold),
        OffHand = pen => pen.Arrow(Yellow),
        Danglers =
        [
            new(new(.18f, .52f, .12f), Antenna, SwayStyle.Bob) { OnHead = true, Paired = true },
            new(new(.1f, .36f, -.3f), BeeWing, SwayStyle.Buzz) { Paired = true },
        ],
    };

    public static HeroDesign Sable { get; } = new(nameof(Sable), WeaponType.Arch)
    {
        Face = new FaceStyle(Pink) { Frown = 18, Lashes = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Fringe(Steel, 30);
            pen.Hood(Midnight, Violet);
            // A mask over the lower face. Its points lie about .55 from the head's centre (.42 and
            // -.35 give .547) until the last, at about .51, which folds the upper edge in towards
            // the skin.
            pen.NoOutline().Sides(20).Lathe(Outline(0, -.55f, .26f, -.48f, .42f, -.35f, .505f, -.2f, .47f, -.19f), Navy);
            pen.Mirrored().At(.32f, .36f, .04f).Turned(0, 0, -24).BeastEar(.22f, .52f, Midnight, Pink);
            pen.OnBall(0, 60, .62f).Turned(30, 0, 0).Turned(0, 0, -30).NoOutline().Glowing().Cutout(Crescent, .2f, Gold, .04f);
        },
        Torso = pen =>
        {
            pen.Tunic(Midnight, Violet);
            pen.Belt(Pink, Gold);
            pen.At(0, -.05f, 0).Collar(Pink, .095f);
            pen.Quiver(Coal, Pink);
        },
        Arm = pen => pen.Sleeve(Midnight, Steel, Violet),
        Leg = pen => pen.Boot(Navy, Coal),
        OffHand = pen => pen.Arrow(Pink),
        Danglers =
        [
            new(new(.08f, .5f, -.26f), ScarfEnd, SwayStyle.Cloth) { Paired = true },
            new(new(0, 0, -.25f), CatTail, SwayStyle.Tail),
        ],
    };

    public static HeroDesign Zephra { get; } = new(nameof(Zephra), WeaponType.Arch)
    {
        Face = new FaceStyle(Violet) { Frown = 12, Lashes = true, Fang = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Fringe(Violet.Lighter(.45f), -10);
            pen.Hood(Sky, Snow);
            // Teeth and nostrils are placed from this pen, so moving or tilting the snout takes
            // them along.
            var snout = pen.OnBall(0, 52, .6f).Turned(40, 0, 0);
            snout.Sides(12).Ellipsoid(.28f, .12f, .22f, Sky.Lighter(.25f));
            snout.Mirrored().At(.17f, -.06f, .12f).Turned(0, 0, 180).Sides(5).Cone(.045f, .13f, Snow);
            snout.Mirrored().At(.1f, .06f, .16f).NoOutline().Sides(6).Sphere(.028f, Navy);
            pen.Mirrored().OnBall(46, 50, .6f).Spot(.085f, .07f, Yellow).Spot(.025f, .06f, Ink, 2);
            pen.Mirrored().Horn(.11f, Paint.Along(Gold, PaleGold), .26f, .45f, -.08f, .4f, .7f, -.16f, .4f, .98f, -.34f);
            pen.Mirrored().At(.54f, -.04f, .02f).Turned(0, 22, 4).Cutout(BatWing, .36f, Gold);
            // Turning before moving out by .55 swings the spikes around the head's centre, from
            // just behind the top to the back. A lean of -50 puts one at about (0, .35, -.42),
            // still pointing away from the centre.
            foreach (var lean in (float[])[-18, -50, -82])
                pen.Turned(lean, 0, 0).At(0, .55f, 0).Sides(4).Cone(.12f, .24f, Gold);
        },
        Torso = pen =>
        {
            pen.Tunic(Sky, Snow);
            pen.At(0, .24f, .2f).NoOutline().Sides(10).Ellipsoid(.19f, .24f, .1f, Cream);
            pen.Belt(Navy, Gold);
        },
        Arm = pen => pen.Sleeve(Sky, FairSkin, Gold),
        Leg = pen => pen.Boot(Navy, Sky),
        OffHand = pen => pen.Arrow(Gold),
        Danglers =
        [
            new(new(.14f, .3f, -.28f), DragonWing, SwayStyle.Flap) { Paired = true },
            new(new(0, .02f, -.2f), DragonTail, SwayStyle.Tail),
        ],
    };

    /// <summary>
    /// The leaves start at .12 on a stalk .16 tall, so the stalk covers their joints. They lean to
    /// opposite sides and differ in size.
    /// </summary>
    private static void Sprout(MeshBuilder pen)
    {
        pen.Sides(6).Cylinder(.035f, .16f, Forest);
        pen.At(0, .12f, 0).Turned(-20, 0, 52).Cutout(Leaf, .44f, Lime);
        pen.At(0, .12f, 0).Turned(-20, 0, -48).Cutout(Leaf, .33f, Lime);
    }

    private static void SideBraid(MeshBuilder pen) => pen.Turned(-12, 0, -8).Braid(.095f, Ginger, Red);

    /// <summary>
    /// Leans out towards positive x, the side of its anchor; the design marks it Paired for the
    /// other ear.
    /// </summary>
    private static void FoxEar(MeshBuilder pen) =>
        pen.Turned(-6, 0, -27).BeastEar(.27f, .82f, Paint.Upward(Orange, Orange, Orange, Leather), Cream);

    private static void FoxTail(MeshBuilder pen) =>
        pen.Turned(-66, 48, 0).Drop(.26f, 1, Paint.Upward(Orange, Orange, Orange, Snow, Snow));

    /// <summary>
    /// The ball sits at (.22, .39, .06), just past the stalk's last point of (.2, .38, .06). Move
    /// the two together.
    /// </summary>
    private static void Antenna(MeshBuilder pen)
    {
        pen.Sides(5).Tube(Curve(0, 0, 0, .05f, .24f, 0, .2f, .38f, .06f), .028f, Coal);
        pen.At(.22f, .39f, .06f).Sides(10).Orb(.1f, Gold);
    }

    /// <summary>
    /// Each ellipsoid is shifted sideways by its own half width, so its inner end meets the origin,
    /// where the wing is hinged. The upper one spans 0 to .84, the lower 0 to .6.
    /// </summary>
    private static void BeeWing(MeshBuilder pen)
    {
        var glass = Paint.Sideways(Ice, Snow);
        pen.Turned(0, 18, 22).At(.42f, 0, 0).Glowing().Sides(12).Ellipsoid(.42f, .2f, .03f, glass);
        pen.Turned(0, 18, -20).At(.3f, 0, 0).Glowing().Sides(10).Ellipsoid(.3f, .13f, .03f, glass);
    }

    /// <summary>
    /// Both mirrors a half outline. Its corners reach .8 but its middle only .68, which cuts a
    /// notch into the scarf's end.
    /// </summary>
    private static void ScarfEnd(MeshBuilder pen) =>
        pen.Turned(-116, -38, 0).Turned(0, 45, 0).Cutout(Both(0, 0, .07f, 0, .14f, .8f, 0, .68f), 1, Pink);

    private static void CatTail(MeshBuilder pen) =>
        pen.Sides(6).Tube(Curve(0, 0, 0, -.2f, -.08f, -.25f, -.5f, .05f, -.3f, -.6f, .35f, -.3f), .06f, Midnight);

    private static void DragonWing(MeshBuilder pen) =>
        pen.Turned(0, 20, 4).Cutout(BatWing, .85f, Paint.Upward(Violet.Lighter(.4f), Blue));

    /// <summary>
    /// The leaf is set slightly short of the horn's last point, (-.24, .04, -.72), so the two
    /// overlap.
    /// </summary>
    private static void DragonTail(MeshBuilder pen)
    {
        pen.Horn(.15f, Sky, 0, 0, 0, 0, -.16f, -.3f, -.12f, -.14f, -.58f, -.24f, .04f, -.72f);
        pen.At(-.21f, -.02f, -.69f).Turned(-25, 0, 25).Cutout(Leaf, .3f, Gold);
    }
}
