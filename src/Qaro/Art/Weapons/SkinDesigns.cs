/*
 * Draws joke weapons in three groups: Carrot, Fish and Popsicle stand upright like blades,
 * Rainbow, Melon and Heartstring are bows, and Lollipop, Sunflower and Planet are heads on a
 * staff. Each method works alone from the pen it is given and keeps no state. Heartstring starts
 * from pen.Bow, whereas Rainbow and Melon shape their own stave on pen.Sideways and so have to add
 * the string themselves. Shapes begun from the same variable do not shift one another, but those
 * in one chain do.
 */
using static Qaro.Art.Dyes;
using static Qaro.Art.Motifs;

namespace Qaro.Art;

/// <summary>Skins are jokes: things that nobody should fight with.</summary>
internal static class SkinDesigns
{
    public static void Carrot(MeshBuilder pen)
    {
        var root = pen.Hilt(Green, Lime).Pair(Leaf, .42f, Green, 0, .04f, 108).Pair(Leaf, .4f, Lime, 0, .02f, 145);
        // The numbers are pairs of radius and height. Beginning and ending at radius 0 closes the
        // root at both ends.
        root.Sides(12).Lathe(Outline(0, 0, .16f, .02f, .22f, .14f, .2f, .4f, .13f, .8f, .05f, 1.1f, 0, 1.16f),
            Paint.Upward(Orange, Orange.Lighter(.2f)));
        // Each ring is about .003 inside the root's surface: at height .5 the outline, narrowing
        // from .2 to .13, is .1825 wide and the ring takes .18. Its tube of .016 is thus half
        // sunk, and a change to the outline needs new radii here.
        foreach (var (height, radius, turn) in ((float, float, float)[])[(.26f, .208f, 35), (.5f, .18f, -35), (.74f, .138f, 30)])
            root.At(0, height, 0).Around(2).Turned(0, turn, 0).NoOutline().Torus(radius, .016f, Leather, 80);
    }

    public static void Fish(MeshBuilder pen)
    {
        pen.At(0, .06f, 0).Pair(Leaf, .38f, Blue, 0, 0, 146);
        // Flattened along z, which turns the round lathed shape into a fish.
        var body = pen.Scaled(1, 1, .55f).Sides(14);
        body.Lathe(Outline(0, -.04f, .07f, 0, .1f, .2f, .22f, .5f, .23f, .72f, .15f, .92f, .05f, 1.02f, 0, 1.04f),
            Paint.Sideways(Blue, Blue.Lighter(.3f), Snow));
        pen.At(0, .98f, 0).Sides(6).Cone(.055f, .48f, Steel);
        pen.At(-.14f, .66f, 0).Turned(0, 0, 118).Cutout(Flame, .36f, Navy.Lighter(.2f));
        pen.At(.16f, .56f, 0).Turned(0, 0, -135).Cutout(Leaf, .26f, Ice);
        // At height .8 the flattened body is about .11 deep, so an eye centred at .085 and
        // reaching .05 further stands out, with the pupil on its front at .135. Around puts an eye
        // on both sides.
        pen.At(0, .8f, 0).Around(2).At(0, 0, .085f).Sides(10).Ellipsoid(.085f, .085f, .05f, Snow).At(0, 0, .05f)
            .Spot(.038f, .038f, Ink);
    }

    public static void Popsicle(MeshBuilder pen)
    {
        pen.At(0, .04f, 0).RoundedBox(.12f, .56f, .07f, .035f, Wood.Lighter(.35f));
        var ice = pen.Glowing(.4f);
        ice.At(0, .42f, 0).RoundedBox(.42f, .4f, .18f, .07f, Lime);
        // Overlaps the layer below from .52 to .62. It is slightly narrower but deeper, so no two
        // faces coincide there.
        ice.At(0, .72f, 0).RoundedBox(.41f, .4f, .185f, .05f, Cream);
        // Left and right differ on purpose of shape: the points from (.11, .03) to (.01, .14) cut
        // a bite out of the top right corner.
        ice.At(0, 1.06f, 0).Extrude(Outline(-.21f, -.2f, .21f, -.2f, .21f, .02f, .11f, .03f, .08f, .11f, .01f, .14f, 0, .24f,
            -.12f, .22f, -.21f, .1f), .19f, Pink);
        pen.At(-.12f, .86f, 0).NoOutline().Glowing().RoundedBox(.08f, .24f, .2f, .04f, Pink);
    }

    public static void Rainbow(MeshBuilder pen)
    {
        var bow = pen.Sideways();
        Color[] bands = [Red, Orange, Yellow, Green, Blue];
        // The radii shrink by .065, from .68 to .42. Each tube is .096 thick, so neighbouring
        // bands overlap and leave no gap.
        for (var i = 0; i < bands.Length; i++)
            bow.At(0, -.52f, 0).Turned(-90, 0, 0).Glowing(.7f).Sides(28).Torus(.68f - .065f * i, .048f, bands[i], 140);
        bow.String(.55f, -.36f);
        // A cloud at each end covers the cut ends of the bands and the place where the string is
        // tied, (.55, -.36).
        var cloud = bow.Mirrored().At(.55f, -.33f, 0).Glowing(.5f).Sides(10);
        // The offsets add up, so -.3 after .15 puts the last puff at -.15, on the other side of
        // the first.
        cloud.Sphere(.16f, Snow).At(.15f, -.03f, 0).Sphere(.115f, Snow).At(-.3f, -.01f, 0).Sphere(.11f, Snow);
    }

    public static void Melon(MeshBuilder pen)
    {
        var bow = pen.Sideways();
        var arc = bow.At(0, -.62f, 0).Turned(-90, 0, 0).Sides(28).Glowing(.5f);
        arc.Torus(.72f, .075f, Green, 132).Torus(.65f, .062f, Cream, 130);
        bow.Glowing(.6f).Extrude(Both(0, 0, .2f, -.03f, .4f, -.13f, .58f, -.33f, .3f, -.33f, .22f, -.22f, .1f, -.24f, 0, -.19f),
            .1f, Red);
        // The seeds lean more the further out they lie, about -6 at x .08 and -28 at x .4, to
        // follow the curve of the slice.
        foreach (var (x, y) in ((float, float)[])[(.08f, -.16f), (.25f, -.2f), (.4f, -.29f)])
            bow.Mirrored().At(x, y, 0).Turned(0, 0, -70 * x).Inlay(Leaf, .09f, Ink, .11f);
        bow.String(.64f, -.38f);
    }

    public static void Heartstring(MeshBuilder pen)
    {
        var bow = pen.Bow(Pink, Snow, .12f, .08f).Feathered(Snow, .42f);
        bow.At(0, .08f, 0).Glowing(.6f).Cutout(Heart, .42f, Paint.Upward(Crimson, Red, Pink), .22f);
        bow.Nocks().Cutout(Heart, .2f, Red, .13f);
    }

    public static void Lollipop(MeshBuilder pen)
    {
        var head = pen.Staff(Snow, Teal, .6f).Pair(Heart, .2f, Teal, .12f, -.06f, 90).At(0, .32f, 0);
        head.Glowing(.6f).Sides(20).Ellipsoid(.34f, .34f, .06f, Snow);
        // Two arms of one swirl, half a turn apart.
        foreach (var (start, color) in ((float, Color)[])[(0, Pink), (MathF.PI, Yellow)])
        {
            // Twenty-six points .42 radians apart make about one and two thirds turns, while the
            // radius grows from .02 to .295 and stays within the sweet's .34.
            var swirl = Enumerable.Range(0, 26)
                .Select(i => new Vector3(MathF.Cos(start + i * .42f), MathF.Sin(start + i * .42f), 0) * (.02f + i * .011f));
            // Stretched along z, the tube reaches .071 from the middle against the sweet's .06, so
            // the swirl shows on both faces.
            head.Scaled(1, 1, 1.7f).NoOutline().Glowing(.7f).Sides(6).Tube([.. swirl], .042f, color);
        }
    }

    public static void Sunflower(MeshBuilder pen)
    {
        var head = pen.Staff(Green, Green, .62f).Pair(Leaf, .34f, Lime, 0, -.3f, 60).At(0, .3f, 0);
        // Around copies about the pen's upright axis, so the first turn points that axis out of
        // the flower's face, and the second lays each petal back into its plane.
        head.Turned(90, 0, 0).Around(11).At(0, 0, .13f).Turned(90, 0, 0).Glowing(.6f)
            .Cutout(Leaf, .28f, Paint.Upward(Gold, Yellow), .05f);
        head.Glowing(.6f).Sides(14).Ellipsoid(.21f, .21f, .08f, Bronze);
        // Shown front and back, at the .08 to which the head's own depth reaches.
        var face = head.Around(2).At(0, 0, .08f);
        face.Mirrored().At(.075f, .035f, 0).Spot(.026f, .038f, Ink);
        face.Stroke(.013f, Ink, -.06f, -.05f, -.025f, -.085f, .025f, -.085f, .06f, -.05f);
    }

    public static void Planet(MeshBuilder pen)
    {
        var head = pen.Staff(Paint.Upward(Navy, Violet), Gold, .6f).At(0, .3f, 0);
        // Pink comes twice in the gradient, which gives the planet its stripes.
        head.Glowing(.6f).Sphere(.24f, Paint.Upward(Violet, Pink, Orange, Pink, PaleGold));
        // Squashed to half its height to make a flat ring. Its inner edge at .32 clears the
        // planet's .24.
        head.Turned(0, 0, 20).Turned(22, 0, 0).Scaled(1, .5f, 1).Glowing().Torus(.37f, .05f, Ice);
        head.At(-.3f, .32f, 0).Orb(.075f, Steel);
        head.At(.27f, .4f, 0).Glowing().Cutout(Sparkle, .2f, Yellow, .04f);
    }
}
