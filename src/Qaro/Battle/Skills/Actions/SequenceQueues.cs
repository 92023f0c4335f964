namespace Qaro.Battle;

/// <summary>
/// Runs only its head. A finished head is dropped at the next step, and its successor starts in that same step.
/// </summary>
public abstract class SequenceQueue<T> : UpdateAble where T : BaseAction
{
    public readonly List<T> actionList = [];

    /// <summary>The head that the last step saw.</summary>
    public T? current { get; protected set; }

    public virtual void addAction(T action) => actionList.Add(action);

    public virtual void clean() => actionList.Clear();

    public void frameUpdate(float delta)
    {
        while (actionList.Count > 0 && IsFinished(actionList[0]))
            actionList.RemoveAt(0);
        current = actionList.Count > 0 ? actionList[0] : null;
        current?.frameUpdate(delta);
    }

    public void secondUpdate()
    {
    }

    protected virtual bool IsFinished(T action) => action.isComplete;
}

public sealed class SequenceQueue : SequenceQueue<BaseAction>;

public sealed class InterruptSequenceQueue : SequenceQueue<InterruptAction>
{
    /// <summary>Also steps the queue, so that a phase queued by the one before it starts in the same frame.</summary>
    public override void addAction(InterruptAction action)
    {
        base.addAction(action);
        frameUpdate(Frame.Delta);
    }

    public override void clean()
    {
        current?.TryInterrupt();
        base.clean();
        current = null;
    }

    protected override bool IsFinished(InterruptAction action) => action.IsOver;
}
