/*
 * Numbers the kinds of advertisement and holds the switches that say what a channel shows. Create
 * picks a preset by channel and, when Config.openGm is set, turns off banners, interstitials and
 * rewarded videos on top of it. The switches are fixed once set, so variants are made as copies,
 * and only the time of the last interstitial changes later.
 */
namespace Qaro.Platform;

/// <summary>The kinds of advertisement, as the host numbers them.</summary>
public static class AdType
{
    public const int InfomationFlow = 0;
    public const int Banner = 1;
    public const int ScreenInsertion = 2;
    public const int ScreenVider = 3;
    public const int RewardedVideo = 4;
}

/// <summary>Which advertisements a channel shows.</summary>
public sealed record AdInfo(ChannelPlatform channelPlatform)
{
    public bool IsShowBanner { get; init; } = true;

    public bool IsShowInfomationFlow { get; init; } = true;

    public bool IsShowScreenInsertion { get; init; } = true;

    /// <summary>When the last interstitial was shown, in local ticks.</summary>
    public long ScreenInsertionTime { get; set; }

    public bool IsShowPlayRewardedVideoAd { get; init; } = true;

    public bool IsShowPlayScreenViderAd { get; init; } = true;

    /// <summary>The answer to a video request on a channel without videos.</summary>
    public bool IsCallBackTrue { get; init; } = true;

    public bool IsOpenAd { get; init; } = true;

    public bool IsShowAdIcon { get; init; } = true;

    public bool IsShowStartPrivacy { get; init; } = true;

    public bool IsShowPrivacyBtn { get; init; } = true;

    public bool IsShowMoreGameBtn { get; init; } = true;

    public string Contact { get; init; } = "";

    public static AdInfo Create(ChannelPlatform channel)
    {
        // A channel without a case of its own gets every switch at its default, which is true.
        var info = channel switch
        {
            ChannelPlatform.DEFAULT => CreateNone(),
            ChannelPlatform.OHAYOO => CreateOhayoo(),
            _ => new AdInfo(channel),
        };
        return Config.openGm ? info.WithoutEverydayAds() : info;
    }

    /// <summary>
    /// Despite its name, this leaves banners, interstitials and rewarded videos on. It turns off
    /// the information flow, the screen video, both privacy switches and the more-games button.
    /// </summary>
    private static AdInfo CreateNone() => new(ChannelPlatform.DEFAULT)
    {
        IsShowInfomationFlow = false,
        IsShowPlayScreenViderAd = false,
        IsShowStartPrivacy = false,
        IsShowPrivacyBtn = false,
        IsShowMoreGameBtn = false,
    };

    /// <summary>
    /// Takes the switches of CreateNone, so the channel has to be set again in the copy, or it
    /// would stay DEFAULT.
    /// </summary>
    private static AdInfo CreateOhayoo() =>
        CreateNone().WithoutEverydayAds() with { channelPlatform = ChannelPlatform.OHAYOO, IsOpenAd = false };

    /// <summary>
    /// Returns a copy and leaves the rest as it was. Applying it twice changes nothing more, as
    /// happens to OHAYOO under openGm.
    /// </summary>
    private AdInfo WithoutEverydayAds() =>
        this with { IsShowBanner = false, IsShowScreenInsertion = false, IsShowPlayRewardedVideoAd = false };
}
