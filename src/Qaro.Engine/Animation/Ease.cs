namespace Qaro.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,

    /// <summary>Starts and ends slowly.</summary>
    Smooth,

    /// <summary>Starts very fast and takes long to settle, like a blow or a wheel that runs out.</summary>
    OutSharp,

    /// <summary>Draws back a little before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little and returns.</summary>
    OutBack,

    /// <summary>Overshoots and wobbles to rest.</summary>
    Spring,

    /// <summary>Arrives and hops to rest like a dropped ball.</summary>
    Bounce,

    /// <summary>Stays as it was, and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the change is done after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.OutSharp => 1 - (1 - t) * (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Spring => 1 - (1 - t) * (1 - t) * (1 - t) * MathF.Cos(t * 5 * MathF.PI),
        Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
        Ease.Step => 0,
        _ => t,
    };
}
