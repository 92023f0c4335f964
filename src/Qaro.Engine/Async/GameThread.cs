using System.Collections.Concurrent;

namespace Qaro.Engine;

/// <summary>The way in for replies that arrive on other threads. Take it on the game thread, post to it from anywhere.</summary>
public sealed class GameThread
{
    private readonly ConcurrentQueue<Action> posted = new();

    public static GameThread Current => Runtime.Shared<GameThread>();

    /// <summary>Runs the action early in the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        var posted = Current.posted;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
