/*
 * Evaluates the children into a list of flags per hero and updates only those flagged, keeping
 * their statuses in a second list until the whole node is done. onEvaluate must run before
 * onUpdate, since it sizes and fills the flags that onUpdate reads by index. One relationship
 * decides whether the node may run, the other when it ends.
 */
namespace Qaro.Battle;

public enum ECHILDREN_RELATIONSHIP
{
    AND,
    OR,
}

/// <summary>Runs all children that pass. By default all must pass, and the first to finish ends it.</summary>
public sealed class BTParallel(string name = "") : BTAction(name)
{
    private ECHILDREN_RELATIONSHIP _evaluationRelationship = ECHILDREN_RELATIONSHIP.AND;
    private ECHILDREN_RELATIONSHIP _runningStatusRelationship = ECHILDREN_RELATIONSHIP.OR;

    public BTParallel SetEvaluationRelationship(ECHILDREN_RELATIONSHIP value)
    {
        _evaluationRelationship = value;
        return this;
    }

    public BTParallel SetRunningStatusRelationship(ECHILDREN_RELATIONSHIP value)
    {
        _runningStatusRelationship = value;
        return this;
    }

    protected override bool onEvaluate(BTWorkData work)
    {
        var passed = getContext<BTParallelContext>(work).evaluationStatus;
        initListTo(passed, false);
        for (var i = 0; Child(i) is { } child; i++)
        {
            passed[i] = child.Evaluate(work);
            if (!passed[i] && _evaluationRelationship == ECHILDREN_RELATIONSHIP.AND)
                return false;
        }
        // Under AND this is reached only if no child failed; without children it is false, so an
        // empty node does not pass.
        return passed.Contains(true);
    }

    protected override int onUpdate(BTWorkData work)
    {
        var context = getContext<BTParallelContext>(work);
        var statuses = context.runningStatus;
        // True on the first run and after children were added.
        if (statuses.Count != GetChildCount())
            initListTo(statuses, BTRunningStatus.EXECUTING);

        var (anyFinished, anyRunning) = (false, false);
        for (var i = 0; Child(i) is { } child; i++)
        {
            if (!context.evaluationStatus[i])
                continue;
            // Under AND, a finished child waits here with its status and is not updated again
            // while others still run.
            if (BTRunningStatus.IsExecuting(statuses[i]))
                statuses[i] = child.Update(work);
            anyFinished |= BTRunningStatus.IsFinished(statuses[i]);
            anyRunning |= BTRunningStatus.IsExecuting(statuses[i]);
        }

        // With one child finished and one running, OR is done and AND goes on. An error counts as
        // finished, but its code is not passed on.
        var done = _runningStatusRelationship == ECHILDREN_RELATIONSHIP.OR ? anyFinished : !anyRunning;
        if (done)
            initListTo(statuses, BTRunningStatus.EXECUTING);
        return BTRunningStatus.FinishedIf(done);
    }

    protected override void onTransition(BTWorkData work)
    {
        for (var i = 0; Child(i) is { } child; i++)
            child.Transition(work);
        initListTo(getContext<BTParallelContext>(work).runningStatus, BTRunningStatus.EXECUTING);
    }

    private void initListTo<T>(List<T> list, T value)
    {
        list.Clear();
        while (list.Count < GetChildCount())
            list.Add(value);
    }

    private sealed class BTParallelContext : BTContext
    {
        public readonly List<bool> evaluationStatus = [];
        public readonly List<int> runningStatus = [];
    }
}
