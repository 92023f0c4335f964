/*
 * Keeps the looks of projectiles by name, each a list of layers about the missile's own origin.
 * All is filled once, when the class is initialised, from the mesh helpers Arrow, Spiral and
 * BowWave, the groups Orb and BeamEnd, and the shared sprays and strokes. Nothing here moves a
 * missile; the layers only animate about it.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>Projectiles that travel along +z.</summary>
internal static class MissileLooks
{
    /// <summary>
    /// Sets only how long a tail takes to grow, which is length / speed: the 2.6 of "arrow" is full
    /// after .13 seconds.
    /// </summary>
    private const float ArrowSpeed = 20;

    /// <summary>
    /// The beam lies between z 0 and z 1 with a flash at either end, and its keys scale x alone, so
    /// it flickers in width but keeps its length. The spiral of "arrow_pierce" is modelled along y:
    /// the turn by -90 lays it out behind the missile, and its y scale, from .1 to 1, draws it out.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["arrow"] = [Solid(pen => pen.Arrow(Dyes.Steel, Dyes.Red)), Tail(Element.Wind, .3f, 2.6f, ArrowSpeed).At(0, -.1f, 0)],
        ["arrow_heavy"] =
        [
            Solid(pen => pen.Scaled(1.25f).Glowing().Arrow(Dyes.PaleGold, Dyes.Gold)),
            Tail(Element.Gold, .6f, 3.2f, ArrowSpeed).At(0, -.1f, 0),
            Wake(BillboardShape.Spark, Element.Gold, 30, .7f),
        ],
        ["arrow_bomb"] =
        [
            Solid(pen => pen.Arrow(Dyes.Red, Dyes.Orange).At(0, 0, .4f).Glowing(.6f).Sphere(.24f, Dyes.Fire)),
            Tail(Element.Fire, .5f, 2.4f, ArrowSpeed).At(0, -.1f, 0),
            Wake(BillboardShape.Puff, Element.Fire, 40, .55f),
        ],
        ["arrow_pierce"] =
        [
            Solid(pen => pen.Scaled(1.8f).Glowing().Arrow(Element.Life.Core, Element.Life.Body)),
            Tail(Element.Life, 1, 5.5f, speed: 26).At(0, -.2f, .3f),
            Group(Sheer(pen => pen.Around(2).Draw(Spiral)).Spinning(-1400)).Turned(-90, 0, 0).Growing((0, 1, .1f, 1), (.16f, 1)),
            Wake(BillboardShape.Spark, Element.Life, 40, .8f),
        ],
        ["bolt"] = [Orb(Element.Arcane, .3f, speed: 14), Wake(BillboardShape.Spark, Element.Arcane, 36, .65f)],
        ["fireball"] = [Orb(Element.Fire, .45f, speed: 13), Wake(BillboardShape.Puff, Element.Fire, 45, 1.1f)],
        ["gloom_orb"] =
        [
            Orb(new Element(Dyes.Ink, Element.Venom.Rim, Element.Arcane.Body), .7f, speed: 6),
            Sheer(pen => pen.Around(2).Swoosh(Element.Arcane, 1.05f, 140, .3f)).Spinning(500),
            Wake(BillboardShape.Puff, Element.Venom, 20, 1) with { Life = .5f },
        ],
        ["charge"] =
        [
            Sheer(pen => pen.Mirrored().Draw(BowWave)).At(0, .9f, 0).Growing((0, .6f), (.08f, 1, Ease.Out)),
            Tail(Element.Wind, 1.5f, 3.5f, speed: 18).At(0, .3f, 0),
        ],
        ["beam"] =
        [
            Sheer(pen => pen.At(0, 0, .5f)
                    .Quad(1.1f, 1, Element.Arcane.Rim.WithAlpha(.4f))
                    .Quad(.8f, 1, Element.Arcane.Rim)
                    .Quad(.6f, 1, Element.Arcane.Body)
                    .Quad(.28f, 1, Element.Arcane.Core))
                .Growing((0, .4f, 1, 1), (.08f, 1.2f, 1, 1), (.16f, .85f, 1, 1), (.26f, 1.1f, 1, 1), (.4f, .1f, 1, 1, Ease.In)),
            BeamEnd(),
            BeamEnd().At(0, 0, 1),
            (Glints(Element.Arcane, 70, 0) with { Area = new Vector3(1.6f, 0, 1), Life = .25f }).At(0, .1f, .5f),
        ],
    };

    /// <summary>Centred on the pen and pointing along +z.</summary>
    public static MeshBuilder Arrow(this MeshBuilder pen, Color head, Color feathers)
    {
        // Parts are modelled upright, and this turn brings +y to +z, so the head at .26 leads and
        // the feathers at -.66 follow. The unturned pen is returned, so the ball that "arrow_bomb"
        // chains at z .4 sits on the line of flight.
        var along = pen.Turned(90, 0, 0);
        along.At(0, -.55f, 0).Sides(5).Cylinder(.045f, .9f, Dyes.Cream);
        along.At(0, .26f, 0).Sides(4).Faceted().Cone(.19f, .4f, head);
        along.At(0, -.66f, 0).Extrude(Motifs.Both(0, .1f, .16f, 0, .16f, .24f, 0, .38f), .05f, feathers);
        return pen;
    }

    /// <summary>
    /// The ball's pulse starts and ends at 1, so its loop of .16 seconds shows no jump. The rest
    /// follows the radius: at .45 the tail is .99 wide and 2.3 long, and the halo's size is 2.25.
    /// </summary>
    private static EffectLayer Orb(Element element, float radius, float speed) => Group(
        Solid(pen => pen.Glowing().Sphere(radius, Paint.Upward(element.Rim, element.Rim, element.Body, element.Core)))
            .Growing((0, 1), (.08f, 1.14f), (.16f, 1)).Every(.16f),
        Tail(element, radius * 2.2f, 1.4f + radius * 2, speed),
        Halo(element.Body.WithAlpha(.6f), radius * 5));

    private static EffectLayer BeamEnd() => Group(
        Flash(BillboardShape.Disc, Element.Arcane.Rim, 1.5f, .4f) with { EndScale = .6f },
        Flash(BillboardShape.Disc, Element.Arcane.Body, 1.2f, .4f) with { EndScale = .6f },
        Flash(BillboardShape.Spark, Color.White, 2.4f, .4f) with { Spin = 400 });

    private static void Spiral(MeshBuilder pen) => pen.Ribbon(
        30,
        along =>
        {
            // Winds 620 degrees, about 1.7 turns, while the radius widens from .25 to .75 and y
            // climbs from -.6 to 3.4.
            var point = Compass.Point(along * 620, .25f + along * .5f) with { Y = along * 4 - .6f };
            return (point, point + Vector3.UnitY * .3f);
        },
        Paint.Along(Color.White, Element.Life.Body, Element.Life.Rim.WithAlpha(0)));

    /// <summary>
    /// Draws one side only; the mirrored pen of "charge" adds the other.
    /// </summary>
    private static void BowWave(MeshBuilder pen)
    {
        pen.At(0, 0, -.4f).Scaled(.7f, 1, 1.1f).Turned(0, -48, 0).Swoosh(Element.Wind, 2.1f, 112, .8f);
        pen.At(0, .4f, -1).Scaled(.65f, 1, 1).Turned(0, -55, 0).Swoosh(Element.Wind, 1.9f, 90, .5f);
    }
}
