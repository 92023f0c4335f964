namespace Qaro.Battle;

/// <summary>One effect on show. It counts its own time down, also while the battle is paused, and returns to the pool.</summary>
public class FxItemMediator : WorldMediator, IOnFrame
{
    /// <summary>The duration of an effect that ends only when it is told to.</summary>
    public const float Endless = -1;

    protected float timer;

    private float durationTime;

    /// <summary>The path of its template, which is its key in the pool.</summary>
    public string fx { get; private set; } = "";

    public void Play(string name) => fx = name;

    public void SetDurationTime(float time)
    {
        if (time == 0)
            AppLog.LogError(fx + "时间设置错误");
        timer = durationTime = time;
    }

    public void OnFrame()
    {
        if (durationTime > 0 && (timer -= Frame.Delta) <= 0)
            Release();
    }

    public void Release()
    {
        Clear();
        FxPool.Shared.Release(fx, this);
    }

    protected virtual void Clear() => durationTime = 0;
}
