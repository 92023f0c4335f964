/*
 * Opens each reward window in turn, looks for unreadable text in three languages and closes it
 * again. Windows with a scroll list are also paged from top to bottom, since a text counts only
 * once its row is on screen.
 */
namespace Qaro.Tests;

public class RewardWindowTextTests
{
    [Theory]
    [InlineData(typeof(TaskSystem))]
    [InlineData(typeof(ActiveSystem))]
    [InlineData(typeof(SignSystem))]
    [InlineData(typeof(Sign1System))]
    [InlineData(typeof(RankSystem))]
    [InlineData(typeof(LevelRewardSystem))]
    [InlineData(typeof(DanRewardSystem))]
    public void Every_row_can_be_read_in_every_language_and_the_window_closes(Type window)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        new GetSign1Cmd(rig.App).Send();
        var system = (WindowSystem)Activator.CreateInstance(window)!;
        rig.Open<KitWindow>(system);
        foreach (var language in (LanguageType[])[LanguageType.zh_tw, LanguageType.en, LanguageType.zh_cn])
        {
            Assert.Empty(rig.SwitchTo(language).UnreadableTexts);
            // A window without a list is finished after the check of its first view.
            if (system.View.FindBelow<ScrollView>() is not { } list)
                continue;
            // The bound lies one page beyond MaxOffset so that a partial last page is seen: with
            // MaxOffset 250 and pages of 100 the stops are 0, 100, 200 and 300.
            for (var offset = 0f; offset < list.MaxOffset + list.Rect.Size.Y; offset += list.Rect.Size.Y)
            {
                list.Offset = offset;
                Assert.Empty(rig.Step().UnreadableTexts);
            }
        }
        rig.Click("Close");
        Assert.True(system.View.IsDestroyed);
    }
}
