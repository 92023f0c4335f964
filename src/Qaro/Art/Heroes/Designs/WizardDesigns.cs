/*
 * Describes four wand-carrying wizards as sets of drawing callbacks. Setting up a design draws
 * nothing: HeroModel wraps the callbacks in PartShapes, which run them more than once at different
 * levels of detail. The callbacks must therefore depend on nothing but the pen they are given.
 * Head pens start at the centre of the head, torso pens at the hips and off-hand pens at the left
 * hand. The private methods at the end draw danglers and props, each about its own pivot.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Wizards wear long robes with bell sleeves, and something tall or wide on the head.</summary>
internal static class WizardDesigns
{
    /// <summary>
    /// Moss and Honey are each worn by a single wizard, so they stay here and not among the shared
    /// Dyes.
    /// </summary>
    private static readonly Color Moss = Color.Hex(0x6FAE4A);
    private static readonly Color Honey = Color.Hex(0xFFD66B);

    /// <summary>
    /// The property's name becomes the design's Name, and from it come the template path
    /// Templates/Heroes/Orrin and the icon hero_orrin. Renaming the property changes both.
    /// </summary>
    public static HeroDesign Orrin { get; } = new(nameof(Orrin), WeaponType.Wand)
    {
        Face = new FaceStyle(Violet) { Frown = -6 }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Hair(Steel);
            pen.Fringe(Steel, -20);
            pen.SideLocks(Steel, .42f);
            // Spectacle rims: 23 and -8 degrees all but match the eyes in FaceStyle (24 and -8),
            // and the radius of .155 clears an eye .118 high. Move them together with the eyes.
            pen.Mirrored().OnBall(23, -8, .51f).Turned(90, 0, 0).NoOutline().Glowing().Sides(16).Torus(.155f, .017f, Bronze);
            pen.OnBall(0, -5, .51f).Stroke(.016f, Bronze, -.045f, 0, 0, .015f, .045f, 0);
            // The brim, crown, band and jewel all come from this tilted pen, so the hat leans back
            // as one piece.
            var hat = pen.Turned(-22, 0, 0).At(0, .24f, 0).Sides(20);
            hat.Lathe(Outline(0, 0, .5f, 0, .8f, -.04f, .82f, 0, .5f, .08f, 0, .08f), Violet);
            // The crown bends to a tip at (-.4, .92, 0) on the hat's pen, which is 1.16 up an axis
            // tilted 22 degrees: about 1.08 up and .43 back on the head. The HatStar's pivot is
            // set by hand to nearly that point, so a change to the curve or the tilt must move the
            // pivot too.
            hat.Sides(16).Tube(Curve(0, .22f, 0, 0, .52f, 0, -.12f, .82f, 0, -.4f, .92f, 0), .42f, Violet, .03f);
            hat.At(0, .06f, 0).Cylinder(.5f, .43f, .17f, Gold);
            hat.At(0, .16f, .47f).Turned(-20, 0, 0).Jewel(.085f, Ice);
        },
        Torso = pen =>
        {
            pen.Robe(Violet, Gold);
            pen.Belt(Navy, Gold);
            pen.Collar(Navy);
        },
        Arm = pen => pen.BellSleeve(Violet, FairSkin, Gold),
        Leg = pen => pen.Boot(Navy, Leather),
        OffHand = SpellBook,
        Danglers =
        [
            new(new(-.43f, 1.06f, -.43f), HatStar, SwayStyle.Bob) { OnHead = true },
            new(new(0, .5f, -.2f), pen => pen.Cape(Navy), SwayStyle.Cloth),
        ],
    };

    /// <summary>
    /// The negative Frown lifts the inner ends of the brows, and Drowsy lowers the lids.
    /// </summary>
    public static HeroDesign Morel { get; } = new(nameof(Morel), WeaponType.Wand)
    {
        Face = new FaceStyle(Green) { Frown = -12, Drowsy = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Hair(Cream);
            pen.Fringe(Cream, 0);
            pen.SideLocks(Cream, .56f);
            var cap = pen.Turned(-22, 0, 5).At(0, .3f, 0).Scaled(1, .68f, 1);
            cap.Sides(22).Dome(.82f, Paint.Upward(Crimson, Red, Red), 92);
            cap.Sides(22).Lathe(Outline(0, -.2f, .5f, -.18f, .78f, -.08f, .8f, -.02f, 0, -.02f), Cream);
            // The spots use the dome's own radius of .82 and its flattened pen, so they lie on its
            // surface. The six lower ones start at 12 degrees and stand 60 apart; the upper three
            // start at 42, midway between 12 and 72, so the rows are staggered.
            cap.Turned(0, 12, 0).Around(6).OnBall(0, 22, .82f).Spot(.14f, .16f, Cream, 2);
            cap.Turned(0, 42, 0).Around(3).OnBall(0, 58, .82f).Spot(.17f, .17f, Cream, 3);
        },
        Torso = pen =>
        {
            pen.Robe(Moss, Cream);
            pen.Belt(Leather, Wood);
            // The first At sets the height of the ring of leaves, and the one after Around sets
            // its radius, because that step is taken along each turned copy.
            pen.At(0, .56f, 0).Around(7).At(0, 0, .16f).Turned(135, 0, 0).Cutout(Leaf, .34f, Lime, .05f);
        },
        Arm = pen => pen.BellSleeve(Moss, FairSkin, Cream),
        Leg = pen => pen.Boot(Cream, Wood),
        OffHand = pen =>
        {
            pen.At(0, .06f, .12f).Orb(.15f, Lime);
            // Each At counts from the pen before it: the stopper starts at .18 + .09 = .27, just
            // where the neck of the flask ends.
            pen.At(0, .18f, .12f).Sides(8).Cylinder(.055f, .09f, Ice).At(0, .09f, 0).Cylinder(.06f, .07f, .07f, Wood);
        },
        Danglers = [new(new(.42f, .74f, -.2f), Toadstool, SwayStyle.Bob) { OnHead = true }],
    };

    /// <summary>
    /// A Frown of 20 slopes the brows down toward the nose even at rest, and Grin keeps the mouth
    /// open so that the fang has something to hang in.
    /// </summary>
    public static HeroDesign Cinder { get; } = new(nameof(Cinder), WeaponType.Wand)
    {
        Face = new FaceStyle(Red) { Frown = 20, Grin = true, Fang = true }.Draw,
        Head = pen =>
        {
            pen.Skull(WarmSkin);
            pen.Glowing().Hair(Paint.Forward(Red, Orange));
            // The jewel shares the circlet's tilted pen, and at .55 it sits on the front of a band
            // whose middle runs at .52.
            pen.Turned(-20, 0, 0).At(0, .15f, 0).Sides(20).Torus(.52f, .04f, Coal, 220).At(0, .02f, .55f).Jewel(.075f, Red);
            pen.SideLocks(Red, .44f);
        },
        Torso = pen =>
        {
            pen.Robe(Coal, Orange);
            pen.Belt(Red, Gold);
            // The flames lie on the skirt of the robe. At height -.13 its radius is about .41, or
            // .37 in front after Robe's depth scale of .9, and its side slopes about 21 degrees
            // there; hence .38 and -21.
            pen.Around(7).At(0, -.13f, .38f).Turned(-21, 0, 0).Inlay(Flame, .2f, Fire, .04f);
            pen.Mirrored().At(.14f, .42f, -.12f).Turned(-14, 20, -52).Cutout(Leaf, .55f, Crimson);
            pen.Collar(Crimson, .07f);
        },
        Arm = pen => pen.BellSleeve(Coal, WarmSkin, Orange),
        Leg = pen => pen.Boot(Coal, Crimson),
        OffHand = pen => pen.At(0, .13f, .06f).Glowing().Drop(.12f, .36f, Fire),
        Danglers = [new(new(0, .2f, -.06f), FlameHair, SwayStyle.Flicker) { OnHead = true }],
    };

    /// <summary>
    /// With no OffHand the left hand stays empty. Green is passed as the hand colour of the
    /// sleeves, which makes mittens.
    /// </summary>
    public static HeroDesign Tinsel { get; } = new(nameof(Tinsel), WeaponType.Wand)
    {
        Face = new FaceStyle(Teal) { Frown = -8, Lashes = true, Grin = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Hair(Honey);
            pen.Fringe(Honey, 18);
            pen.Mirrored().At(.5f, -.26f, -.08f).Sides(10).Sphere(.17f, Honey);
            var hat = pen.Cap(Teal, Snow, .11f);
            hat.At(0, .4f, 0).Sides(16).Cylinder(.44f, .08f, .44f, Teal);
            // The cone narrows by .36 over a height of .44, a slope of about 39 degrees, and .08
            // above its base its radius is about .375. Sparkles at .385 turned by -39 therefore
            // lie flat, just proud of the cloth.
            hat.At(0, .48f, 0).Around(6).At(0, 0, .385f).Turned(-39, 0, 0).Inlay(Sparkle, .17f, Snow, .03f);
            var antlers = hat.Mirrored().Sides(6);
            antlers.Tube(Curve(.38f, .36f, .08f, .62f, .56f, .1f, .7f, .98f, .12f), .065f, Wood, .045f);
            antlers.At(.6f, .54f, .1f).Rod(new(.26f, .1f, 0), .045f, Wood);
            antlers.At(.67f, .74f, .1f).Rod(new(-.17f, .14f, 0), .042f, Wood);
            // The two baubles differ in colour, so they are placed one by one and not through
            // Mirrored. They hang just below the outer prongs, which end near (.86, .64).
            hat.At(.84f, .5f, .1f).Sides(8).Orb(.085f, Red);
            hat.At(-.84f, .5f, .1f).Sides(8).Orb(.085f, Gold);
        },
        Torso = pen =>
        {
            pen.Robe(Red, Snow);
            pen.Collar(Green, .1f);
            // The hanging end of the scarf: each step of .08 equals a box's height, so the four
            // bands meet without gaps. The step comes after the turn and so follows the scarf's
            // slant. Even bands are green, like the collar they hang from.
            for (var stripe = 0; stripe < 4; stripe++)
                pen.At(.11f, .45f, .28f).Turned(-12, 0, 6).At(0, -.08f * stripe, 0)
                    .Box(.15f, .08f, .06f, stripe % 2 == 0 ? Green : Snow);
            Gift(pen.At(0, .24f, -.5f).Turned(-8, 0, 10));
        },
        Arm = pen => pen.BellSleeve(Red, Green, Snow),
        Leg = pen => pen.Boot(Snow, Leather),
        Danglers = [new(new(0, .76f, -.24f), Bobble, SwayStyle.Bob) { OnHead = true }],
    };

    /// <summary>
    /// Drawn below the pivot, so the star dangles from the tip of the hat.
    /// </summary>
    private static void HatStar(MeshBuilder pen) => pen.At(0, -.16f, 0).Glowing().Cutout(Star, .3f, Yellow);

    private static void SpellBook(MeshBuilder pen)
    {
        var book = pen.At(0, .05f, .1f).Turned(0, 0, 10);
        book.Box(.3f, .38f, .12f, Crimson);
        // The pages are .01 taller than the covers and shifted to one side, so they show at top,
        // bottom and one edge, while the other edge stays covered as the spine.
        book.NoOutline().At(-.01f, 0, 0).Box(.295f, .39f, .07f, Cream);
        book.Inlay(Crescent, .18f, Gold, .13f);
    }

    private static void Toadstool(MeshBuilder pen)
    {
        var stalk = pen.Turned(0, 0, -24).Sides(10);
        stalk.Cylinder(.06f, .16f, Cream);
        // The cap starts at .15 on a stalk .16 tall; the overlap leaves no gap.
        stalk.At(0, .15f, 0).Scaled(1, .75f, 1).Dome(.17f, Orange);
    }

    private static void FlameHair(MeshBuilder pen)
    {
        // The flames are rooted in or near one glowing mound, which hides their lower ends. Horn's
        // numbers are points in threes, from root to tip; the first lick weaves from side to side
        // as it climbs from .2 to 1.04 and drifts back.
        var fire = pen.Glowing();
        fire.At(0, .16f, 0).Sides(14).Ellipsoid(.46f, .34f, .46f, Paint.Upward(Red, Orange, Orange));
        fire.Horn(.4f, Paint.Along(Orange, Gold, Yellow), 0, .2f, 0, .06f, .52f, -.06f, -.08f, .8f, -.14f, .04f, 1.04f, -.2f);
        fire.Mirrored().Horn(.22f, Fire, .26f, .04f, .02f, .46f, .28f, 0, .44f, .52f, -.04f, .52f, .72f, -.08f);
        fire.Mirrored().Horn(.16f, Fire, .4f, -.2f, -.12f, .62f, -.06f, -.16f, .72f, .24f, -.2f);
        fire.Horn(.28f, Fire, 0, -.1f, -.28f, 0, .08f, -.56f, 0, .5f, -.7f);
        fire.NoOutline().Horn(.16f, Paint.Along(Yellow, Cream), 0, .18f, .36f, -.05f, .38f, .36f, .05f, .66f, .24f);
    }

    /// <summary>
    /// A ball of radius .16 raised by .12 reaches .04 below its pivot, so it stays sunk in the hat
    /// while it bobs.
    /// </summary>
    private static void Bobble(MeshBuilder pen) => pen.At(0, .12f, 0).Sides(10).Sphere(.16f, Snow);

    private static void Gift(MeshBuilder pen)
    {
        pen.Box(.5f, .44f, .42f, Blue);
        // Each ribbon is .02 larger than the box in the directions it wraps, so it stands .01
        // proud and does not flicker against the box's faces.
        pen.NoOutline().Box(.12f, .46f, .44f, Gold).Box(.52f, .11f, .44f, Gold);
        // Each loop of the bow is carried .26 outward and then turned round, so that its point
        // leads back to the knot.
        pen.Mirrored().At(0, 0, -.24f).Turned(0, 0, 70).At(0, .26f, 0).Turned(0, 0, 180).Drop(.09f, .28f, Gold);
    }
}
