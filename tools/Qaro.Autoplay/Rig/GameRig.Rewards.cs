namespace Qaro.Autoplay;

public sealed partial class GameRig
{
    /// <summary>Takes what the open reward screen offers, without a video, and returns its lines.</summary>
    public List<RewardInfo> ClaimReward()
    {
        var screen = The<RewardMediator>();
        RunUntil(() => CanClick(screen.txtBtn)).Click(screen.txtBtn);
        return screen.Reward.rewardList;
    }
}
