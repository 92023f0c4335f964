namespace Qaro.Platform;

/// <summary>The store through which this copy was distributed. The host names it.</summary>
public enum ChannelPlatform
{
    DEFAULT,
    APPLE,
    TAPTAP,
    VIVO,
    OPPO,
    PLATE,
    OHAYOO,
    XIAOMI,
    YYB,
    MOMOYU,
    LY233,
    YLH,
    C233,
    IOS,
}

/// <summary>The other games that the cross-promotion buttons offer.</summary>
public enum JumpGameType
{
    Default,
    Brevik,
    Tirra,
    Korva,
    Dusko,
}
