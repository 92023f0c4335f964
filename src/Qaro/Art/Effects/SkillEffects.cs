/*
 * Keeps the looks of skills by name in All, and in Reaches the sector that an area look covers at
 * its drawn size. Dividing a skill's range by that radius gives the scale for the whole look, so
 * the two tables must agree on each name they share. Both are filled once, when the class is
 * initialised, and the small methods below compose their layers from shared strokes and sprays.
 * Delays given with After put the parts of a look in sequence.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>
/// What the heroes' skills show as they are cast. Times follow the skills' rows in the tables; an area is scaled to the range
/// of the row that shows it.
/// </summary>
internal static class SkillEffects
{
    private const float PastHead = 2.2f;
    /// <summary>
    /// Read by the drawn swing, the swept ground and Reaches alike, so a change here keeps all
    /// three in step.
    /// </summary>
    private const float SlashRadius = 2.6f;
    private const float SlashDegrees = 170;
    /// <summary>
    /// The landing ripple of "slash_3" has the radius ChopRadius - Landing = 1.2, so from its
    /// centre 1.6 ahead it ends exactly at 2.8, the edge of the sector.
    /// </summary>
    private const float ChopRadius = 2.8f;

    /// <summary>Where the heavy blow lands, ahead of the hero.</summary>
    private const float Landing = 1.6f;
    private const float CycloneRadius = 3;
    private const float TreadRadius = 4;
    private const float NovaRadius = 4.5f;
    /// <summary>
    /// Distance between the ends of successive waves: they reach 2.5, 5 and 7.5, and the last is
    /// the radius given in Reaches.
    /// </summary>
    private const float WaveStep = 2.5f;
    private const float WaveDegrees = 90;
    private const int Waves = 3;

    /// <summary>
    /// Must stand above All. Static fields are initialised in the order they are written, and All
    /// calls methods on this one, which would still be null if it came later.
    /// </summary>
    private static readonly EffectLayer Slash =
        Swing(Element.Wind, SlashRadius, SlashDegrees, width: 1.7f).At(0, .9f, 0);

    /// <summary>
    /// Radii are those the looks are drawn at, not the ranges of skills: a "frost_nova" of range 9
    /// is shown at 9 / 4.5 = 2 times its size. Looks that cover no area have no entry.
    /// </summary>
    public static readonly Dictionary<string, Sector> Reaches = new()
    {
        ["slash_1"] = new(SlashRadius, SlashDegrees),
        ["slash_2"] = new(SlashRadius, SlashDegrees),
        ["slash_3"] = new(ChopRadius, SlashDegrees),
        ["cyclone"] = new(CycloneRadius),
        ["cyclone_fire"] = new(CycloneRadius),
        ["tread"] = new(TreadRadius),
        ["frost_nova"] = new(NovaRadius),
        ["shockwave"] = new(WaveStep * Waves, WaveDegrees),
    };

    /// <summary>
    /// The first slash mirrors a group around the swing, not the swing itself: a layer's own size
    /// applies before its turning, so only an outer flip also reverses the sweep, from +x to -x. In
    /// "gather" the hoop shrinks from 1 to .4 and then starts over; its opacity is 0 at both ends
    /// of the .3 seconds, which hides the jump in size.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["slash_1"] = [Group(Slash).Scaled(-1, 1, 1).Advanced(PastHead), Swept(Element.Wind, SlashRadius, SlashDegrees)],
        ["slash_2"] = [Slash.Advanced(PastHead), Swept(Element.Wind, SlashRadius, SlashDegrees)],
        ["slash_3"] =
        [
            Group(Swing(Element.Gold, radius: 2.6f, degrees: 120, width: 1.5f)).At(0, 1, 0).Turned(-18, 0, -46)
                .Advanced(PastHead),
            Swept(Element.Gold, ChopRadius, SlashDegrees).After(.06f),
            Group(
                Ripple(Element.Gold, ChopRadius - Landing, .26f),
                Cracks(Element.Gold.Rim.Darker(.4f), 1.1f).Fading(.16f, .27f),
                InFront(.5f, Sparks(Element.Gold, 10, 1.5f))).At(0, 0, Landing).After(.08f),
        ],
        ["cyclone"] = [Cyclone(Element.Wind), Whirled(Puffs(Element.Dust, 0, 0, .8f))],
        ["cyclone_fire"] = [Cyclone(Element.Fire), Whirled(Flames(Element.Fire, 0, 0, 1.2f))],
        ["tread"] = [Quake(Element.Dust, Color.Hex(0x5C4030, .75f), TreadRadius)],
        ["muzzle"] =
        [
            Pop(Element.Spirit.Body, 1.3f, .16f),
            Flash(BillboardShape.Spark, Color.White, 1.5f, .14f),
        ],
        ["gather"] =
        [
            Indraught(Element.Spirit, radius: 1.6f, size: .26f).At(0, 1.1f, 0),
            Decal(pen => pen.Hoop(Element.Spirit, 1.5f, .45f))
                .Growing((0, 1), (.3f, .4f, Ease.In))
        .Showing((0, 0), (.08f, 1), (.24f, 1), (.3f, 0)).Every(.3f),
        ],
        ["heal"] =
        [
            Ripple(Element.Life, 1.6f, .6f),
            Column(Element.Life.Body.WithAlpha(.5f), 1, 2).Growing((0, 1, 0, 1), (.3f, 1, Ease.Out)).Fading(.3f, .8f),
            InFront(.3f, new ParticleStyle(BillboardShape.Plus, Element.Life.Body)
            {
                Burst = 2,
                Rate = 20,
                Duration = .4f,
                Colors = [Element.Life.Body, Element.Life.Rim],
                Life = (.45f, .6f),
                Area = new Vector3(2.6f, 1, .5f),
                Speed = (3, 5),
                Size = (.5f, .75f),
                FadeOut = .2f,
                FadeIn = .15f,
            }),
        ],
        ["phoenix"] =
        [
            Ripple(Element.Fire, 3, .6f),
            InFront(1.3f, Sheer(pen => pen.Mirrored().Draw(Wing)).Turned(-37, 0, 0)
                .Growing((0, .1f, 1, .6f), (.3f, 1, Ease.OutBack), (1, 1.2f)).Fading(.6f, 1)),
            (Flames(Element.Fire, 30, 1.2f, 1) with { Duration = .5f, Speed = (3, 5) }).At(0, .3f, 0),
        ],
        ["refresh"] =
        [
            RisingHoop(Element.Spirit),
            RisingHoop(Element.Spirit).After(.15f),
            Glints(Element.Spirit, 40, 1.2f) with { Duration = .25f, Life = .45f, Speed = (3, 6) },
        ],
        ["dust"] =
        [
            (Puffs(Element.Dust, 6, 1.1f, 1.2f) with { Rate = 45, Duration = .2f, Life = (.2f, .36f), Trails = true })
                .At(0, .25f, 0),
        ],
        ["frost_nova"] =
        [
            Ripple(Element.Frost, NovaRadius, .6f),
            IceSpikes(count: 8, radius: 1.9f, height: 1.1f),
            IceSpikes(count: 14, radius: 3.6f, height: 1.7f).After(.08f),
            Debris(Element.Frost.Body, 16, 4) with { Delay = .1f },
        ],
        ["shockwave"] = [.. from wave in Enumerable.Range(1, Waves) select Wave(WaveStep * wave).After((wave - 1) * .15f)],
        ["lightning"] =
        [
            Bolt(Element.Gold, 0, .35f, -.3f, .45f, -.4f, .2f, -.45f, .3f, 0).At(0, .4f, 0),
            Flash(BillboardShape.Spark, Element.Gold.Body, 1.6f),
            Flash(BillboardShape.Spark, Element.Gold.Rim, 3.6f, .26f).At(0, 1, 1),
            Flash(BillboardShape.Spark, Element.Gold.Core, 2.6f, .26f).At(0, 1, 1),
        ],
    };

    /// <summary>A blow on the ground that is felt all round.</summary>
    public static EffectLayer Quake(Element element, Color cracks, float radius) => Group(
        Ripple(element, radius, .5f),
        Ripple(element, radius * .6f).After(.08f),
        Cracks(cracks, radius * .7f).Fading(.35f, .58f),
        Puffs(element, (int)(radius * 5), radius, 1.6f).At(0, .4f, 0),
        Debris(cracks.WithAlpha(1), (int)(radius * 3), radius));

    /// <summary>The sector that a blow sweeps, brushed over the ground and gone in a moment.</summary>
    public static EffectLayer Swept(Element element, float radius, float degrees) => Decal(pen => pen
        .Arc(radius * .3f, radius - .12f, degrees, Paint.Outward(element.Body.WithAlpha(0), element.Body.WithAlpha(.4f)))
        .Arc(radius - .12f, radius, degrees, element.Rim.WithAlpha(.8f)))
        .Growing((0, .8f), (.1f, 1, Ease.Out)).Fading(.12f, .3f);

    /// <summary>A ring that climbs up round a hero in half a second.</summary>
    public static EffectLayer RisingHoop(Element element) => Sheer(pen => pen.Hoop(element, 1.25f, .5f))
        .Moving((0, 0, .1f, 0), (.5f, 0, 3, 0, Ease.Out)).Growing((0, 1.1f), (.5f, .7f)).Fading(.3f, .5f);

    /// <summary>A crown of ice that shoots out of the ground, leaning outward, and sinks again.</summary>
    public static EffectLayer IceSpikes(int count, float radius, float height) => Solid(pen =>
    {
        // Every second spike is .7 of the height and leans 8 degrees more, about an axis that
        // turns 40 degrees from one spike to the next, so the crown looks uneven: a height of 1.7
        // gives 1.7 and 1.19 in turn. Feet start .1 under the ground. At .5 seconds the crown is
        // still .02 high, so the stepped opacity removes what is left.
        var ice = Paint.Upward(Element.Frost.Rim, Element.Frost.Body, Element.Frost.Core);
        foreach (var (i, bearing) in Compass.Round(count).Index())
            pen.Turned(0, bearing, 0).At(0, -.1f, radius).Turned(28, i * 40, 0).Turned(i % 2 * 8, 0, 0).Faceted().Sides(4)
                .Glowing(.4f).Cone(height * .28f, height * (1 - i % 2 * .3f), ice);
    })
        .Growing((0, .6f, .1f, .6f), (.12f, 1, Ease.OutBack), (.36f, 1), (.5f, 1.03f, .02f, 1.03f, Ease.In))
        .Showing((0, 1), (.5f, 0, Ease.Step));

    /// <summary>
    /// Draws the feathers of one side; the mirrored pen of "phoenix" adds the other.
    /// </summary>
    private static void Wing(MeshBuilder pen)
    {
        // Feathers lengthen as they swing from behind the side, at 115 degrees, toward the front,
        // at 48.
        foreach (var (bearing, length) in ((float, float)[])[(115, 1.4f), (92, 1.9f), (70, 2.4f), (48, 2.8f)])
        {
            // A kite that is widest at .65 of its length. The bright copy is drawn second from the
            // same root but smaller, which leaves the rim colour showing at the sides and most at
            // the tip.
            Vector2[] outline = [new(0, 0), new(-.3f, length * .65f), new(0, length), new(.3f, length * .65f)];
            var feather = pen.Turned(0, bearing, 0).At(0, 0, .6f);
            feather.Polygon(outline, Element.Fire.Rim);
            feather.Scaled(.65f, 1, .88f).Polygon(outline, Element.Fire.Core);
        }
    }

    /// <summary>
    /// The growth sits on the group, so both blades widen as one while each keeps its own speed:
    /// 900 degrees a second is 2.5 turns. Nothing here fades, so the look goes on until its owner
    /// hides it. Only the outer blade follows CycloneRadius.
    /// </summary>
    private static EffectLayer Cyclone(Element element) => Group(
        Sheer(pen => pen.Around(2).Swoosh(element, CycloneRadius, 165, 1.1f)).At(0, .6f, 0).Spinning(900),
        Sheer(pen => pen.Around(2).Swoosh(element, 1.9f, 130, .6f)).At(0, 1.3f, 0).Turned(0, 70, 0).Spinning(1200))
        .Growing((0, .3f), (.14f, 1, Ease.Out));

    /// <summary>
    /// Replaces rate and radius, which is why callers pass zeros for them; a zero count and reach
    /// also leave the puffs without a first burst or outward push. The style keeps its colours,
    /// sizes and life, and the ring of 2.3 to 2.9 stays just inside CycloneRadius.
    /// </summary>
    private static EffectLayer Whirled(ParticleStyle style) =>
        (style with { Rate = 32, Radius = (2.3f, 2.9f), Orbit = 300 }).At(0, .3f, 0);

    /// <summary>
    /// The first scale, 1 - 1.5 / reach, puts the crest 1.5 short of its reach, so each wave runs
    /// the same distance: reaches of 2.5, 5 and 7.5 start at .4, .7 and .8. A reach must be over
    /// 1.5, or that scale is no longer positive.
    /// </summary>
    private static EffectLayer Wave(float reach) => Group(
        Sheer(pen => pen.Arc(reach - 1.3f, reach - .4f, WaveDegrees, Crest(Element.Gold.Body.WithAlpha(0), Element.Gold.Body))
            .Arc(reach - .4f, reach - .15f, WaveDegrees, Crest(Element.Gold.Core, Element.Gold.Core))
            .Arc(reach - .15f, reach, WaveDegrees, Crest(Element.Gold.Rim, Element.Gold.Rim)))
            .At(0, .3f, 0).Growing((0, 1 - 1.5f / reach), (.2f, 1, Ease.OutSharp)).Fading(.18f, .38f),
        (Debris(Element.Dust.Rim, 7, 1) with { Area = new Vector3(reach, 0, .5f), Life = .38f }).At(0, 0, reach * .8f));

    /// <summary>
    /// Fades both ends of the arc on top of the colours across it. Opacity is full from a sixth of
    /// the way in, which is 15 of the 90 degrees; at .1 along it is .6.
    /// </summary>
    private static Paint Crest(Color inside, Color outside) => Paint.Outward(inside, outside)
        * new Paint(spot => Color.White.WithAlpha(MathF.Min(1, 6 * MathF.Min(spot.Along, 1 - spot.Along))));
}
