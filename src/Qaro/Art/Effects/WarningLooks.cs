using static Qaro.Art.EffectLayer;

namespace Qaro.Art;

/// <summary>Red areas on the ground. The outline is what will be hit, and the hit comes as the filling reaches it.</summary>
internal static class WarningLooks
{
    private const float Line = .12f;
    private const int OverOtherMarks = 5;

    private static readonly Color Red = Color.Hex(0xFF3B4A);

    private const float Small = 3;
    private const float Large = 6.5f;

    public static readonly Dictionary<string, EffectLayer[]> All = new()
    {
        ["circle_small"] = [Filling(Small, seconds: 1)],
        ["circle_large"] = [Filling(Large, seconds: 1.2f)],
    };

    /// <summary>A warning is scaled to the range of the skill that makes it.</summary>
    public static readonly Dictionary<string, Sector> Reaches = new()
    {
        ["circle_small"] = new(Small),
        ["circle_large"] = new(Large),
    };

    public static EffectLayer Filling(float radius, float seconds, float degrees = 360, float lingers = .1f) => Group(
        Decal(pen => Outline(pen, radius, degrees), OverOtherMarks + 1)
            .Showing((0, 0), (.08f, 1), (seconds + lingers - .1f, 1), (seconds + lingers, 0)),
        Decal(pen => pen.Disc(radius, Paint.Outward(Red.WithAlpha(.3f), Red.WithAlpha(.6f)), degrees), OverOtherMarks)
            .Growing((0, 0), (seconds, 1, Ease.Linear))
            .Fading(seconds, seconds + .1f));

    private static void Outline(MeshBuilder pen, float radius, float degrees)
    {
        pen.Disc(radius - Line, Red.WithAlpha(.2f), degrees)
            .Arc(radius - Line, radius, degrees, Red)
            .Arc(radius - Line * 1.4f, radius - Line, degrees, Red.Lighter(.7f));
        if (degrees < 360)
            pen.Mirrored().Turned(0, degrees / 2, 0).At(-Line / 2, 0, radius / 2).Quad(Line, radius, Red);
    }
}
