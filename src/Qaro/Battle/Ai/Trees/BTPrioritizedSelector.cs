/*
 * Chooses in onEvaluate and acts in onUpdate: currentSelectedIndex is the latest choice,
 * lastSelectedIndex the child that is running. When they differ, the old child gets its transition
 * before the new one is updated. The subclass changes only the choosing.
 */
namespace Qaro.Battle;

/// <summary>Runs the first child that passes, interrupting the one that ran before.</summary>
public class BTPrioritizedSelector(string name = "") : BTAction(name)
{
    protected override bool onEvaluate(BTWorkData work)
    {
        var context = getContext<BTPrioritizedSelectorContext>(work);
        context.currentSelectedIndex = -1;
        for (var i = 0; Child(i) is { } child; i++)
        {
            if (!child.Evaluate(work))
                continue;
            context.currentSelectedIndex = i;
            return true;
        }
        return false;
    }

    protected override int onUpdate(BTWorkData work)
    {
        var context = getContext<BTPrioritizedSelectorContext>(work);
        // If child 1 is running and child 0 now passes, the indices are 0 and 1: child 1 is
        // interrupted, then child 0 runs.
        if (context.currentSelectedIndex != context.lastSelectedIndex)
        {
            Child(context.lastSelectedIndex)?.Transition(work);
            context.lastSelectedIndex = context.currentSelectedIndex;
        }
        var status = Child(context.lastSelectedIndex)?.Update(work) ?? BTRunningStatus.FINISHED;
        // Forgetting a finished child keeps the next tick from interrupting it.
        if (BTRunningStatus.IsFinished(status))
            context.lastSelectedIndex = -1;
        return status;
    }

    protected override void onTransition(BTWorkData work)
    {
        var context = getContext<BTPrioritizedSelectorContext>(work);
        Child(context.lastSelectedIndex)?.Transition(work);
        context.lastSelectedIndex = -1;
    }

    protected sealed class BTPrioritizedSelectorContext : BTContext
    {
        public int currentSelectedIndex = -1;
        public int lastSelectedIndex = -1;
    }
}

/// <summary>Stays with the child that it chose for as long as that child passes.</summary>
public sealed class BTNonPrioritizedSelector(string name = "") : BTPrioritizedSelector(name)
{
    /// <summary>
    /// The kept choice is tested first. At -1 there is no child to test, so the full search runs,
    /// as it does when the choice fails.
    /// </summary>
    protected override bool onEvaluate(BTWorkData work) =>
        Child(getContext<BTPrioritizedSelectorContext>(work).currentSelectedIndex)?.Evaluate(work) == true
        || base.onEvaluate(work);
}
