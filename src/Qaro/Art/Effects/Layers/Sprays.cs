using static Qaro.Engine.BillboardShape;

namespace Qaro.Art;

/// <summary>The emitters that effects share. Each is a starting point for a <c>with</c>.</summary>
internal static class Sprays
{
    private const float WholeBattle = 3600;

    /// <summary>One picture that is there at once and shrinks away.</summary>
    public static ParticleStyle Flash(BillboardShape shape, Color color, float size, float seconds = .18f) =>
        new(shape, color) { Burst = 1, Life = seconds, Size = size, EndScale = .25f, FadeOut = .1f };

    /// <summary>A ring that widens and fades.</summary>
    public static ParticleStyle Pop(Color color, float size, float seconds) =>
        new(Ring, color) { Burst = 1, Life = seconds, Size = size * .4f, EndScale = 2.5f };

    /// <summary>A soft light that stays.</summary>
    public static ParticleStyle Halo(Color color, float size) =>
        new(Glow, color) { Burst = 1, Life = WholeBattle, Size = size, FadeOut = 0 };

    /// <summary>Streaks that shoot out every way.</summary>
    public static ParticleStyle Sparks(Element element, int count, float reach) => new(Diamond, element.Core)
    {
        Burst = count,
        EndColor = element.Rim,
        Life = (.22f, .38f),
        Spread = 100,
        Speed = (reach * 8, reach * 13),
        Drag = 7,
        Size = (.3f, .46f),
        EndScale = .4f,
        Stretch = .05f,
        FadeOut = .2f,
    };

    /// <summary>Clouds that roll out along the ground.</summary>
    public static ParticleStyle Puffs(Element element, int count, float reach, float size) => new(Puff, element.Core)
    {
        Burst = count,
        Colors = [element.Core, element.Body],
        Life = (.35f, .55f),
        Radius = reach * .35f,
        Outward = (reach * 3, reach * 4.6f),
        Speed = (2, 4),
        Drag = 7,
        Size = (size * .8f, size * 1.2f),
        EndScale = .3f,
        Angle = (0, 360),
        Spin = (-120, 120),
        FadeOut = .25f,
    };

    /// <summary>Chips that are thrown up and fall.</summary>
    public static ParticleStyle Debris(Color color, int count, float reach) => new(Diamond, color)
    {
        Burst = count,
        Colors = [color, color.Darker(.25f)],
        Life = (.4f, .55f),
        Radius = (0, reach * .5f),
        Outward = (reach * .4f, reach * 1.2f),
        Speed = (6, 11),
        Gravity = 36,
        Size = (.3f, .55f),
        Angle = (0, 360),
        Spin = (-500, 500),
        FadeOut = .15f,
    };

    /// <summary>Tongues of flame that keep rising from a ring.</summary>
    public static ParticleStyle Flames(Element element, float rate, Between radius, float size) => new(Flame, element.Core)
    {
        Rate = rate,
        EndColor = element.Body,
        Life = (.4f, .6f),
        Radius = radius,
        Speed = (1.2f, 2.4f),
        Size = (size * .8f, size * 1.2f),
        EndScale = .35f,
        Angle = (-12, 12),
        FadeIn = .08f,
        FadeOut = .12f,
    };

    /// <summary>Glints that keep drifting up from a disc.</summary>
    public static ParticleStyle Glints(Element element, float rate, float radius) => new(Spark, element.Core)
    {
        Rate = rate,
        Colors = [element.Core, element.Body],
        Life = (.5f, .8f),
        Radius = (radius * .5f, radius),
        Speed = (1, 2.2f),
        Size = (.4f, .65f),
        EndScale = .3f,
        FadeIn = .15f,
    };

    /// <summary>What a missile leaves in the air behind it.</summary>
    public static ParticleStyle Wake(BillboardShape shape, Element element, float rate, float size) => new(shape, element.Body)
    {
        Rate = rate,
        EndColor = element.Rim,
        Life = (.18f, .3f),
        Spread = 180,
        Speed = (.3f, 1.4f),
        Size = (size * .7f, size),
        EndScale = .15f,
        Angle = (0, 360),
        FadeOut = .2f,
        Trails = true,
    };

    /// <summary>Motes that keep rushing in from a ring.</summary>
    public static ParticleStyle Indraught(Element element, float radius, float size) => new(Diamond, element.Rim)
    {
        Burst = 6,
        Rate = 45,
        EndColor = element.Core,
        Life = .28f,
        Radius = radius,
        Area = new Vector3(0, radius * .7f, 0),
        Outward = -radius * 2.8f,
        Size = (size * .7f, size),
        Stretch = .1f,
        FadeIn = .2f,
        FadeOut = .2f,
    };

    public static EffectLayer At(this ParticleStyle style, float x, float y, float z) => ((EffectLayer)style).At(x, y, z);
}
