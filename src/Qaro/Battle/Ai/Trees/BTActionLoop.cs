/*
 * Counts each finished run of the child as a round, errors included, and answers EXECUTING while
 * rounds are left. The count lives in the hero's work data.
 */
namespace Qaro.Battle;

/// <summary>Repeats its first child.</summary>
public sealed class BTActionLoop(string name = "") : BTAction(name)
{
    public const int INFINITY = -1;

    private int _loopCount = INFINITY;

    public BTActionLoop SetLoopCount(int count)
    {
        _loopCount = count;
        return this;
    }

    protected override bool onEvaluate(BTWorkData work) => HasRoundsLeft(work) && Child(0)?.Evaluate(work) == true;

    protected override int onUpdate(BTWorkData work)
    {
        if (Child(0) is not { } child)
            return BTRunningStatus.FINISHED;
        var status = child.Update(work);
        if (BTRunningStatus.IsExecuting(status))
            return status;
        // With a count of 3, the first two rounds answer EXECUTING and the third passes on the
        // child's own status.
        getContext<BTActionLoopContext>(work).currentCount++;
        return HasRoundsLeft(work) ? BTRunningStatus.EXECUTING : status;
    }

    protected override void onTransition(BTWorkData work)
    {
        Child(0)?.Transition(work);
        // An interrupted loop starts again from its first round.
        getContext<BTActionLoopContext>(work).currentCount = 0;
    }

    private bool HasRoundsLeft(BTWorkData work) =>
        _loopCount == INFINITY || getContext<BTActionLoopContext>(work).currentCount < _loopCount;

    private sealed class BTActionLoopContext : BTContext
    {
        public int currentCount;
    }
}
