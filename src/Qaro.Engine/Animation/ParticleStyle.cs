namespace Qaro.Engine;

/// <summary>A number that each particle draws for itself: written as one value, or as (least, most).</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float At(float share) => float.Lerp(Least, Most, share);
}

/// <summary>
/// What an emitter throws and how that moves. Lengths are in the emitter's space, times in seconds, angles in degrees.
/// </summary>
public sealed record ParticleStyle(BillboardShape Shape, Color Color)
{
    /// <summary>How many are thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown in each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 0.5f;

    /// <summary>Each is born this far from the emitter's y axis: (0, r) fills a disc, one value makes a ring.</summary>
    public Between Radius { get; init; }

    /// <summary>Each is born anywhere within a box of this size, too.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from the direction one may be thrown; 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Level speed away from the y axis, on top of the throw; negative draws inward.</summary>
    public Between Outward { get; init; }

    /// <summary>How quickly the speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Toward the world's ground, or away from it when negative.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second round the y axis.</summary>
    public float Orbit { get; init; }

    public Between Size { get; init; } = 0.3f;

    /// <summary>The factor of its size at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The colour at the end of its life; it stays the same by default.</summary>
    public Color? EndColor { get; init; }

    /// <summary>When given, each takes one of these colours in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color>? Colors { get; init; }

    /// <summary>The share of its life in which it appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which it fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>Drawn out along its way by the distance that it covers in this time.</summary>
    public float Stretch { get; init; }

    public bool Additive { get; init; }

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Each stays behind where it was born when the emitter moves on, as a trail does.</summary>
    public bool Trails { get; init; }

    /// <summary>Looks as if it had been running for a while when it appears, as weather must.</summary>
    public bool Prewarmed { get; init; }
}
