using System.CommandLine;

namespace Qaro.Desktop;

/// <summary>What the game and its tools share in reading their options.</summary>
internal static class CommandLine
{
    public const int BadOptionExitCode = 2;

    public static Option<string> LanguageOption() =>
        new Option<string>("--language") { Description = "The language of the game." }.AcceptOnlyFromAmong(
            Enum.GetNames<LanguageType>());

    public static LanguageType? Language(string? name) => name is null ? null : Enum.Parse<LanguageType>(name);

    /// <summary>Runs the command. A bad option or a <see cref="StartFailure"/> gives one line and an exit code.</summary>
    public static int Run(string[] arguments, RootCommand command)
    {
        var given = command.Parse(arguments);
        if (given.Errors is [.., var error])
        {
            var reason = string.Join(' ', error.Message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));
            Console.Error.WriteLine($"Qaro: {reason} (--help lists the options.)");
            return BadOptionExitCode;
        }
        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            return failure.Report();
        }
    }
}
