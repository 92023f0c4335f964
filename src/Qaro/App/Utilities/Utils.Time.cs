namespace Qaro.App;

public static partial class Utils
{
    /// <summary>Milliseconds since 1970 UTC.</summary>
    public static long GetTimeStamp() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);

    public static DateTime NewDate(long milliseconds) => Clock.ToLocal(DateTime.UnixEpoch).AddMilliseconds(milliseconds);

    public static bool IsToday(long localTicks) => SameDay(new DateTime(localTicks), Clock.Now);

    public static bool SameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>The same day, where days begin at the given time.</summary>
    public static bool SameDay(DateTime a, DateTime b, int hour, int minute, int second) =>
        HasDay(a, b, hour, minute, second) == 0;

    /// <summary>How often the given time of day passes between the two moments.</summary>
    public static int HasDay(DateTime a, DateTime b, int hour, int minute, int second)
    {
        var origin = new DateTime(1991, 5, 1, hour, minute, second);
        return Math.Abs((a - origin).Days - (b - origin).Days);
    }

    /// <summary>"hh:mm:ss", or "mm:ss" with the hours dropped.</summary>
    public static string clockFormat(long seconds, bool showHours)
    {
        seconds = Math.Max(0, seconds);
        var minutesAndSeconds = $"{seconds / 60 % 60:00}:{seconds % 60:00}";
        return showHours ? $"{seconds / 3600:00}:{minutesAndSeconds}" : minutesAndSeconds;
    }
}
