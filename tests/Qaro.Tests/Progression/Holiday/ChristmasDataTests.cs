/*
 * Reads the gift cooldown and the days left of the event after a manual clock, handed to
 * Runtime.Boot, has moved on from one stamp.
 */
namespace Qaro.Tests;

public class ChristmasDataTests
{
    /// <summary>
    /// Half a second left reads as 1, so the wait rounds up; a clock set back one hour gives 3600 +
    /// 300 = 3900.
    /// </summary>
    [Theory]
    [InlineData(299.5, 1, 3, true)]
    [InlineData(300, 0, 3, true)]
    [InlineData(-3600, 3900, 3, true)]
    [InlineData(2.5 * 86400, 0, 1, true)]
    [InlineData(3 * 86400, 0, 0, true)]
    [InlineData(3 * 86400 + 1, 0, 0, false)]
    public void The_cooldown_and_the_event_run_on_the_local_clock(double secondsLater, int cooldown, int daysLeft, bool running)
    {
        var clock = new ManualClock();
        Runtime.Boot(new Ports { Clock = clock });
        var (holiday, registered) = (new ChristmasData(), Clock.Now.Ticks);
        Assert.Equal("00:00:00", holiday.showTime);

        holiday.updateLastGetTime();
        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Assert.Equal(
            (cooldown, daysLeft, running),
            (holiday.tempTime, holiday.getActiveDay(registered), holiday.getActive(registered)));
    }
}
