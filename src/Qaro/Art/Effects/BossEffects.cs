/*
 * Holds the layered effects of boss skills, by name, and the areas they cover. A swipe or a breath
 * first fills a warning sector, and the blow follows just before the filling ends. Swipe, Breath
 * and StompRadius feed both the picture and Reaches, so the reported area changes with what is
 * drawn. The static fields that All reads must stay above it, because they are set in textual
 * order.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>What the bosses' skills show as they are cast. An area is scaled to the range of the row that shows it.</summary>
internal static class BossEffects
{
    private static readonly Sector Swipe = new(5, 140);
    private static readonly Sector Breath = new(10, 50);
    private const float StompRadius = 6.5f;

    /// <summary>
    /// At middling values a flame flies 23 * .34, about 7.8, and from its start 1.8 ahead ends near
    /// 9.6, close to the radius of Breath. Speed, Life and that radius need to change together.
    /// </summary>
    private static readonly ParticleStyle Flame = new(BillboardShape.Flame, Element.Fire.Core)
    {
        Rate = 21,
        Duration = .6f,
        Colors = [Element.Fire.Core, Element.Gold.Body],
        EndColor = Element.Fire.Body,
        Life = (.3f, .38f),
        Direction = new Vector3(0, -.17f, 1),
        Spread = 6,
        Speed = (21, 25),
        Size = (.75f, 1.1f),
        EndScale = 1.9f,
        Stretch = .014f,
        FadeOut = .2f,
    };

    /// <summary>
    /// The claws start at .55 of a .6 warning, and the jets at .9 of 1. The hoop of boss_gather is
    /// invisible at 0 and .5, which hides its jump from .4 back to full size at each repeat.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["boss_swipe"] =
        [
            WarningLooks.Filling(Swipe.Radius, seconds: .6f, Swipe.Degrees),
            Group(Claw(Swipe.Radius, 1), Claw(Swipe.Radius - 1, 1.2f), Claw(Swipe.Radius - 2, 1.4f)).After(.55f),
        ],
        ["boss_breath"] =
        [
            WarningLooks.Filling(Breath.Radius, seconds: 1, Breath.Degrees, lingers: .7f),
            Group([.. from bearing in (float[])[-18, -6, 6, 18] select Jet(bearing)]).After(.9f),
        ],
        ["boss_stomp"] =
        [
            SkillEffects.Quake(Element.Fire, Color.Hex(0xFFB02E), StompRadius),
            Solid(pen => pen.Around(11).At(0, 0, 4.8f).Turned(24, 20, 0).Faceted().Sides(5)
                    .Cylinder(.75f, .25f, 1.5f, Paint.Upward(Element.Fire.Rim, Dyes.Coal.Lighter(.15f))))
                .Moving((0, 0, -1.6f, 0), (.14f, 0, -.1f, 0, Ease.OutBack), (.45f, 0, -.1f, 0), (.68f, 0, -1.8f, 0, Ease.In))
                .Showing((0, 1), (.68f, 0, Ease.Step)),
        ],
        ["boss_gather"] =
        [
            Indraught(Element.Arcane, radius: 4.5f, size: .55f).At(0, 2, 0),
            Decal(pen => pen.Hoop(Element.Venom, 4, 1))
                .Growing((0, 1), (.5f, .4f, Ease.In)).Showing((0, 0), (.1f, 1), (.4f, 1), (.5f, 0)).Every(.5f),
        ],
    };

    /// <summary>
    /// Names only effects with an area; boss_gather has no entry.
    /// </summary>
    public static readonly Dictionary<string, Sector> Reaches = new()
    {
        ["boss_swipe"] = Swipe,
        ["boss_breath"] = Breath,
        ["boss_stomp"] = new(StompRadius),
    };

    /// <summary>
    /// The 140 repeats Swipe.Degrees and has to change with it. The three claws have radii 5, 4 and
    /// 3, each higher than the one outside it.
    /// </summary>
    private static EffectLayer Claw(float radius, float height) =>
        Swing(Element.Fire with { Core = Color.White }, radius, 140, 1.3f).At(0, height, 0);

    /// <summary>
    /// Bearings of -18 to 18 in steps of 12 keep the jets' axes inside Breath's 25 degrees to
    /// either side.
    /// </summary>
    private static EffectLayer Jet(float bearing) => Group(Flame.At(0, 2, 1.8f)).Turned(0, bearing, 0);
}
