namespace Qaro.Progression;

/// <summary>Answers the <see cref="RewardData"/> of a <see cref="ChristmasInfo"/> that was just exchanged, and saves.</summary>
public sealed class GetChristmasGiftCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        var (offer, tables) = (((ChristmasInfo)args[0]!).config, app.configData);
        var reward = new RewardData { rewardType = RewardData.HeroOwned };
        foreach (var (i, id) in offer.ItemID.Index())
        {
            if (!tables.roleConfig.ContainsKey(id) && tables.itemConfig[id] is { Type: ItemType.Chest } chest)
            {
                // A holiday chest is a fixed set: every row of its boxes is paid.
                reward.boxType = chest.Icon;
                var rows = chest.Param.SelectMany(box => tables.boxByBoxIdConfigs[box]);
                reward.rewardList.AddRange(rows.Select(RewardUtils.RollLine));
            }
            else
            {
                reward.rewardList.Add(new RewardInfo(id, offer.Num[i]));
            }
        }
        new SaveChristmasDataCmd(app).Send();
        return Answer(reward);
    }
}
