namespace Qaro.Tests;

public class TierRewardWindowTests
{
    [Fact]
    public void A_reached_tier_pays_once_a_week()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.User.Dan = 2);
        var (rows, diamonds) = (Open(rig), rig.User.diamonds);
        Assert.False(rig.Reach(rows[2].BtnReward).ShowsReward);
        rig.Reach(rows[0].BtnReward).TakeReward();
        Assert.Equal(diamonds + 30, rig.User.diamonds);
        Assert.False(rig.Click(rows[0].BtnReward).ShowsReward);
        Assert.Equal(RewardData.BoxIntro, rig.Click(rows[1].BtnReward).TakeReward().getType);

        rows = Open(rig.Restart(TimeSpan.FromDays(1)).AwaitLobby());
        Assert.False(rig.Reach(rows[1].BtnReward).ShowsReward);

        rows = Open(rig.Restart(TimeSpan.FromDays(7 - (int)Clock.Now.DayOfWeek)).AwaitLobby());
        Assert.False(rig.Reach(rows[1].BtnReward).ShowsReward);
        Assert.True(rig.Reach(rows[0].BtnReward).ShowsReward);
    }

    private static List<DanItemMediator> Open(GameRig rig) => rig.FromLobby<DanRewardMediator>(lobby => lobby.dan).Rows;
}
