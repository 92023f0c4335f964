/*
 * Gives a leaf its life cycle over many ticks: onUpdate enters it once, executes it each tick and
 * exits it on a finished result, while onTransition exits it early with TRANSITION. The progress
 * sits in the hero's work data, so one leaf can serve several heroes.
 */
namespace Qaro.Battle;

/// <summary>An action that is entered, executed until it finishes or is interrupted, and exited.</summary>
public class BTActionLeaf(string name = "") : BTAction(name)
{
    private enum LeafStatus
    {
        /// <summary>
        /// Must stay first: a new context holds the zero value and so starts out ready to enter.
        /// </summary>
        ACTION_READY,
        ACTION_RUNNING,
        ACTION_FINISHED,
    }

    protected sealed override int onUpdate(BTWorkData work)
    {
        var context = getContext<BTActionLeafContext>(work);
        if (context.status == LeafStatus.ACTION_READY)
        {
            onEnter(work);
            (context.needExit, context.status) = (true, LeafStatus.ACTION_RUNNING);
        }
        var result = context.status == LeafStatus.ACTION_RUNNING ? onExecute(work) : BTRunningStatus.FINISHED;
        if (BTRunningStatus.IsFinished(result))
        {
            context.status = LeafStatus.ACTION_FINISHED;
            Leave(work, context, result);
        }
        return result;
    }

    protected sealed override void onTransition(BTWorkData work) =>
        Leave(work, getContext<BTActionLeafContext>(work), BTRunningStatus.TRANSITION);

    protected virtual void onEnter(BTWorkData work)
    {
    }

    protected virtual int onExecute(BTWorkData work) => BTRunningStatus.FINISHED;

    protected virtual void onExit(BTWorkData work, int status)
    {
    }

    /// <summary>
    /// Created on first use and kept across runs; asking later for an unrelated type fails in the
    /// cast.
    /// </summary>
    protected T getUserContexData<T>(BTWorkData work) where T : class, new() =>
        (T)(getContext<BTActionLeafContext>(work)._userData ??= new T());

    private void Leave(BTWorkData work, BTActionLeafContext context, int status)
    {
        // False for a leaf that was not entered or has already exited, so an extra transition does
        // not call onExit.
        if (context.needExit)
            onExit(work, status);
        (context.needExit, context.status) = (false, LeafStatus.ACTION_READY);
    }

    private sealed class BTActionLeafContext : BTContext
    {
        public LeafStatus status;
        public bool needExit;
        public object? _userData;
    }
}
