namespace Qaro.Progression;

/// <summary>Marks the given <see cref="DanRewardInfo"/> claimed and answers its <see cref="RewardData"/>.</summary>
public sealed class GetDanRewardCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        var tier = (DanRewardInfo)args[0]!;
        var reward = new RewardData();
        foreach (var (i, id) in tier.config.Items.Index())
        {
            if (app.configData.itemConfig[id] is { Type: ItemType.Chest } chest)
            {
                // A tier's chest is opened once, whatever its count says.
                reward.rewardList.AddRange(RewardUtils.RollBox(app, id));
                (reward.getType, reward.boxType) = (RewardData.BoxIntro, chest.Icon);
            }
            else
            {
                reward.rewardList.Add(new RewardInfo(id, tier.config.Nums[i]));
            }
        }
        tier.state = true;
        new SaveUserDanInfoCmd(app).Send();
        return Answer(reward);
    }
}
