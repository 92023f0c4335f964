namespace Qaro.Battle;

/// <summary>Steps all its actions, the newest first. One added during a step waits for the next.</summary>
public abstract class ParallelQueue<T> : UpdateAble where T : BaseAction
{
    public readonly List<T> actionList = [];

    public void addAction(T action) => actionList.Add(action);

    public virtual void clean() => actionList.Clear();

    public void frameUpdate(float delta)
    {
        for (var i = actionList.Count - 1; i >= 0; i = Math.Min(i, actionList.Count) - 1)
        {
            var action = actionList[i];
            if (IsFinished(action))
                actionList.Remove(action);
            else if (actionList.LastIndexOf(action) == i) // A reused action may be listed twice.
                action.frameUpdate(delta);
        }
    }

    public void secondUpdate()
    {
    }

    protected virtual bool IsFinished(T action) => action.isComplete;
}

public sealed class ParallelQueue : ParallelQueue<BaseAction>
{
    public override void clean()
    {
        foreach (var action in actionList)
            action.isComplete = true;
        base.clean();
    }
}

public sealed class InterruptParallelQueue : ParallelQueue<InterruptAction>
{
    public void interrupt()
    {
        for (var i = actionList.Count - 1; i >= 0; i--)
            actionList[i].TryInterrupt();
    }

    /// <summary>Interrupts every action that has not ended, also those that do not allow it.</summary>
    public void interruptAll()
    {
        for (var i = actionList.Count - 1; i >= 0; i--)
        {
            if (!actionList[i].IsOver)
                actionList[i].Interrupt();
        }
    }

    protected override bool IsFinished(InterruptAction action) => action.IsOver;
}
