/*
 * Keeps the index of the running child per hero. onEvaluate settles the index and tests only that
 * child, onUpdate runs it and moves the index on, and -1 makes the next pass start at the first
 * child.
 */
namespace Qaro.Battle;

/// <summary>Runs its children one after the other, each starting on the tick after the last has finished.</summary>
public sealed class BTActionSequence(string name = "") : BTAction(name)
{
    private bool _continueIfErrorOccors;

    public BTActionSequence SetContinueIfErrorOccors(bool value)
    {
        _continueIfErrorOccors = value;
        return this;
    }

    protected override bool onEvaluate(BTWorkData work)
    {
        var context = getContext<BTActionSequenceContext>(work);
        var index = IsIndexValid(context.currentSelectedIndex) ? context.currentSelectedIndex : 0;
        if (Child(index)?.Evaluate(work) != true)
            return false;
        context.currentSelectedIndex = index;
        return true;
    }

    protected override int onUpdate(BTWorkData work)
    {
        var context = getContext<BTActionSequenceContext>(work);
        // Needs a passed onEvaluate beforehand, which turns -1 into a real index.
        var status = Child(context.currentSelectedIndex)!.Update(work);
        if (BTRunningStatus.IsExecuting(status))
            return status;
        // The index moves only after a success or a tolerated error. With three children, 2
        // becomes 3, which is invalid, so the sequence ends with the last child's status.
        if ((BTRunningStatus.IsOK(status) || _continueIfErrorOccors) && IsIndexValid(++context.currentSelectedIndex))
            return BTRunningStatus.EXECUTING;
        context.currentSelectedIndex = -1;
        return status;
    }

    protected override void onTransition(BTWorkData work)
    {
        var context = getContext<BTActionSequenceContext>(work);
        Child(context.currentSelectedIndex)?.Transition(work);
        context.currentSelectedIndex = -1;
    }

    private sealed class BTActionSequenceContext : BTContext
    {
        public int currentSelectedIndex = -1;
    }
}
