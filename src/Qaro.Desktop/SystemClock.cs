/*
 * Answers with the machine's own UTC time and local zone.
 */
namespace Qaro.Desktop;

internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
