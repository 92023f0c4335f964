namespace Qaro.App;

/// <summary>What the player, or whoever else starts the game, chose for this run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Replaces the stored choice.</summary>
    public LanguageType? Language { get; init; }

    public bool Gm { get; init; }

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>Tables that are in memory already, in place of the table file.</summary>
    public ConfigData? Tables { get; init; }

    public StartUpStep LastStep { get; init; } = StartUpStep.FirstStage;
}

/// <summary>How far the start-up goes. Tools that need no scene stop early.</summary>
public enum StartUpStep
{
    /// <summary>The services exist and hold the tables given, if any; nothing is loaded.</summary>
    Services,

    /// <summary>Tables and documents are loaded and the login-time rules applied.</summary>
    Documents,

    FirstStage,
}
