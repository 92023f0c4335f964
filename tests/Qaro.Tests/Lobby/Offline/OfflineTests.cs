/*
 * Brings a player back after three hours and checks how the offline earnings are paid: by a
 * multiplier that falls while the popup waits, or once over without a video.
 */
namespace Qaro.Tests;

public class OfflineTests
{
    [Theory]
    [InlineData(0.5f, true, 6)]
    [InlineData(4.5f, true, 4)]
    [InlineData(20, true, 2)]
    [InlineData(3.5f, false, 1)]
    public void Hesitating_lowers_the_multiplier_and_the_payout_is_saved(float waited, bool watches, int multiplier)
    {
        using var rig = new GameRig().StartInLobby(MidGame.Fill).Restart(TimeSpan.FromHours(3));
        var popup = ReachPopup(rig);
        Assert.False(popup.BtnNormal.Visible);
        rig.Run(waited);
        // The earnings are read before the click, since paying them sets `offLineCoin` to 0. With
        // 100 earned, a video after 4.5 seconds adds 400, and the restart proves that it was
        // saved.
        var (coins, diamonds) = (rig.User.Coins, rig.User.diamonds);
        var (earned, earnedDiamonds) = (rig.User.offLineCoin, rig.User.offLineDiamond);

        rig.Click(watches ? popup.BtnDouble : popup.BtnNormal).Restart();
        Assert.Equal((coins + earned * multiplier, diamonds + earnedDiamonds * multiplier), (rig.User.Coins, rig.User.diamonds));
        Assert.Equal(0, rig.User.offLineCoin);
    }

    [Fact]
    public void A_video_that_fails_at_once_freezes_the_multiplier_and_leaves_a_way_out()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }.StartInLobby(MidGame.Fill).Restart(TimeSpan.FromHours(3));
        var popup = ReachPopup(rig);
        rig.Click(popup.BtnDouble);
        host.EndAd(seenToTheEnd: false);
        rig.Run(10);
        // Ten idle seconds would have lowered the multiplier, but the click on the video button
        // has stopped it at 6.
        Assert.Equal(6, popup.time);
        rig.Click(popup.BtnNormal);
        Assert.True(popup.IsDestroyed);
    }

    private static OfflineMediator ReachPopup(GameRig rig)
    {
        rig.AwaitLobby(keepPopups: true);
        // Other popups may stand before the offline one, so they are closed in turn until it comes
        // first.
        while (rig.App.Stage!.FirstStackSystem is { } earlier and not OfflineSystem)
            earlier.Close();
        return rig.The<OfflineMediator>();
    }
}
