namespace Qaro.Battle;

/// <summary>
/// Reports the repeats left at every interval and resolves its promise with the last. A count of 0 repeats for ever.
/// </summary>
public sealed class RepeatAction(long repeat, long interval, Promise? handler, Action<long>? progress = null) : BaseAction
{
    private float elapsed;

    public override void frameUpdate(float delta)
    {
        elapsed += delta;
        if (elapsed < interval)
            return;
        elapsed = 0;
        progress?.Invoke(repeat);
        if (repeat <= 0 || --repeat > 0)
            return;
        handler?.Resolve();
        isComplete = true;
    }
}
