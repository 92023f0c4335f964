namespace Qaro.App;

/// <summary>Something that the game loop ticks.</summary>
public interface UpdateAble
{
    void frameUpdate(float dt);

    void secondUpdate();
}

/// <summary>The tick source of the game logic. The last to register is the first to be ticked.</summary>
public sealed class UpdateSystem
{
    // Leavers leave a gap until the tick is over, so anything may unregister anything at any time.
    private readonly List<UpdateAble?> _updates = [];
    private float _secondCount;

    public UpdateSystem() => serverTime = localTime = Utils.GetTimeStamp();

    /// <summary>Milliseconds since 1970 UTC, moved on by the frames, also while paused.</summary>
    public long localTime { get; private set; }

    /// <inheritdoc cref="localTime"/>
    public long serverTime { get; private set; }

    public bool isPause { get; private set; }

    internal int Count => _updates.Count(update => update is not null);

    public void regist(UpdateAble update)
    {
        if (!_updates.Contains(update))
            _updates.Add(update);
    }

    public void unregist(UpdateAble update)
    {
        if (_updates.IndexOf(update) is >= 0 and var index)
            _updates[index] = null;
    }

    /// <summary>Unregisters everything of the same type as the given object.</summary>
    public void stopAction(object callback) =>
        _updates.FindAll(update => update?.GetType() == callback.GetType()).ForEach(update => unregist(update!));

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void Update(float dt)
    {
        var milliseconds = (long)(dt * 1000f);
        serverTime += milliseconds;
        localTime += milliseconds;
        if (isPause)
            return;

        Tick(dt, static call => call.Update.frameUpdate(call.Dt));
        _secondCount += dt;
        if (_secondCount >= 1)
        {
            Tick(dt, static call => call.Update.secondUpdate());
            _secondCount %= 1;
        }
        _updates.RemoveAll(static update => update is null);
    }

    private void Tick(float dt, Action<(UpdateAble Update, float Dt)> tick)
    {
        for (var i = _updates.Count - 1; i >= 0; i--)
        {
            if (_updates[i] is { } update)
                Log.Guard((update, dt), tick);
        }
    }
}
