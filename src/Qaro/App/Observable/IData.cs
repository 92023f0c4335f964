namespace Qaro.App;

/// <summary>
/// The base of every observable record. Setters only queue named events; whoever changed the record calls
/// <see cref="commit"/>, and only then do the handlers hear of it.
/// </summary>
public class IData
{
    // Both are made on first use: a battle creates many records that nobody watches.
    private List<QueuedEvent>? _changeProperty;
    private Dictionary<string, RegistData[]>? _propertyChangeHandler;
    private long eventsQueued;

    /// <summary>How many handlers are registered, over all events.</summary>
    internal int HandlerCount => _propertyChangeHandler?.Values.Sum(handlers => handlers.Length) ?? 0;

    public static bool hasSelectorRegist(IEnumerable<RegistData> handlers, Action<object?[]> handler) =>
        handlers.Any(entry => entry.handler == handler);

    // The handler arrays are replaced, never changed, so a delivery under way keeps its snapshot for free.
    public void regist(string property, Action<object?[]> handler)
    {
        _propertyChangeHandler ??= [];
        _propertyChangeHandler[property] = [.. HandlersOf(property), new RegistData(property, handler)];
    }

    /// <summary>Removes every registration of the handler under that name.</summary>
    public void unregist(string property, Action<object?[]> handler)
    {
        var handlers = HandlersOf(property);
        for (var i = handlers.Length - 1; i >= 0; i--)
        {
            if (handlers[i].handler == handler)
                _propertyChangeHandler![property] = handlers = [.. handlers.AsSpan(0, i), .. handlers.AsSpan(i + 1)];
        }
    }

    /// <summary>
    /// Delivers each queued event once, in first-queued order. What the handlers queue waits for the next commit.
    /// </summary>
    public void commit()
    {
        var last = eventsQueued;
        while (_changeProperty is [var next, ..] && next.Number <= last)
        {
            _changeProperty.RemoveAt(0);
            foreach (var entry in HandlersOf(next.Name))
                entry.handler(next.Args);
        }
    }

    /// <summary>Queues an event. If it is queued already it keeps its place and takes the new arguments.</summary>
    protected void changeProperty(string property, params object?[] args)
    {
        _changeProperty ??= [];
        for (var i = 0; i < _changeProperty.Count; i++)
        {
            if (_changeProperty[i].Name != property)
                continue;
            _changeProperty[i] = _changeProperty[i] with { Args = args };
            return;
        }
        _changeProperty.Add(new QueuedEvent(property, args, ++eventsQueued));
    }

    /// <summary>The usual setter: stores the value and queues the event when it differs, and says whether it did.</summary>
    protected bool Set<T>(ref T stored, T value, string property)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        changeProperty(property);
        return true;
    }

    /// <summary>The same, for an event that carries the new value.</summary>
    protected void SetAndPassOn<T>(ref T stored, T value, string property)
    {
        if (Set(ref stored, value, property))
            changeProperty(property, value);
    }

    private RegistData[] HandlersOf(string property) =>
        _propertyChangeHandler is not null && _propertyChangeHandler.TryGetValue(property, out var handlers) ? handlers : [];

    private readonly record struct QueuedEvent(string Name, object?[] Args, long Number);
}

public readonly record struct RegistData(string property, Action<object?[]> handler);
