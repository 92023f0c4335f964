namespace Qaro.Battle;

/// <summary>An action that completes when its time runs out.</summary>
public abstract class TimedAction : InterruptAction
{
    /// <summary>Seconds left.</summary>
    public float duration;

    protected virtual void execute()
    {
    }

    protected virtual void complete()
    {
    }

    protected void ExecuteOnce()
    {
        if (isStart)
            return;
        isStart = true;
        execute();
    }

    protected void CountDown(float delta)
    {
        duration -= delta;
        if (duration <= 0)
            Finish();
    }

    /// <summary>
    /// An action's own step can interrupt it (a dash meets a wall, thorns kill the caster); it never completes then.
    /// </summary>
    protected void Finish()
    {
        if (IsOver)
            return;
        isComplete = true;
        complete();
    }
}

/// <summary>Executes in its first step only.</summary>
public class InterruptDurationAction : TimedAction
{
    public override void frameUpdate(float delta)
    {
        if (isInterrupt)
            return;
        ExecuteOnce();
        CountDown(delta);
    }
}

/// <summary>Executes in every step.</summary>
public class InterruptDurationUpdateAction : TimedAction
{
    public override void frameUpdate(float delta)
    {
        if (isInterrupt)
            return;
        if (!isComplete)
            execute();
        CountDown(delta);
    }
}

public class DurationAction : InterruptDurationAction
{
    public DurationAction() => canInterrupt = false;
}

public class DurationUpdateAction : InterruptDurationUpdateAction
{
    public DurationUpdateAction() => canInterrupt = false;
}
