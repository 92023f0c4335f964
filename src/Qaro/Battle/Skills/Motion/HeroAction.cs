namespace Qaro.Battle;

/// <summary>A timed action that changes a hero and puts it back exactly once, whether it completes or is interrupted.</summary>
public abstract class HeroAction(BattleEntity hero) : InterruptDurationUpdateAction
{
    protected readonly BattleEntity hero = hero;

    public sealed override void Interrupt()
    {
        base.Interrupt();
        Restore();
    }

    protected sealed override void execute()
    {
        if (!isStart)
        {
            isStart = true;
            Begin();
        }
        Step();
    }

    protected sealed override void complete() => Restore();

    /// <summary>Before the first step, while <see cref="TimedAction.duration"/> is still the whole time.</summary>
    protected virtual void Begin()
    {
    }

    protected virtual void Step()
    {
    }

    protected abstract void Restore();
}
