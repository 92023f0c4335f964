/*
 * Checks that FramePacer turns uneven drawing times into a steady count of game frames.
 */
namespace Qaro.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtSixtyFramesASecondHoweverOftenItIsDrawn(int drawsPerSecond)
    {
        var pacer = new FramePacer();
        // Ten seconds are fed in. At 144 draws a second that is 1440 calls, which must still add
        // up to about 600 frames.
        Assert.InRange(Enumerable.Range(0, 10 * drawsPerSecond).Sum(_ => pacer.FramesDue(1.0 / drawsPerSecond)), 599, 602);
    }

    [Fact]
    public void JitterIsSmoothedAndALongStallIsNotMadeUp()
    {
        var pacer = new FramePacer();
        pacer.FramesDue(0);

        // The draws alternate between about 14.7 and 18.7 ms, yet each must yield exactly one
        // frame.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.FramesDue(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));
        // Five seconds would be 300 frames. Only 15 are given, and the rest is dropped, not
        // carried into the next call.
        Assert.Equal([15, 0], [pacer.FramesDue(5), pacer.FramesDue(0)]);
    }
}
