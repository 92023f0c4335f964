namespace Qaro.Battle;

/// <summary>A one-shot timer, for a queue or for the update loop.</summary>
public sealed class DelayAction(float delayTime, Action? handler) : BaseAction
{
    private float count = delayTime;

    public void SetDelay(float seconds) => count = seconds;

    public override void frameUpdate(float delta)
    {
        count -= delta;
        if (count > 0 || isComplete)
            return;
        handler?.Invoke();
        isComplete = true;
    }
}
