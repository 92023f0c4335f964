/*
 * Builds five effects from nested layers and lists them in All under the exact string keys they
 * are looked up by. Helpers such as Column, Ripple and Sparks make single layers, and the calls
 * chained after them set how a layer grows, fades or spins over time. The arrays are static, so
 * lookups of one key share the same layers.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>The effects that the rules of a battle name themselves.</summary>
internal static class SpecialEffects
{
    /// <summary>
    /// Must stay above ChestBurst and LevelUp, since static fields are filled in from top to
    /// bottom. ChestBurst takes a copy with a smaller Radius and leaves this one unchanged.
    /// </summary>
    private static readonly ParticleStyle Stars = new(BillboardShape.Star, Element.Gold.Body)
    {
        Burst = 7,
        Life = (.6f, .85f),
        Radius = .7f,
        Outward = (1, 2.4f),
        Speed = (6, 9),
        Gravity = 14,
        Size = (.45f, .7f),
        EndScale = .5f,
        Spin = (-300, 300),
        FadeOut = .15f,
    };

    public static readonly EffectLayer ChestBurst = Group(
        Ripple(Element.Gold, 2),
        Column(Element.Gold.Body.WithAlpha(.6f), .6f, 3.5f)
            .Growing((0, 1, 0, 1), (.2f, 1.3f, 1, 1.3f, Ease.Out)).Fading(.15f, .55f),
        (Stars with { Radius = .3f }).At(0, .8f, 0),
        InFront(1, Flash(BillboardShape.Spark, Element.Gold.Core, 3), Sparks(Element.Gold, 10, 1.8f)));

    /// <summary>
    /// The column starts flat and 1.2 wide, reaches full size at .25, then narrows to .7 while it
    /// fades; both end at .9.
    /// </summary>
    private static readonly EffectLayer[] LevelUp =
    [
        Ripple(Element.Gold, 2.2f, .5f),
        Column(Element.Gold.Body.WithAlpha(.6f), 1, 5)
            .Growing((0, 1.2f, 0, 1.2f), (.25f, 1, Ease.OutSharp), (.9f, .7f, 1.2f, .7f, Ease.In)).Fading(.4f, .9f),
        SkillEffects.RisingHoop(Element.Gold).After(.1f),
        Stars.At(0, 1, 0),
        Glints(Element.Gold, 22, 1.3f) with { Duration = .7f, Speed = (3, 6) },
    ];

    private static readonly EffectLayer[] SkillGained =
    [
        Decal(pen => pen.Hoop(Element.Spirit, 1.5f, .4f)
                .Around(6).At(0, 0, 1.8f).Polygon(Outlines.Star(4, .3f, .11f), Color.White))
            .Growing((0, .4f), (.25f, 1, Ease.OutBack)).Fading(.5f, .9f).Spinning(160),
        Glints(Element.Spirit, 26, 1.1f) with { Duration = .5f, Radius = 1.1f, Speed = (3, 4.5f), Orbit = 400 },
    ];

    /// <summary>
    /// The spinning layer carries the stars, so they turn with the swooshes. Both come in threes;
    /// change the two counts together.
    /// </summary>
    private static readonly EffectLayer[] Dizzy =
    [
        InFront(3.1f, Sheer(pen => pen.Around(3).Turned(0, -55, 0).Swoosh(Element.Gold, .85f, 100, .2f))
            .Spinning(380)
            .Carrying([.. from place in Compass.Circle(.78f, 3) select DizzyStar().At(place.X, 0, place.Z)]))
            .Scaled(1, 1, .6f),
    ];

    private static readonly EffectLayer[] HitSpark =
    [
        InFront(
            .4f,
            Sparks(Element.Gold with { Core = Element.Gold.Body }, 6, 1.2f),
            Flash(BillboardShape.Star, Color.White, 1.35f, .24f) with { Angle = (-30, 30), Area = new Vector3(.5f) }),
    ];

    /// <summary>
    /// Stays below the arrays it lists: an entry read before its field is filled in would be null.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["16_FX_QN_shengji"] = LevelUp,
        ["30_FX_QN_shengjijineng"] = SkillGained,
        ["xuanyun"] = Dizzy,
        ["19_FX_QN_baoxiang"] = [ChestBurst],
        ["21_shouji"] = HitSpark,
    };

    private static ParticleStyle DizzyStar() => Halo(Element.Gold.Body, .62f) with { Shape = BillboardShape.Star, Spin = 200 };
}
