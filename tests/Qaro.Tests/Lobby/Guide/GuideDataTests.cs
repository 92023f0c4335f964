/*
 * Checks GuideData alone: its step index, its commits and its SHOW_GUIDE event.
 */
namespace Qaro.Tests;

public class GuideDataTests
{
    [Fact]
    public void Steps_only_rise_and_a_jump_shows_no_panel()
    {
        var guide = new GuideData();
        var shown = new List<object?>();
        guide.regist(GuideData.SHOW_GUIDE, shown.AddRange);
        // Only the first 4 may raise the event: the second changes nothing and 2 would go
        // backwards.
        foreach (var step in new[] { 4, 4, 2 })
        {
            guide.guideIndex = step;
            guide.commit();
        }
        Assert.True(guide.isInStep(4));

        guide.jumpToStep(GuideData.MAX_STEP);
        guide.commit();
        Assert.Equal([4], shown);
        Assert.False(guide.haveGuide() || guide.isGuide || guide.isInStep(GuideData.MAX_STEP));
    }
}
