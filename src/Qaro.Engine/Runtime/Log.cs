namespace Qaro.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => Runtime.Ports.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Ports.Log.Write(LogLevel.Warning, message);

    /// <summary>Reports a fault of the program. Tests and the bot fail on any.</summary>
    public static void Error(string message) => Runtime.Ports.Log.Write(LogLevel.Error, message);

    /// <inheritdoc cref="Error(string)"/>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure is logged and must not end the frame.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action callback) => Guard(callback, static call => call());
}

/// <summary>Keeps every error and the latest lines of any level.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int KeptLines = 2000;

    public List<string> Errors { get; } = [];

    public Queue<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
        if (Lines.Count == KeptLines)
            Lines.Dequeue();
        Lines.Enqueue(message);
    }
}
