namespace Qaro.Platform;

/// <summary>What the settings file supplies. Base addresses end in "/"; where one is empty, nothing is sent.</summary>
public sealed record DeploymentSettings
{
    public string ApiUrl { get; init; } = "";

    public string AnalyticsUrl { get; init; } = "";

    /// <summary>Signs the analytics requests.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>Where the cross-promotion pictures and title are fetched from.</summary>
    public string FileHostUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    /// <summary>The e-mail address of the support.</summary>
    public string Contact { get; init; } = "";

    public static DeploymentSettings Parse(string json) => Json.Read<DeploymentSettings>(json);
}
