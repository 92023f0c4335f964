namespace Qaro.Engine;

/// <summary>A state of an <see cref="Animator"/>, entered by the trigger of its name.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>A state named after its clip.</summary>
    public AnimatorState(Clip clip) : this(clip.Name, clip)
    {
    }

    /// <summary>The value that an integer must have. Of several states with one name, the first that fits is taken.</summary>
    public (string Integer, int Value)? When { get; init; }

    /// <summary>The states from which its trigger is heeded; any by default.</summary>
    public IReadOnlyList<string>? OnlyFrom { get; init; }

    /// <summary>
    /// The state that follows when the clip has played once. Without one, the clip loops or holds its last pose.
    /// </summary>
    public string? Next { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.1f;

    /// <summary>No overlay shows during this state, whatever its weight.</summary>
    public bool WholeBody { get; init; }

    public static implicit operator AnimatorState(Clip clip) => new(clip);
}

/// <summary>
/// A layer above the states: a clip that loops on the given joints only, such as legs that walk under an attack.
/// </summary>
public sealed record AnimatorOverlay(Clip Clip, params IReadOnlyList<string> Joints);
