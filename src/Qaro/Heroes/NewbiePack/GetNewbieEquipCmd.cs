namespace Qaro.Heroes;

/// <summary>Takes today's newbie pack and answers its <see cref="RewardData"/>.</summary>
public sealed class GetNewbieEquipCmd(GameApp app) : MsgCmd(app)
{
    public static ItemConfig NextPack(GameApp app) =>
        app.configData.itemConfig[ItemIds.FirstNewbiePack + app.appData.userInfo.newbieEquipTime];

    public override Promise<object?> Send(params object?[] args)
    {
        var copies = app.appData.iapData.Owns(ProductInfo.REWARD_7) ? 2 : 1;
        var lines = RewardUtils.RollBox(app, NextPack(app).ID).SelectMany(line => Enumerable.Repeat(line, copies));
        var reward = new RewardData { getType = RewardData.ListAtOnce, rewardList = [.. lines] };

        var user = app.appData.userInfo;
        user.newbieEquipTime++;
        user.lastNewbieEquipTime = Clock.Now.Ticks;
        user.commit();
        // The pack is stored as owed from this frame on, so a crash must not leave it on offer as well.
        new SaveUserInfoCmd(app).Send();
        return Answer(reward);
    }
}
