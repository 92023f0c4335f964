namespace Qaro.Desktop;

/// <summary>A reason why the game cannot run here, in one line that the player can act on.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public int Report()
    {
        Console.Error.WriteLine($"Qaro: {Message}");
        return ExitCode;
    }
}
