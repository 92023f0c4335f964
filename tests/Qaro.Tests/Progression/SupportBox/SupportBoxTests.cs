/*
 * Follows the box offered after a lost battle, from the return to the lobby to the saved reward.
 * Only a video watched to the end opens it.
 */
namespace Qaro.Tests;

public class SupportBoxTests
{
    [Fact]
    public void A_lost_battle_offers_a_box_that_only_a_watched_video_opens()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host }
            .StartInLobby(start => (start.User.registTime, start.User.newbieEquipTime) = (0, 7));
        rig.App.RunWithStage(new LobbyStage(), new LobbyStageData { isBattleFailed = true });
        var offer = rig.RunUntil(() => GameRig.Shown<SupportBoxMediator>().Any()).Run(0.5f).The<SupportBoxMediator>();
        var diamonds = rig.User.diamonds;

        // The first video is broken off, and the offer has to survive that for the second click to
        // work.
        rig.Click(offer.BtnNormal).Host!.EndAd(seenToTheEnd: false);
        rig.Step(2).Click(offer.BtnNormal).Host!.EndAd(seenToTheEnd: true);
        var reward = rig.Run(RewardMediator.IntroSeconds + 0.6f).The<RewardMediator>();
        rig.Click(reward.txtBtn);

        Assert.True(offer.IsDestroyed);
        // The box's content is not fixed here, so the expected sum is taken from the lines shown.
        var won = reward.Reward.rewardList.Where(line => line.ItemId == ItemIds.Diamond).Sum(line => (int)line.Count);
        Assert.Equal(diamonds + won, rig.Restart().AwaitLobby().User.diamonds);
    }
}
