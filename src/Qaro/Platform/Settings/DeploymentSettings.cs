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

    /// <summary>The three gift codes, in the order of their boxes.</summary>
    public IReadOnlyList<string> GiftCodes { get; init; } = ["qp314", "qp425", "qp536"];

    public static DeploymentSettings Parse(string json) => Json.Read<DeploymentSettings>(json);
}
