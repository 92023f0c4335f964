namespace Qaro.Art;

/// <param name="Swing">Degrees to either side about each axis; running widens it.</param>
/// <param name="Rate">Swings in a second.</param>
internal sealed record SwayStyle(Vector3 Swing, float Rate)
{
    public static readonly SwayStyle Bob = new(new(4, 0, 5), .7f) { Trail = -14 };
    public static readonly SwayStyle Cloth = new(new(5, 0, 3), 1.1f) { Trail = 34 };
    public static readonly SwayStyle Tail = new(new(0, 18, 0), .9f);
    public static readonly SwayStyle Flap = new(new(0, 16, 7), 1);
    public static readonly SwayStyle Buzz = new(new(0, 13, 4), 7);
    public static readonly SwayStyle Flicker = new(new(1.5f, 0, 2.5f), 2.6f) { Trail = -14, Stretch = .06f };
    public static readonly SwayStyle Wind = new(default, 0) { Spin = 150 };
    public static readonly SwayStyle Halo = new(default, 0) { Spin = 18 };

    /// <summary>Degrees about x by which it streams back from a runner.</summary>
    public float Trail { get; init; }

    /// <summary>Degrees a second about z.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows and shrinks in height.</summary>
    public float Stretch { get; init; }
}

/// <summary>
/// Keeps a plume, a cape or a tail moving, whatever its wearer does. The side is -1 for the left one of a pair.
/// </summary>
internal sealed class Sway(SwayStyle style, int side) : Component, IOnLateFrame
{
    private HeroFigure Wearer => field ??= Node.FindAbove<HeroFigure>()!;

    public void OnLateFrame()
    {
        var phase = Frame.Time * style.Rate * MathF.Tau;
        var (sin, cos) = MathF.SinCos(phase);
        var angles = style.Swing * new Vector3(cos, sin * side, sin * side) * (1 + .6f * Wearer.Pace);
        Node.LocalAngles = angles + new Vector3(style.Trail * Wearer.Pace, 0, style.Spin * Frame.Time % 360);
        if (style.Stretch > 0)
            Node.LocalScale = new Vector3(1, 1 + style.Stretch * MathF.Sin(phase * 1.7f), 1);
    }
}
