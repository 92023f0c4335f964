namespace Qaro.Art;

/// <param name="Raise">Degrees up from hanging: 90 is level.</param>
/// <param name="Out">Degrees from straight ahead toward the arm's own side.</param>
/// <param name="Length">A factor. Arms are shorter than the head is wide, so the weapon arm stretches to clear it.</param>
internal readonly record struct Reach(float Raise, float Out, float Length = 1);

/// <summary>How the weapon points, in degrees, as seen from the chest.</summary>
/// <param name="Tip">From upright: 90 is level.</param>
/// <param name="Toward">The direction in which it is tipped, to the right of straight ahead.</param>
/// <param name="Twist">About its own length.</param>
internal readonly record struct Grip(float Tip, float Toward, float Twist);

/// <summary>
/// A whole figure at one moment. Angles are in degrees: a positive x bows forward, a positive y turns to the right.
/// </summary>
internal sealed record Pose
{
    public static readonly Reach OffHandAtRest = new(56, 52);

    /// <summary>Of the whole figure, about its feet.</summary>
    public Vector3 Shift { get; init; }

    /// <inheritdoc cref="Shift"/>
    public Vector3 Body { get; init; }

    /// <summary>Above 1 taller and thinner, below 1 squashed.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Chest { get; init; }

    /// <summary>On top of the turn by which the head keeps looking ahead when the chest twists.</summary>
    public Vector3 Head { get; init; }

    public Reach Right { get; init; }

    public Reach Left { get; init; } = OffHandAtRest;

    public Grip Weapon { get; init; }

    /// <summary>The right leg forward and the left one back.</summary>
    public float Stride { get; init; }

    /// <summary>Both legs forward.</summary>
    public float Tuck { get; init; }

    /// <summary>Both legs outward.</summary>
    public float Straddle { get; init; } = 4;
}
