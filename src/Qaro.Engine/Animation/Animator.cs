namespace Qaro.Engine;

/// <summary>
/// Poses its object and those below by one state at a time, fading from each to the next. It starts in the first.
/// </summary>
public sealed class Animator(params IReadOnlyList<AnimatorState> states) : Animated
{
    private readonly Dictionary<string, int> integers = [];
    private readonly List<string> triggers = new(4);
    private float played;
    private float fadeLeft;

    /// <summary>Raised with the name of each event that the state's clip passes.</summary>
    public event Action<string>? EventReached;

    /// <summary>Layers 1 and up; the states are layer 0. Each starts with the weight 0.</summary>
    public IReadOnlyList<AnimatorOverlay> Overlays { get; init; } = [];

    public float Speed { get; set; } = 1;

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>How many times the state's clip has played: 0.5 halfway through, and on beyond 1.</summary>
    public float NormalizedTime => State.Clip.Seconds > 0 ? played / State.Clip.Seconds : 1;

    // Bound on first use, when the template has put every joint in its place.
    private PoseMixer Mixer => field ??= new PoseMixer(Node, states.Select(state => state.Clip), Overlays);

    /// <summary>Asks for the state of that name in this frame's animation step. A name without a state is ignored.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>From 0 to 1; the picture follows within a moment. A layer that the model lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight) => Mixer.SetWeight(layer - 1, weight);

    /// <summary>Jumps to a state without a fade and shows it at once.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        State = Find(name) ?? throw new ArgumentException($"{Node.Path} has no animator state named {name}.", nameof(name));
        played = normalizedTime * State.Clip.Seconds;
        fadeLeft = 0;
        triggers.Clear();
        Show(0);
    }

    internal override void Advance()
    {
        foreach (var trigger in triggers)
        {
            if (Find(trigger) is { } wanted && (wanted.OnlyFrom?.Contains(State.Name) ?? true))
                Enter(wanted);
        }
        triggers.Clear();
        if (played > State.Clip.Seconds && State.Next is { } name && Find(name) is { } next)
            Enter(next);

        var (before, seconds) = (played, Frame.Delta * Speed);
        played += seconds;
        fadeLeft -= seconds;
        Show(seconds);
        State.Clip.Announce(before, played, State.Clip.Loops, EventReached);
    }

    private void Enter(AnimatorState state)
    {
        Mixer.BeginFade();
        (State, played, fadeLeft) = (state, 0, state.Fade);
    }

    private void Show(float seconds) =>
        Mixer.Show(State, played, fadeLeft > 0 ? Ease.Out.At(1 - fadeLeft / State.Fade) : 1, seconds);

    private AnimatorState? Find(string name)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name && (states[i].When is not var (integer, value) || GetInteger(integer) == value))
                return states[i];
        }
        return null;
    }
}
