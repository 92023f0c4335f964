namespace Qaro.Engine;

/// <summary>
/// Changes that follow one another: <c>node.Tween().ScaleTo(1.2f, 0.5f).ScaleTo(1, 0.5f).Loop()</c>. Each starts from the
/// value it finds when its turn comes. A tween runs, hidden or not, until its object is destroyed; start two for two changes at
/// once.
/// </summary>
public sealed class Tween
{
    private const float Slack = 1e-4f;

    private readonly List<Step> steps = [];
    private int current;
    private float elapsed;
    private bool begun;
    private bool loops;

    internal Tween(SceneObject owner) => Owner = owner;

    public bool Paused { get; set; }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal SceneObject Owner { get; }

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Out) => ScaleTo(new Vector3(scale), seconds, ease);

    public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.Out) =>
        Change(() => Owner.LocalScale, value => Owner.LocalScale = value, _ => scale, seconds, ease);

    /// <summary>To a local position.</summary>
    public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.Out) =>
        Change(() => Owner.LocalPosition, value => Owner.LocalPosition = value, _ => position, seconds, ease);

    public Tween MoveBy(Vector3 offset, float seconds, Ease ease = Ease.Out) =>
        Change(() => Owner.LocalPosition, value => Owner.LocalPosition = value, from => from + offset, seconds, ease);

    public Tween MoveToWorld(Vector3 position, float seconds, Ease ease = Ease.Out) =>
        Change(() => Owner.Position, value => Owner.Position = value, _ => position, seconds, ease);

    /// <summary>To local angles in degrees, taken as they stand: 720 means two whole turns.</summary>
    public Tween TurnTo(Vector3 angles, float seconds, Ease ease = Ease.Out) =>
        Change(() => Owner.LocalAngles, value => Owner.LocalAngles = value, _ => angles, seconds, ease);

    /// <summary>Hands a changing number to <paramref name="set"/>, and exactly <paramref name="to"/> in the end.</summary>
    public Tween Number(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Out) =>
        Then(new Step(seconds, Apply: t => set(t < 1 ? float.Lerp(from, to, ease.At(t)) : to)));

    public Tween Wait(float seconds) => Then(new Step(seconds));

    public Tween Call(Action call) => Then(new Step(0, Begin: call));

    /// <summary>Starts over after the last step, for ever.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Leaves everything as it is now; no further step runs.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (Paused)
            return;
        elapsed += Frame.Delta;

        // One round of steps in a frame at most, so that a loop which takes no time cannot hang it.
        for (var budget = steps.Count; budget >= 0 && IsRunning && !Paused; budget--)
        {
            if (current == steps.Count)
            {
                current = 0;
                IsRunning = loops && steps.Count > 0;
            }
            if (!IsRunning || !Run(steps[current]))
                return;
        }
    }

    private bool Run(Step step)
    {
        if (!begun)
            step.Begin?.Invoke();
        var finished = elapsed >= step.Seconds - Slack;
        begun = !finished;
        step.Apply?.Invoke(finished ? 1 : elapsed / step.Seconds);
        if (!finished)
            return false;
        elapsed = Math.Max(0, elapsed - step.Seconds);
        current++;
        return true;
    }

    private Tween Change(Func<Vector3> get, Action<Vector3> set, Func<Vector3, Vector3> goal, float seconds, Ease ease)
    {
        var from = Vector3.Zero;
        return Then(new Step(seconds, () => from = get(), t => set(Vector3.Lerp(from, goal(from), ease.At(t)))));
    }

    private Tween Then(Step step)
    {
        steps.Add(step);
        return this;
    }

    private readonly record struct Step(float Seconds, Action? Begin = null, Action<float>? Apply = null);
}
