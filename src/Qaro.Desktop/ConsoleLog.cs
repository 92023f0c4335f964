namespace Qaro.Desktop;

/// <summary>Prints the log from a level up. A fault that recurs in every frame is printed once.</summary>
internal sealed class ConsoleLog(LogLevel least) : ILogSink
{
    private string? lastFault;

    public void Write(LogLevel level, string message)
    {
        if (level < least || message == lastFault)
            return;
        if (level == LogLevel.Info)
        {
            Console.WriteLine(message);
            return;
        }
        lastFault = message;
        Console.Error.WriteLine($"{level}: {message}");
    }
}
