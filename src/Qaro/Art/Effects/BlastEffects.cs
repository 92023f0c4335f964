using static Qaro.Art.EffectLayer;
using static Qaro.Art.Sprays;
using static Qaro.Art.Strokes;

namespace Qaro.Art;

/// <summary>What shows where a missile strikes, and the explosions that other effects end in.</summary>
internal static class BlastEffects
{
    private const float FireRadius = 2;

    /// <summary>A blast that ends an exploding projectile draws the area of the buff that explodes.</summary>
    public static readonly Dictionary<string, Sector> Reaches = new() { ["hit_fire"] = new(FireRadius) };

    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["hit_arrow"] = [Impact(Element.Wind, 1)],
        ["hit_magic"] = [Impact(Element.Arcane, 1.3f), InFront(0, Pop(Element.Arcane.Body, 2.4f, .22f))],
        ["hit_fire"] = [Explosion(Element.Fire, FireRadius).At(0, -.95f, 0)],
        ["fx_explode"] = [Explosion(Element.Fire, 2)],
    };

    public static EffectLayer Impact(Element element, float size) => InFront(
        0,
        Sparks(element, 6, size),
        Flash(BillboardShape.Spark, element.Rim, size * 2.4f),
        Flash(BillboardShape.Spark, element.Core, size * 1.7f));

    /// <summary>A ball of billows that bursts on the ground and is gone in half a second.</summary>
    public static EffectLayer Explosion(Element element, float radius) => Group(
        Ripple(element, radius),
        Solid(pen => Billows(pen, element))
            .Scaled(radius * .62f)
            .Growing((0, .4f), (.12f, 1, Ease.OutSharp), (.16f, 1.03f), (.36f, 0, Ease.In))
            .Moving((.15f, 0), (.4f, 0, radius * .45f, 0, Ease.In))
            .Spinning(70),
        (Puffs(element, 10, radius * .9f, radius * .5f) with { Colors = [element.Body, element.Rim] }).At(0, .4f, 0),
        InFront(radius * .3f, Flash(BillboardShape.Spark, element.Core, radius * 2.2f, .12f), Sparks(element, 9, radius)));

    private static void Billows(MeshBuilder pen, Element element)
    {
        var billow = pen.Glowing(.75f).Sides(14);
        billow.Around(5).At(0, .25f, .58f).Sphere(.42f, Paint.Upward(element.Rim, element.Rim, element.Body));
        billow.Turned(0, 30, 0).Around(3).At(0, .62f, .3f).Sphere(.4f, Paint.Upward(element.Rim, element.Body, element.Core));
    }
}
