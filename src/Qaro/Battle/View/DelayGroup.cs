namespace Qaro.Battle;

/// <summary>One-shot timers on the update loop, which wait while a video plays and are cancelled together.</summary>
public sealed class DelayGroup(UpdateSystem loop)
{
    private readonly List<DelayAction> delays = [];

    public void After(float seconds, Action call)
    {
        delays.Add(new DelayAction(seconds, call));
        loop.regist(delays[^1]);
    }

    public void Cancel()
    {
        delays.ForEach(loop.unregist);
        delays.Clear();
    }
}
