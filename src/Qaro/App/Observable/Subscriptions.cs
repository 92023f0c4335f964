/*
 * Remembers each registration so that Clear can undo them all with the same handler delegates that
 * Add received.
 */
namespace Qaro.App;

/// <summary>Handlers that were registered together and are unregistered together.</summary>
public sealed class Subscriptions
{
    private readonly List<(IData Data, RegistData Entry)> entries = [];

    public void Add(IData data, string property, Action<object?[]> handler)
    {
        data.regist(property, handler);
        entries.Add((data, new RegistData(property, handler)));
    }

    public void Clear()
    {
        // A handler added twice goes in the first pass; the second finds nothing.
        foreach (var (data, entry) in entries)
            data.unregist(entry.property, entry.handler);
        entries.Clear();
    }
}
