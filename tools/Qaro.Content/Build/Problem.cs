namespace Qaro.Content;

internal readonly record struct Place(string File, int Line);

/// <summary>A fault in the content. It prints in the form that build logs and editors link to its line.</summary>
internal sealed record Problem(Place At, string Message)
{
    public override string ToString() => $"{At.File}({At.Line}): error CONTENT: {Message}";
}

internal sealed class ContentException(List<Problem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(Place at, string message) : this([new Problem(at, message)])
    {
    }

    public List<Problem> Problems => problems;

    /// <summary>The problems behind an exception, or null when it is a fault of this program instead.</summary>
    public static List<Problem>? ProblemsOf(Exception exception) => exception switch
    {
        ContentException content => content.Problems,
        AggregateException { InnerExceptions: var all } when all.All(inner => ProblemsOf(inner) is not null) =>
            [.. all.SelectMany(inner => ProblemsOf(inner)!)],
        _ => null,
    };
}
