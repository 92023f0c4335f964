/*
 * Start runs a routine at once up to its first wait, and Run later resumes it whenever it is due.
 * Run also makes the delayed calls, after the routines, and drops what has ended or lost its
 * owner.
 */
namespace Qaro.Engine;

/// <summary>Runs the routines and delayed calls of components. All of them end with their owner.</summary>
internal sealed class Scheduler
{
    private readonly ActiveSet<Routine> routines = new();
    private readonly List<DelayedCall> calls = [];

    public static Scheduler Current => Runtime.Shared<Scheduler>();

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Delay(Component owner, float seconds, Action call) =>
        calls.Add(new DelayedCall(owner, Frame.Count + Wait.Seconds(seconds).Frames, call));

    public void CancelDelayed(Component owner, Action? call)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // Blanks the entry and leaves it in the list, since a call may cancel others while Run
            // is walking it by index.
            if (calls[i].Owner == owner && (call is null || calls[i].Call == call))
                calls[i] = default;
        }
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Run()
    {
        foreach (var routine in routines)
        {
            if (routine.IsDue)
                routine.Resume();
            if (!routine.IsRunning)
                routines.Remove(routine);
        }

        var now = Frame.Count;
        for (var i = 0; i < calls.Count; i++)
        {
            // Skips blanked entries and those not yet due; one whose owner is destroyed goes on,
            // to be dropped early without being called.
            if (calls[i] is not { Owner: { } owner } delayed || (delayed.Due > now && !owner.IsDestroyed))
                continue;
            // Blanked before the call, so that it cannot be found again from within.
            calls[i] = default;
            if (!owner.IsDestroyed)
                Log.Guard(delayed.Call);
        }
        calls.RemoveAll(static delayed => delayed.Owner is null);
    }

    private readonly record struct DelayedCall(Component? Owner, long Due, Action Call);
}
