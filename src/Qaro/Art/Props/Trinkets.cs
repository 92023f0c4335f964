/*
 * Draws small objects as extensions of MeshBuilder and can set one hovering. Each drawing starts
 * from the pen it is given, so a caller turns, scales or mirrors the pen beforehand. Floating
 * wraps such a drawing in an effect whose bob and swing end where they began, so the loop of 1.6
 * has no jump.
 */
namespace Qaro.Art;

/// <summary>What props and drops are made of: things about 1 across, centred on the pen, showing their side along z.</summary>
internal static class Trinkets
{
    /// <summary>Floats a thing above the ground, leaning back so that the battle camera sees its side.</summary>
    public static EffectLayer Floating(Action<MeshBuilder> shape, float height) => EffectLayer.Solid(shape)
        .At(0, height, 0).Turned(40, 0, 0).Unturned()
        .Moving((0, 0), (.8f, 0, .25f, 0), (1.6f, 0))
        .Turning((0, 0, -24, 0), (.8f, 0, 24, 0), (1.6f, 0, -24, 0))
        .Every(1.6f);

    public static void Heart(this MeshBuilder pen, Color color)
    {
        pen.Extrude(Motifs.Heart, .36f, color, bevel: .1f);
        // A shine at the upper left. Its z of -.18 is half the heart's depth of .36, which puts it
        // on the front face.
        pen.At(-.22f, .2f, -.18f).NoOutline().Glowing().Ellipsoid(.09f, .07f, .03f, color.Lighter(.8f));
    }

    public static void Sword(this MeshBuilder pen, Color hilt)
    {
        pen.Extrude(Motifs.Both(0, -.2f, .12f, -.2f, .13f, .45f, 0, .66f), .09f, Dyes.Steel.Lighter(.4f));
        // Each At counts from the one before: the guard is at -.22, the grip at -.38 and the
        // pommel at -.54. Moving the guard moves all three.
        pen.At(0, -.22f, 0).Box(.5f, .12f, .16f, hilt).At(0, -.16f, 0).Box(.1f, .24f, .1f, Dyes.Leather)
            .At(0, -.16f, 0).Sphere(.09f, hilt);
    }

    public static void Boot(this MeshBuilder pen, Color color)
    {
        // The sole is placed from the foot, so it ends up at -.37.
        pen.At(.12f, -.22f, 0).Ellipsoid(.4f, .2f, .22f, color).At(0, -.15f, 0).Box(.76f, .09f, .36f, Dyes.Cream);
        pen.At(-.08f, -.25f, 0).Cylinder(.2f, .23f, .55f, color).At(0, .52f, 0).Cylinder(.27f, .14f, Dyes.Cream);
    }

    public static void Ring(this MeshBuilder pen, Color gem)
    {
        pen.At(0, -.12f, 0).Turned(90, 0, 0).Torus(.27f, .08f, Dyes.Gold);
        pen.At(0, .3f, 0).Jewel(.22f, gem, stretch: 1);
    }

    public static void Helm(this MeshBuilder pen, Color plume)
    {
        var helm = pen.At(0, -.1f, 0).Turned(12, 0, 0);
        helm.Dome(.42f, Dyes.Steel, degrees: 125).Torus(.42f, .06f, plume);
        helm.At(0, .44f, 0).Ellipsoid(.11f, .2f, .3f, plume);
        // The dark eye slit lies toward -z, the side that counts as the front.
        helm.At(0, -.14f, -.36f).NoOutline().Box(.4f, .11f, .1f, Dyes.Ink);
    }

    public static void Tunic(this MeshBuilder pen, Color color)
    {
        pen.Extrude(Motifs.Both(0, -.45f, .34f, -.42f, .27f, .08f, .44f, 0, .56f, .24f, .2f, .44f, 0, .28f), .26f, color);
        // Deeper than the tunic, .3 against .26, so the belt shows in front and behind.
        pen.At(0, -.18f, 0).Box(.64f, .12f, .3f, Dyes.Gold);
    }
}
