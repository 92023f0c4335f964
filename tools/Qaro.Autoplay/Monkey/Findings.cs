namespace Qaro.Autoplay;

/// <summary>What a run of the monkey came across.</summary>
public sealed class Findings
{
    /// <summary>The monkey's own frames; those spent on checking it come on top.</summary>
    public int Frames { get; set; }

    public int Restarts { get; set; }

    public int SavesLoaded { get; set; }

    /// <summary>Logged errors, balances below zero and saved states that did not load.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>States from which the lobby could not be reached.</summary>
    public List<string> DeadEnds { get; } = [];

    /// <summary>The mediators of which the monkey worked a control.</summary>
    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);
}
