/*
 * Holds the layered effects shown about a wearer, by name, together with the area that some of
 * them draw. All lists the layers, and BattleLooks turns each entry into a template under the Fx
 * folder. Reaches is published under the same paths, so a key has to be spelled alike in both
 * tables. Fire and frost draw their edge from the same constant that Reaches reports, which keeps
 * the picture and its stated area equal.
 */
using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>
/// What a hero wears while a buff lasts. Many can be in view at once, so they leave their middles open. An aura that strikes
/// about its wearer is scaled to the range of its buff.
/// </summary>
internal static class AuraEffects
{
    /// <summary>
    /// The shield's flat rings are tilted by 53 - 90 = -37 degrees about x, which turns their upper
    /// side toward a camera that looks down at this pitch.
    /// </summary>
    private const float CameraPitch = 53;
    private const float FireRadius = 2.8f;
    private const float FrostRadius = 3.5f;

    /// <summary>
    /// BattleLooks merges this with the other tables into one dictionary, which throws if two of
    /// them give the same path.
    /// </summary>
    public static readonly Dictionary<string, Sector> Reaches = new()
    {
        ["aura_fire"] = new(FireRadius),
        ["aura_frost"] = new(FrostRadius),
    };

    /// <summary>
    /// A repeated motion ends on the value it began with, so that no jump shows: the shield's pulse
    /// is 1 at both 0 and .8, its period. The shield's opening growth sits outside InFront, apart
    /// from the pulse, and so is not repeated with it.
    /// </summary>
    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["aura_shield"] =
        [
            InFront(1.45f, Sheer(pen => pen
                    .Arc(.6f, 1.36f, 360, Paint.Outward(Faint(.04f), Faint(.16f), Faint(.65f)), bands: 2)
                    .Ring(1.36f, 1.43f, Element.Gold.Core)
                    .Ring(1.43f, 1.48f, Element.Gold.Rim)
                    .Turned(0, -40, 0).Arc(1.05f, 1.2f, 40, Color.White.WithAlpha(.85f)))
                .Turned(CameraPitch - 90, 0, 0)
                .Growing((0, 1), (.4f, 1.04f, 1, .97f), (.8f, 1)).Every(.8f))
                .Growing((0, .3f), (.2f, 1, Ease.OutBack)),
            Glints(Element.Gold, 5, 1.4f),
        ],
        ["aura_rage"] =
        [
            Decal(pen => pen.Hoop(Element.Rage, 1.1f, .4f)).Growing((0, 1), (.2f, 1.12f), (.4f, 1)).Every(.4f),
            (Flames(Element.Rage, 22, .9f, 1.1f) with { Speed = (2.5f, 4.5f) }).At(0, .3f, 0),
        ],
        ["aura_speed"] =
        [
            Sheer(pen => pen.Around(2).Swoosh(Element.Spirit, 1.3f, 150, .5f)).At(0, .2f, 0).Spinning(700),
            (Wake(BillboardShape.Spark, Element.Spirit, 20, .7f) with { Life = .45f, Radius = (0, .5f) }).At(0, .4f, 0),
        ],
        ["aura_slow"] =
        [
            Decal(pen => pen.Polygon(Outlines.Star(8, 1.25f, .75f), Element.Frost.Rim.WithAlpha(.7f))
                .Polygon(Outlines.Star(8, 1.05f, .62f), Element.Frost.Body.WithAlpha(.85f))),
            (Glints(Element.Frost, 7, .9f) with { Speed = -1.5f, Prewarmed = true }).At(0, 1.5f, 0),
        ],
        ["aura_ice"] =
        [
            Sheer(IceBlock).Unturned().Growing((0, 1, .2f, 1), (.12f, 1, Ease.OutBack)),
            Glints(Element.Frost, 5, 1.2f),
        ],
        ["aura_fire"] =
        [
            Boundary(Element.Gold, FireRadius),
            (Flames(Element.Fire, 44, FireRadius - .1f, 1) with { Orbit = 40, Speed = (.6f, 1.4f) }).At(0, .3f, 0),
        ],
        ["aura_frost"] =
        [
            Boundary(Element.Frost, FrostRadius),
            Decal(pen => pen.Around(9).At(0, 0, FrostRadius - .35f).Draw(Snowflake), rank: 1).Spinning(24),
            Glints(Element.Frost, 12, FrostRadius - .1f) with
            {
                Radius = (FrostRadius - .7f, FrostRadius), Speed = (.4f, 1), Orbit = 40,
            },
        ],
    };

    private static Color Faint(float alpha) => Element.Gold.Body.WithAlpha(alpha);

    /// <summary>
    /// The white star is smaller and drawn second, which leaves the first showing as a rim.
    /// </summary>
    private static void Snowflake(MeshBuilder pen) => pen
        .Polygon(Outlines.Star(6, .38f, .17f), Element.Frost.Rim)
        .Polygon(Outlines.Star(6, .28f, .1f), Color.White);

    /// <summary>
    /// The profile runs from below the origin, at -.3, out to a radius of 1.25 and closes at radius
    /// 0 on top, so the block needs no lid.
    /// </summary>
    private static void IceBlock(MeshBuilder pen)
    {
        var (deep, pale) = (Element.Frost.Rim.WithAlpha(.5f), Element.Frost.Body.WithAlpha(.35f));
        // The remainder makes the whitening jump between facets: Along at 1/6 gives 1 % 2 * .4 =
        // .4, and at 2/6 gives 2 % 2 * .4 = 0. The paler and whiter colours keep an alpha below 1,
        // so the wearer can be seen inside.
        var facets = new Paint(spot =>
            Color.Lerp(Color.Lerp(deep, pale, spot.Across.Y), Color.White.WithAlpha(.55f), spot.Along * 6 % 2 * .4f));
        pen.Turned(16, 0, 0).Sides(6).Faceted().Lathe([new(.95f, -.3f), new(1.25f, 2.1f), new(0, 3.2f)], facets);
        pen.Around(5).At(0, 0, .95f).Turned(25, 0, 0).Sides(4).Cone(.3f, 1, Paint.Upward(Element.Frost.Rim, Color.White));
    }
}
