/*
 * Holds the layered effects of projectiles that strike a marked place, by name, with the area each
 * covers. Most single strikes show a mark or a filling warning, drop a body through Strike and
 * explode at the landing time; rain, cloud and pool go on for a while instead. The radius
 * constants feed both All and Reaches, and BattleLooks publishes the two under the same Bullets
 * paths, so their keys must match. Delays are worked out from the shared timing constants, which
 * keeps mark, fall and explosion in step.
 */
using static Qaro.Art.BlastEffects;
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>
/// Projectiles that mark a place and strike it. Landing times follow the buffs they carry, and each is scaled to the range of
/// the buff that strikes.
/// </summary>
internal static class GroundStrikeLooks
{
    private const float RainRadius = 3;
    private const float CloudRadius = 2.5f;
    private const float RockRadius = 2.2f;
    private const float BombRadius = 3;
    private const float BossRadius = 2.5f;
    private const float PoolRadius = 3;
    /// <summary>
    /// The bomb's growth has fixed times up to .58 and then one at Landing - .01, so a landing
    /// earlier than .59 would put its steps out of order.
    /// </summary>
    private const float Landing = .7f;
    private const float BossLanding = 1.2f;
    /// <summary>
    /// Strike starts its body at landing - FallSeconds, which is .2 for Landing and .7 for
    /// BossLanding; a landing time shorter than the fall would make that delay negative. The path
    /// drops 10.6 and moves 4.5 sideways, about 23 degrees from upright, which the body's tilt of
    /// 22 follows. Its length of about 11.5 in .5 is 23 a second, near the tail's speed of 24.
    /// </summary>
    private const float FallSeconds = .5f;
    /// <summary>
    /// Thunder stretches its bolt by this less 1, so the lightning follows when the cloud is raised
    /// or lowered.
    /// </summary>
    private const float CloudHeight = 5.4f;
    /// <summary>
    /// The period shared by the cloud's swelling, the bolt, the ripple and the flash. Thunder
    /// begins .03 before the first period ends, so bolts come at .47, .97 and so on, just ahead of
    /// each swell.
    /// </summary>
    private const float ThunderInterval = .5f;

    /// <summary>
    /// Parts that belong together end together: the cloud and its boundary are both gone at 3.1.
    /// The pool's bubbles stop coming at 3.3, before the puddle begins to fade at 3.7. The bomb
    /// drops out of sight at Landing, the moment its explosion starts.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["arrow_rain"] =
        [
            Boundary(Element.Life with { Rim = Element.Life.Rim.Darker(.25f) }, RainRadius).Fading(2.3f, 2.5f),
            .. from wave in Enumerable.Range(0, 4) select Arrows(wave),
            (Pop(Element.Life.Core, 1.3f, .25f) with { Burst = 0, Rate = 26, Delay = .2f, Radius = (0, 2.6f), Flat = true })
                .At(0, .06f, 0),
        ],
        ["thundercloud"] =
        [
            Boundary(Element.Gold, CloudRadius).Fading(2.9f, 3.1f),
            Group(Solid(Cloud).Showing((0, .6f)).Growing((0, 1), (.06f, 1.1f, .9f, 1.1f), (.3f, 1)).Every(ThunderInterval))
                .At(0, CloudHeight, 0).Unturned().Growing((0, 0), (.25f, 1, Ease.OutBack), (2.95f, 1), (3.1f, 0, Ease.In)),
            Thunder().After(ThunderInterval - .03f),
        ],
        ["meteor"] =
        [
            Mark(Element.Gold, RockRadius),
            Strike(Rock(Dyes.Leather, Element.Fire, .55f), Element.Fire, RockRadius, Landing),
        ],
        ["comet"] =
        [
            Mark(Element.Frost, RockRadius),
            Strike(Rock(Element.Frost.Core, Element.Frost, .55f), Element.Frost, RockRadius, Landing),
            SkillEffects.IceSpikes(count: 7, radius: 1.5f, height: 1.2f).After(Landing),
        ],
        ["bomb"] =
        [
            Mark(Element.Gold, BombRadius),
            Solid(Bomb).Unturned()
                .Moving((0, 0, 5, 0), (.5f, 0, .55f, 0, Ease.Bounce))
                .Growing((.45f, 1), (.52f, 1.2f), (.58f, 1.05f), (Landing - .01f, 1.45f), (Landing, 0, Ease.Step))
                .Carrying((Sparks(Element.Gold, 0, .5f) with { Rate = 50 }).At(.42f, .95f, 0)),
            Explosion(Element.Fire, BombRadius).After(Landing),
        ],
        ["boss_rock"] =
        [
            WarningLooks.Filling(BossRadius, BossLanding),
            Strike(Rock(Dyes.Coal, Element.Fire, .85f), Element.Fire, BossRadius, BossLanding),
        ],
        ["boss_venom"] =
        [
            WarningLooks.Filling(BossRadius, BossLanding),
            Strike(pen => pen.Glowing(.6f).Drop(.65f, 1.9f, Element.Venom.Body), Element.Venom, BossRadius, BossLanding),
        ],
        ["venom_pool"] =
        [
            Decal(Puddle).Growing((0, .3f), (.25f, 1, Ease.OutBack)).Fading(3.7f, 4).Spinning(6),
            (Pop(Element.Venom.Core, .8f, .7f) with
            {
                Rate = 14, Duration = 3.3f, Radius = (0, 2.6f), Speed = (.4f, 1.2f), FadeIn = .2f, FadeOut = .1f,
            }).At(0, .2f, 0),
        ],
    };

    /// <summary>
    /// Meteor and comet share RockRadius, and both boss strikes BossRadius, so changing either
    /// constant alters two effects and their reported areas.
    /// </summary>
    public static readonly Dictionary<string, Sector> Reaches = new()
    {
        ["arrow_rain"] = new(RainRadius),
        ["thundercloud"] = new(CloudRadius),
        ["meteor"] = new(RockRadius),
        ["comet"] = new(RockRadius),
        ["bomb"] = new(BombRadius),
        ["boss_rock"] = new(BossRadius),
        ["boss_venom"] = new(BossRadius),
        ["venom_pool"] = new(PoolRadius),
    };

    /// <summary>
    /// Stays whole until the landing and fades in the .1 after it, under the explosion.
    /// </summary>
    private static EffectLayer Mark(Element element, float radius) => Boundary(element, radius).Fading(Landing, Landing + .1f);

    /// <summary>Something that streaks down from the upper right of the screen and explodes as it lands.</summary>
    private static EffectLayer Strike(Action<MeshBuilder> body, Element element, float radius, float landing) => Group(
        Solid(body).Unturned().Turned(0, 0, -22)
            .Moving((0, 4.5f, 11, 0), (FallSeconds, 0, .4f, 0, Ease.Linear))
            .Growing((0, .3f), (.12f, 1), (FallSeconds, 0, Ease.Step))
            .Carrying(
                Tail(element, radius * .6f, 4.5f, speed: 24).Turned(90, 0, 0),
                Wake(BillboardShape.Puff, element, 36, radius * .45f))
            .After(landing - FallSeconds),
        Explosion(element, radius).After(landing));

    /// <summary>
    /// Paint runs upward, so the element's colours are on the underside, which leads the fall, and
    /// the stone is given twice to cover the top.
    /// </summary>
    private static Action<MeshBuilder> Rock(Color stone, Element element, float radius) =>
        pen => pen.Turned(20, 10, 15).Faceted().Sides(7).Glowing(.4f)
            .Sphere(radius, Paint.Upward(element.Body, element.Rim, stone, stone));

    /// <summary>
    /// The four waves repeat every .4 and start .1 apart, so one wave or another comes down every
    /// .1. The tilt of 18 follows the path, which moves 2.2 sideways over a drop of 6.65.
    /// </summary>
    private static EffectLayer Arrows(int wave) => Group(
        Solid(pen =>
        {
            // In a wave the remainder takes the values 0 to 3 once each, so its arrows land at .8,
            // 1.4, 2 and 2.6 from the middle, inside RainRadius. Wave 1 with i = 3 gives a bearing
            // of 205 + 291 = 496, which is 136, and a distance of .8.
            for (var i = 0; i < 4; i++)
                pen.At(Compass.Point(wave * 205 + i * 97, .8f + (i + wave) % 4 * .6f)).Turned(0, 0, -18).Turned(90, 0, 0)
                    .Scaled(.75f, .75f, 1.4f).Arrow(Dyes.Steel, Element.Life.Body);
        }).Moving((0, 2.2f, 7, 0), (.22f, 0, .35f, 0, Ease.Linear)).Every(.4f).After(wave * .1f)).Unturned();

    /// <summary>
    /// The flash has no burst and a rate of 1 / .5 = 2 a second, to keep pace with the bolt and
    /// ripple, which repeat by Every.
    /// </summary>
    private static EffectLayer Thunder() => Group(
        InFront(0, Bolt(Element.Gold, 0, .4f, -.35f, .45f, -.25f, 0).Turned(-90, 0, 0).Scaled(1.4f, 1, CloudHeight - 1)
            .Every(ThunderInterval)),
        Ripple(Element.Gold, CloudRadius, .35f).Every(ThunderInterval),
        InFront(0, Flash(BillboardShape.Spark, Element.Gold.Core, 2.4f) with { Burst = 0, Rate = 1 / ThunderInterval }));

    /// <summary>
    /// Built about its own origin, because it is scaled there as it swells and only then lifted to
    /// CloudHeight by the group around it.
    /// </summary>
    private static void Cloud(MeshBuilder pen)
    {
        var storm = Paint.Upward(Color.Hex(0x3C3860), Color.Hex(0x8683B5));
        pen.Sides(14).At(0, .25f, .1f).Sphere(.8f, storm);
        pen.Sides(12).Mirrored().At(.8f, 0, 0).Sphere(.6f, storm).At(.55f, -.15f, 0).Sphere(.4f, storm);
        pen.Sides(12).Mirrored().At(.35f, -.15f, -.45f).Sphere(.48f, storm);
    }

    /// <summary>
    /// The fuse ends at (.42, .95, 0), the very place where All attaches the sparks, so moving one
    /// means moving the other.
    /// </summary>
    private static void Bomb(MeshBuilder pen)
    {
        pen.Sphere(.58f, Dyes.Coal).At(-.22f, .42f, -.25f).NoOutline().Glowing().Sphere(.1f, Dyes.Steel);
        pen.Turned(0, 0, -18).At(0, .5f, 0).Cylinder(.18f, .18f, Dyes.Iron);
        pen.Tube(Outlines.Bend(new(.2f, .6f, 0), new(.22f, .95f, 0), new(.42f, .95f, 0), steps: 3), .05f, Dyes.Cream);
    }

    private static void Puddle(MeshBuilder pen)
    {
        // The shore wavers between 2.77 and 3.03, about PoolRadius. Seven is a whole number of
        // waves in a full turn, so the outline meets itself without a step.
        Vector2[] shore =
        [
            .. from bearing in Compass.Round(60)
               let point = Compass.Point(bearing, 2.9f + .13f * MathF.Sin(float.DegreesToRadians(bearing * 7)))
               select new Vector2(point.X, point.Z),
        ];
        // The rim is laid down first and the same outline at .92 over it, which leaves an even
        // border that follows the waves.
        pen.Polygon(shore, Element.Venom.Rim.WithAlpha(.9f));
        pen.Scaled(.92f).Polygon(shore, Element.Venom.Body.WithAlpha(.8f));
        pen.Around(3).At(.3f, 0, 1.6f).Disc(.45f, Element.Venom.Core.WithAlpha(.45f))
            .At(.9f, 0, -.6f).Disc(.22f, Element.Venom.Core);
    }
}
