namespace Qaro.Platform;

/// <summary>The settings of this run.</summary>
public static class Config
{
    public const int GAME_ID = 175;
    public const string OS_TYPE = "android";

    /// <summary>The language of a player who has not chosen one.</summary>
    public const LanguageType LanguageType = LanguageType.zh_tw;

    public static LaunchOptions Launch { get => Current.Launch; internal set => Current.Launch = value; }

    public static string API_URL => Launch.Settings.ApiUrl;

    public static string CPS_URL => Launch.Settings.AnalyticsUrl;

    public static string CPS_KEY => Launch.Settings.AnalyticsKey;

    /// <summary>Adds the GM panel and turns advertisements off.</summary>
    public static bool openGm => Launch.Gm;

    /// <summary>The room that full screens leave at the top, in design units.</summary>
    public static float NotchHeight { get => Current.NotchHeight; set => Current.NotchHeight = value; }

    /// <summary>The room that full screens leave at the bottom, in design units.</summary>
    public static float BannerHeight { get => Current.BannerHeight; set => Current.BannerHeight = value; }

    public static ChannelPlatform channelPlatform { get => Current.Channel; set => Current.Channel = value; }

    private static Values Current => Runtime.Shared<Values>();

    private sealed class Values
    {
        public LaunchOptions Launch = new();
        public float NotchHeight;
        public float BannerHeight;
        public ChannelPlatform Channel;
    }
}
