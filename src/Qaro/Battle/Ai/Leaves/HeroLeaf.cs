namespace Qaro.Battle;

/// <summary>A leaf that works on a hero's blackboard. An interruption leaves everything as it is.</summary>
public abstract class HeroLeaf(string name) : BTActionLeaf(name)
{
    protected sealed override void onEnter(BTWorkData work) => Enter(work.As<AIEntityWorkingData>());

    protected sealed override int onExecute(BTWorkData work) => Execute(work.As<AIEntityWorkingData>());

    protected sealed override void onExit(BTWorkData work, int status)
    {
        var ai = work.As<AIEntityWorkingData>();
        if (status == BTRunningStatus.FINISHED)
            Finish(ai);
        Leave(ai);
    }

    protected virtual void Enter(AIEntityWorkingData ai)
    {
    }

    protected abstract int Execute(AIEntityWorkingData ai);

    /// <summary>After a normal end.</summary>
    protected virtual void Finish(AIEntityWorkingData ai)
    {
    }

    /// <summary>After any end: a normal one, or an interruption by another branch.</summary>
    protected virtual void Leave(AIEntityWorkingData ai)
    {
    }
}

/// <summary>Stands idle until the pause is over.</summary>
public sealed class NOD_Empty(string name) : HeroLeaf(name)
{
    protected override int Execute(AIEntityWorkingData ai) => BTRunningStatus.FinishedIf((ai.waitTime -= Frame.Delta) < 0);
}
