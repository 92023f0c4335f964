namespace Qaro.Desktop;

/// <summary>Turns the time that has passed into whole game frames.</summary>
internal sealed class FramePacer
{
    private const double LongestCatchUp = 0.25;

    // A frame may run this much early. Otherwise a monitor's beat, which jitters about the frame's length, gives 0 and 2 in turn.
    private const double Slack = 0.2;

    private double owedFrames = 1;

    public int FramesDue(double seconds)
    {
        owedFrames = Math.Min(owedFrames + seconds * Frame.PerSecond, LongestCatchUp * Frame.PerSecond);
        var due = owedFrames is >= 1 - Slack and < 1 ? 1 : (int)owedFrames;
        owedFrames -= due;
        return due;
    }
}
