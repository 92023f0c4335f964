/*
 * Defines five warrior designs, from helmeted knights to a clockwork figure with a screen for a
 * face. Drawing callbacks build the fixed parts, and helpers such as Cap and RoundShield return a
 * pen from which crests, horns and emblems are placed. Four faces come from a FaceStyle; Rivet
 * uses LampFace, which draws the eyes and mouth itself for each mood. Plumes, braids, capes and
 * other loose parts are listed as Danglers and drawn from their anchors. Many parts sit a few
 * hundredths in front of another surface, so moving one usually means moving what lies on it.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Warriors wear helmets and shoulder plates, and carry something solid in the left hand.</summary>
internal static class WarriorDesigns
{
    private static readonly Color Chestnut = Color.Hex(0x9A5B2E);
    private static readonly Color Copper = Color.Hex(0xF2582E);
    private static readonly Color Enamel = Color.Hex(0x45CDBF);

    public static HeroDesign Bram { get; } = new(nameof(Bram), WeaponType.Sword)
    {
        Face = new FaceStyle(Blue) { Frown = 10 }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Hair(Chestnut);
            pen.Fringe(Chestnut);
            var helmet = pen.Cap(Paint.Upward(Steel, Snow), Gold);
            // The jewel continues the crest's chain, so it inherits the tilt of -18 degrees and
            // stays on the crest.
            helmet.At(0, .3f, .53f).Turned(-18, 0, 0).Cutout(Both(0, -.16f, .13f, -.03f, .12f, .14f, 0, .22f), 1, Gold, .1f)
                .At(0, .02f, .04f).NoOutline().Jewel(.06f, Blue);
            helmet.At(0, .58f, 0).Sides(8).Cylinder(.11f, .07f, .1f, Gold);
            var cheek = pen.Mirrored().OnBall(84, -2, .52f);
            cheek.Sides(12).Ellipsoid(.2f, .24f, .08f, Steel);
            cheek.At(0, .03f, .07f).NoOutline().Sides(6).Sphere(.055f, Gold);
        },
        Torso = pen =>
        {
            pen.Tunic(Blue, Snow);
            pen.Belt(Leather, Gold);
            pen.Breast().Cutout(Sparkle, .22f, Snow);
            pen.Collar(Red, .075f);
        },
        Arm = pen =>
        {
            pen.Sleeve(Blue, FairSkin, Leather);
            pen.Pauldron(Steel);
        },
        Leg = pen => pen.Boot(Navy, Leather),
        OffHand = pen => pen.RoundShield(Blue, Gold).Cutout(Star, .32f, Snow, .05f),
        Danglers =
        [
            new(new(0, .62f, -.18f), Plume, SwayStyle.Bob) { OnHead = true },
            new(new(0, .5f, -.2f), pen => pen.Cape(Red, .62f), SwayStyle.Cloth),
        ],
    };

    public static HeroDesign Brakka { get; } = new(nameof(Brakka), WeaponType.Sword)
    {
        Face = new FaceStyle(Green) { Frown = 16, Lashes = true, Grin = true }.Draw,
        Head = pen =>
        {
            pen.Skull(FairSkin);
            pen.Hair(Copper);
            pen.Mirrored().Lock(14, 46, .42f, 42, Copper);
            pen.SideLocks(Copper, .4f);
            var helmet = pen.Cap(Paint.Upward(Iron, Steel), Leather, .075f);
            helmet.At(0, .16f, 0).Around(8).At(0, 0, .61f).NoOutline().Sides(6).Sphere(.038f, Gold);
            // Two turns stand the ring upright with its arc centred on the top of the helmet. Its
            // 150 degrees reach 75 towards the face and 75 towards the back.
            helmet.At(0, .04f, 0).Turned(0, 90, 0).Turned(-90, 0, 0).NoOutline().Torus(.56f, .05f, Bronze, 150);
            helmet.Mirrored().Horn(.15f, Paint.Along(Cream, Cream, Snow),
                .4f, .32f, 0, .68f, .42f, .04f, .8f, .68f, .1f, .7f, .95f, .14f);
        },
        Torso = pen =>
        {
            pen.Tunic(Color.Hex(0x2E9E8F), Cream);
            pen.Belt(Leather, Steel);
            pen.FurCollar(Cream);
        },
        Arm = pen => pen.Sleeve(FairSkin, FairSkin, Leather),
        Leg = pen => pen.Boot(Cream, Leather),
        OffHand = pen =>
        {
            var face = pen.RoundShield(Cream, Iron, .3f);
            // Four sectors of 45 degrees stand 90 apart, so Crimson alternates with the Cream of
            // the shield beneath. The outline is domed to lie on the shield's curve.
            face.At(0, 0, -.055f).Turned(90, 0, 0).Around(4).Lathe(Outline(.3f, .012f, .18f, .058f, 0, .074f), Crimson, 45);
            face.Sides(8).Sphere(.085f, Steel);
        },
        Danglers = [new(new(.5f, -.2f, -.1f), FatBraid, SwayStyle.Bob) { OnHead = true, Paired = true }],
    };

    public static HeroDesign Marlo { get; } = new(nameof(Marlo), WeaponType.Sword)
    {
        Face = new FaceStyle(Bronze) { Frown = 8, Grin = true, OneEyed = true }.Draw,
        Head = pen =>
        {
            pen.Skull(WarmSkin);
            pen.Hair(Coal);
            pen.SideLocks(Coal, .42f);
            pen.OnBall(-24, -7).Spot(.115f, .12f, Ink, 2).Inlay(Sparkle, .11f, Gold, .04f);
            // The strap of the eye patch. Its radius of about .5 lets it circle the head, and the
            // 27 degree tilt lowers it on the negative x side, where the patch is.
            pen.Turned(0, 0, 27).At(0, .04f, 0).NoOutline().Sides(22).Cylinder(.503f, .496f, .035f, Ink);
            pen.At(.54f, -.24f, .02f).Turned(90, 30, 0).NoOutline().Sides(10).Torus(.07f, .022f, Gold);
            var hat = pen.Cap(Navy, Red, .07f).At(0, .26f, 0);
            // Three flaps face 60, 180 and 300 degrees, which leaves the hat's corners between
            // them, one pointing straight ahead.
            var brim = hat.Turned(0, 60, 0).Around(3).At(0, 0, .43f).Turned(14, 0, 0);
            var flap = Both(0, 0, .7f, 0, .78f, .1f, .5f, .2f, .26f, .38f, 0, .43f);
            brim.Extrude(flap, .08f, Navy);
            // The trim follows the upper edge of flap, from .78 across over the .43 peak to the
            // other side. Change its points along with the outline.
            brim.NoOutline().Sides(5)
                .Tube(Curve(-.78f, .1f, 0, -.5f, .2f, 0, 0, .43f, 0, .5f, .2f, 0, .78f, .1f, 0), .052f, Gold);
            // Turned by 60 degrees and mirrored to match the two front flaps. At height .2 a flap
            // leaning 14 degrees has moved out from .43 to about .48, so .53 puts the star in
            // front of it.
            hat.Mirrored().Turned(0, 60, 0).At(0, .2f, .53f).Turned(14, 0, 0).NoOutline().Cutout(Star, .22f, Cream, .04f);
        },
        Torso = pen =>
        {
            pen.Tunic(Crimson, Gold);
            pen.Belt(Coal, Gold);
            // Turned upside down so that the drop hangs from the neck, and flattened to half its
            // depth.
            pen.At(0, .5f, .22f).Turned(-16, 0, 180).Scaled(1, 1, .5f).Drop(.12f, .3f, Snow);
        },
        Arm = pen =>
        {
            pen.Sleeve(Crimson, WarmSkin, Cream);
            pen.Pauldron(Gold);
        },
        Leg = pen => pen.Boot(Cream, Coal),
        Danglers =
        [
            new(new(-.66f, .52f, -.02f), Parrot, SwayStyle.Bob),
            new(new(0, .3f, -.2f), pen => pen.Cape(Crimson, .55f), SwayStyle.Cloth),
        ],
    };

    public static HeroDesign Rivet { get; } = new(nameof(Rivet), WeaponType.Sword)
    {
        Face = LampFace,
        Head = pen =>
        {
            pen.RoundedBox(1, .92f, .9f, .26f, Paint.Upward(Enamel, Enamel.Lighter(.3f)));
            // The screen's front is at z .48, half its depth of .16 beyond .4. LampFace draws at
            // .485 to stay just in front, so the two must move together.
            pen.At(0, -.04f, .4f).NoOutline().Glowing().RoundedBox(.76f, .54f, .16f, .08f, Color.Hex(0x2A2C55));
            pen.At(0, .27f, .41f).RoundedBox(.84f, .11f, .22f, .05f, Bronze);
            pen.Mirrored().At(.48f, -.03f, 0).Turned(0, 0, -90).Sides(12).Cylinder(.2f, .17f, .1f, Bronze)
                .Cylinder(.09f, .17f, Gold);
            pen.At(0, .44f, 0).Sides(12).Cylinder(.2f, .13f, .08f, Bronze);
            foreach (var height in (float[])[-.1f, .02f, .14f])
                pen.At(0, height, -.45f).NoOutline().Box(.4f, .055f, .03f, Navy);
        },
        Torso = pen =>
        {
            pen.At(0, .22f, 0).RoundedBox(.62f, .62f, .54f, .18f, Enamel);
            // Turned to face forward, the disc reaches from z .26 to .3, exactly where the heart
            // is laid on it.
            pen.At(0, .25f, .26f).Turned(90, 0, 0).Sides(12).NoOutline().Cylinder(.16f, .04f, Cream);
            pen.At(0, .25f, .3f).Inlay(Heart, .19f, Red, .03f);
        },
        Arm = pen =>
        {
            pen.Sleeve(Iron, Steel, Bronze);
            pen.Pauldron(Bronze);
        },
        Leg = pen => pen.Boot(Iron, Bronze),
        OffHand = pen =>
        {
            // The plate's teeth reach .5 times .68, or .34, and its notches about .27. Both are
            // beyond the shield's .18, so the toothed edge shows all around.
            pen.At(0, 0, .11f).Cutout(Outlines.Star(9, .5f, .39f), .68f, Bronze, .08f);
            pen.RoundShield(Enamel, Gold, .18f).Sides(6).Sphere(.06f, Gold);
        },
        Danglers =
        [
            new(new(0, .5f, 0), Aerial, SwayStyle.Bob) { OnHead = true },
            new(new(0, .24f, -.26f), WindingKey, SwayStyle.Wind),
        ],
    };

    public static HeroDesign Solara { get; } = new(nameof(Solara), WeaponType.Sword)
    {
        Face = new FaceStyle(Orange) { Frown = 6, Lashes = true }.Draw,
        Head = pen =>
        {
            pen.Skull(DeepSkin);
            pen.Hair(Cream);
            pen.Mirrored().Lock(12, 46, .4f, 40, Cream);
            pen.SideLocks(Cream, .62f);
            var helmet = pen.Cap(Paint.Upward(Gold, PaleGold), Snow);
            helmet.At(0, .3f, .55f).Turned(-10, 0, 0).Cutout(Both(0, -.14f, .22f, .1f, .08f, .08f, 0, .36f), 1, Snow, .09f)
                .At(0, .03f, .04f).NoOutline().Jewel(.07f, Red);
            helmet.Mirrored().At(.5f, .16f, .12f).Turned(14, 18, 24).Cutout(BirdWing, .62f, Snow, .1f);
        },
        Torso = pen =>
        {
            pen.Tunic(Snow, Gold);
            pen.Belt(Orange, Gold);
            pen.Breast().Cutout(Sun, .2f, Gold);
        },
        Arm = pen =>
        {
            pen.Sleeve(Snow, DeepSkin, Gold);
            pen.Pauldron(Gold);
        },
        Leg = pen => pen.Boot(Snow, Gold),
        OffHand = pen =>
        {
            pen.At(0, 0, .1f).Cutout(Sun, .76f, Orange);
            pen.RoundShield(Snow, Gold, .22f).Jewel(.08f, Red);
        },
        Danglers =
        [
            new(new(0, .2f, -.66f), SunDisc, SwayStyle.Halo) { OnHead = true },
            new(new(0, .5f, -.2f), pen => pen.Cape(Paint.Upward(Red, Orange)), SwayStyle.Cloth),
        ],
    };

    /// <summary>
    /// The feathers share one root and fan out by angle. The last continues from the one before it,
    /// so its turn adds up to -92 degrees and it points straight back.
    /// </summary>
    private static void Plume(MeshBuilder pen)
    {
        var feathers = Paint.Upward(Crimson, Red, Red.Lighter(.2f));
        pen.Turned(2, 0, 0).Drop(.155f, .54f, feathers);
        pen.Mirrored().Turned(-22, 0, -42).Drop(.125f, .46f, feathers);
        pen.Turned(-52, 0, 0).Drop(.155f, .6f, feathers).Turned(-40, 0, 0).Drop(.13f, .56f, feathers);
    }

    private static void FatBraid(MeshBuilder pen) => pen.Turned(12, 0, 26).Braid(.135f, Copper, Gold);

    /// <summary>
    /// Turn and side count are set once on bird and apply to the whole parrot.
    /// </summary>
    private static void Parrot(MeshBuilder pen)
    {
        var bird = pen.Turned(0, -14, 8).Sides(10);
        bird.At(0, .11f, 0).Ellipsoid(.12f, .15f, .12f, Green);
        bird.At(0, .3f, .02f).Sphere(.115f, Lime);
        bird.At(0, .29f, .1f).Turned(112, 0, 0).Drop(.05f, .14f, Orange);
        // The pen moves to the head's centre first, and OnBall gets the head's radius of .115, so
        // the eyes land on its surface. Change the three numbers together with the head.
        bird.At(0, .3f, .02f).Mirrored().OnBall(40, 14, .115f).Spot(.024f, .028f, Ink);
        bird.At(0, .37f, 0).Turned(-25, 0, 0).Drop(.05f, .18f, Red);
        bird.At(0, .08f, -.06f).Turned(-140, 0, 0).Drop(.06f, .3f, Blue);
    }

    private static void Aerial(MeshBuilder pen) => pen.Sides(8).Cylinder(.025f, .22f, Iron).At(0, .28f, 0).Orb(.1f, Red);

    /// <summary>
    /// The rings are centred .17 to either side and reach .175 with their thickness, so they just
    /// meet in the middle, around the end of the shaft.
    /// </summary>
    private static void WindingKey(MeshBuilder pen)
    {
        pen.Sides(6).Rod(new(0, 0, -.38f), .045f, Gold);
        pen.Mirrored().At(.17f, 0, -.44f).Sides(10).Torus(.125f, .05f, Gold);
    }

    /// <summary>
    /// The first turn stands the ring up to face forward. Within it, the ten cones are turned again
    /// so that they point outward from the ring, 36 degrees apart.
    /// </summary>
    private static void SunDisc(MeshBuilder pen)
    {
        var flat = pen.Glowing().Turned(90, 0, 0);
        flat.Sides(20).Torus(.62f, .04f, Yellow);
        flat.Around(10).At(0, 0, .62f).Turned(90, 0, 0).Sides(4).Cone(.1f, .24f, Paint.Upward(Yellow, Orange));
    }

    private static void LampFace(MeshBuilder head, Mood mood)
    {
        var light = mood is Mood.Fierce or Mood.Hurt ? Orange : Yellow;
        var screen = head.At(0, -.02f, .485f);
        var eye = screen.Mirrored().At(.18f, 0, 0);
        // The switch is used for its drawing, so its result is discarded. Just the matching arm
        // runs; a mood without an arm of its own gets the open eye with a highlight.
        _ = mood switch
        {
            Mood.Happy => eye.Stroke(.026f, light, -.08f, -.03f, -.045f, .035f, 0, .055f, .045f, .035f, .08f, -.03f),
            Mood.Hurt => eye.Stroke(.024f, light, -.06f, -.06f, .06f, .06f).Stroke(.024f, light, -.06f, .06f, .06f, -.06f),
            Mood.Blink or Mood.Sad => eye.Stroke(.024f, light, -.08f, 0, .08f, mood == Mood.Sad ? -.05f : 0),
            Mood.Fierce => eye.Turned(0, 0, 22).Spot(.1f, .06f, light),
            _ => eye.Spot(.085f, .11f, light).At(-.015f, .035f, 0).Spot(.035f, .04f, Snow, 2),
        };
        // The sign bends the mouth: .02 puts the ends at .02 and the middle at -.01, a smile,
        // while -.02 turns both over into a frown.
        var smile = mood is Mood.Sad or Mood.Hurt ? -.02f : .02f;
        screen.At(0, -.18f, 0).Stroke(.016f, light, -.07f, smile, -.03f, -smile / 2, .03f, -smile / 2, .07f, smile);
    }
}
