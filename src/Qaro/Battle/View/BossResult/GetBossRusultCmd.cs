namespace Qaro.Battle;

/// <summary>Answers the <see cref="RewardData"/> of a place's chest. Argument: the player's entry in the ranking.</summary>
public sealed class GetBossRusultCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        var chest = app.configData.bossRankConfigs[((DamageStatisticSelementComponent)args[0]!).rank].ItemId;
        return Answer(new RewardData
        {
            rewardList = RewardUtils.RollBox(app, chest),
            getType = RewardData.BoxIntro,
            rewardType = RewardData.HeroOwned,
            boxType = app.configData.itemConfig[chest].Icon,
        });
    }
}
