namespace Qaro.Progression;

/// <summary>The holiday event of a profile's first days: gifts earn props, and props buy offers.</summary>
public sealed class ChristmasData : IData
{
    public const string StorageKey = "christmas_data";

    public const string EXProps_CHANGE = "exProps-change";
    public const string GETTIME_CHANGE = "gettime-change";
    public const string CURRENT_TIMS_CHANGE = "current-tims-change";

    /// <summary>Seconds between two gifts.</summary>
    public const int intervalTime = 300;

    public const int TodayMaxTimes = 10;
    public const int ActiveDay = 3;

    public List<ChristmasInfo> christmasInfos = [];

    public int exchangeProps
    {
        get;
        set
        {
            if (value < 0)
                return;
            field = value;
            changeProperty(EXProps_CHANGE);
        }
    }

    /// <summary>Local ticks of the last gift; 0 before the first.</summary>
    public long lastGetTime
    {
        get;
        set
        {
            field = value;
            changeProperty(GETTIME_CHANGE);
        }
    }

    /// <summary>Seconds until the next gift.</summary>
    public int tempTime =>
        (int)Math.Clamp((lastGetTime - Clock.Now.Ticks) / TimeSpan.TicksPerSecond + intervalTime, 0, int.MaxValue);

    public string showTime => Utils.clockFormat(tempTime, true);

    /// <summary>Gifts left today.</summary>
    public int currentTimes
    {
        get;
        set
        {
            field = value;
            changeProperty(CURRENT_TIMS_CHANGE);
        }
    }

    public bool ExchangeAble() => christmasInfos.Exists(offer => offer.Active() && offer.config.Price <= exchangeProps);

    public void updateLastGetTime() => lastGetTime = Clock.Now.Ticks;

    public bool isCanAd() => noAdCD() && hasRewardTimes();

    public bool noAdCD() => tempTime <= 0;

    public bool hasRewardTimes() => currentTimes > 0;

    public void resetCurrentTimes() => currentTimes = TodayMaxTimes;

    /// <summary>Days left, the one that has begun included; 0 or less once the event is over.</summary>
    public int getActiveDay(long registTime) => new TimeSpan(registTime - Clock.Now.Ticks).Days + ActiveDay;

    public bool getActive(long registTime) => Clock.Now.Ticks <= registTime + ActiveDay * TimeSpan.TicksPerDay;
}
