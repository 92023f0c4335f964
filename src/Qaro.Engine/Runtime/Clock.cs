namespace Qaro.Engine;

public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}

/// <summary>The calendar date and the time of day.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Ports.Clock.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        new(utc.Ticks + Runtime.Ports.Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).Ticks);
}

/// <summary>A clock that moves only when told to. It starts on a Wednesday morning.</summary>
public sealed class ManualClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => UtcNow += span;
}
