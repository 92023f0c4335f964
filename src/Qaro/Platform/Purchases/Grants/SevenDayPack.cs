namespace Qaro.Platform;

/// <summary>The pack that doubles the first week's sign-ins and newbie packs, and pays tickets on seven days.</summary>
internal static class SevenDayPack
{
    public const int Days = 7;

    public static List<RewardInfo> DailyTickets() =>
        [new(ItemIds.BossTicket, 3), new(ItemIds.AllSkillsCard, 5), new(ItemIds.DialTicket, 3)];

    /// <summary>
    /// What the purchase itself pays: all that the player has claimed undoubled so far, and the first day's tickets.
    /// </summary>
    public static RewardData Open(GameApp app)
    {
        var (data, tables) = (app.appData, app.configData);
        var reward = new RewardData();
        for (var day = 1; day <= data.signInfo.day; day++)
        {
            // A day that gave a hero is not paid again.
            var row = tables.signConfig.GetValueOrDefault(day);
            if (row is { Items: [var first, ..] } && tables.itemConfig.ContainsKey(first))
                reward.rewardList.AddRange(RewardUtils.Expand(app, row.Items, row.Nums));
        }
        for (var pack = 0; pack < data.userInfo.newbieEquipTime; pack++)
            reward.rewardList.AddRange(RewardUtils.RollBox(app, ItemIds.FirstNewbiePack + pack));
        reward.rewardList.AddRange(DailyTickets());

        data.iapData.IAP_Product2_Reward_Count = 1;
        new SaveIapCmd(app).Send();
        return reward;
    }
}

/// <summary>Pays a new day's tickets to the owner of the seven-day pack, while it has days left.</summary>
public sealed class IAPRewardCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        var iap = app.appData.iapData;
        if (!iap.Owns(ProductInfo.REWARD_7) || iap.IAP_Product2_Reward_Count >= SevenDayPack.Days)
            return;
        GrantRewardCmd.Grant(app, new RewardData { rewardList = SevenDayPack.DailyTickets() });
        iap.IAP_Product2_Reward_Count++;
        new SaveIapCmd(app).Send();
    }
}
