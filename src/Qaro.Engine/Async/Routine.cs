/*
 * Steps an iterator whose yielded waits set the frame count at which it is next due.
 */
namespace Qaro.Engine;

/// <summary>A method that goes on over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private long due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool IsDue => IsRunning && Frame.Count >= due;

    public void Stop() => ended = true;

    /// <summary>
    /// Runs to the next wait. Reaching the end or throwing both lead to the last line, so a failed
    /// routine is logged and not resumed by the scheduler again.
    /// </summary>
    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
            {
                due = Frame.Count + steps.Current.Frames;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        ended = true;
    }
}
