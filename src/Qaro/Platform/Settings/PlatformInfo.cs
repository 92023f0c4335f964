/*
 * Maps a distribution channel to the buttons and pop-ups it gets. Create picks a preset for the
 * channel, and a switch that the preset leaves out stays false. The privacy address and the
 * contact come from the launch settings whatever the channel, and are read once when the instance
 * is built, so a later change of Config.Launch does not reach it.
 */
namespace Qaro.Platform;

/// <summary>Which buttons and pop-ups a channel has.</summary>
public sealed class PlatformInfo
{
    public bool IsHavePrivacy { get; init; }

    public bool IsShowMoreGameBtn { get; init; }

    public bool IsShowSeviceBtn { get; init; }

    public string PrivacyURL { get; } = Config.Launch.Settings.PrivacyUrl;

    public string Contact { get; } = Config.Launch.Settings.Contact;

    public bool IsShowDownloadBtn { get; init; }

    public bool IsShowExtraGameBtn { get; init; }

    /// <summary>The lobby opens the purchase screen by itself once a day.</summary>
    public bool isIAP { get; init; }

    /// <summary>
    /// Channels without an arm of their own, such as APPLE or TAPTAP, get a plain instance with
    /// every switch off, which equals the YLH preset.
    /// </summary>
    public static PlatformInfo Create(ChannelPlatform channel) => channel switch
    {
        ChannelPlatform.DEFAULT => CreateNONE(),
        ChannelPlatform.VIVO => CreateVIVO(),
        ChannelPlatform.OPPO => CreateOPPO(),
        ChannelPlatform.XIAOMI or ChannelPlatform.YYB or ChannelPlatform.MOMOYU => CreateYYb(),
        ChannelPlatform.YLH => CreateYLH(),
        _ => new PlatformInfo(),
    };

    private static PlatformInfo CreateNONE() => new() { isIAP = true };

    private static PlatformInfo CreateVIVO() => new() { IsHavePrivacy = true, IsShowSeviceBtn = true };

    private static PlatformInfo CreateOPPO() => new() { IsHavePrivacy = true, IsShowMoreGameBtn = true, IsShowSeviceBtn = true };

    private static PlatformInfo CreateYYb() => new() { IsHavePrivacy = true };

    private static PlatformInfo CreateYLH() => new();
}
