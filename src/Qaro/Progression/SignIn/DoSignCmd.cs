/*
 * Moves the sign-in on by one day, stores it and builds that day's reward. It only answers the
 * reward and leaves showing it to the caller.
 */
namespace Qaro.Progression;

/// <summary>
/// Claims the next day, whatever the calendar says, and answers its <see cref="RewardData"/>; null after the
/// last.
/// </summary>
public sealed class DoSignCmd(GameApp app) : MsgCmd(app)
{
    private const string ClaimEventPrefix = "1110";

    public override string GetMain() => "api/doSgin";

    public override Promise<object?> Send(params object?[] args)
    {
        var sign = app.appData.signInfo;
        if (!sign.HasDayLeft(app.configData))
            return Answer();
        // Counted up first, because the event and the reward below both use the new day: from day
        // 3, they use 4.
        sign.day++;
        sign.lastSignTime = Clock.Now.Ticks;
        sign.commit();
        app.cpsSystem.EventRequest(ClaimEventPrefix + sign.day.Text());
        new SaveSignCmd(app).Send();
        return Answer(RewardOf(app.configData.signConfig[sign.day]));
    }

    private RewardData RewardOf(SignConfig day)
    {
        var first = day.Items[0];
        if (app.configData.itemConfig.ContainsKey(first))
        {
            // Doubled after the chests are rolled, so an owner gets the same lines twice, not a
            // second roll. Both entries are the same object.
            var copies = app.appData.iapData.Owns(ProductInfo.REWARD_7) ? 2 : 1;
            var lines = RewardUtils.Expand(app, day.Items, day.Nums);
            return new RewardData { rewardList = [.. lines.SelectMany(line => Enumerable.Repeat(line, copies))] };
        }
        // A hero pays one copy, whatever the day's counts say.
        return app.configData.roleConfig.ContainsKey(first)
            ? new RewardData { rewardList = [new RewardInfo(first, 1)], rewardType = RewardData.HeroOwned }
            : new RewardData();
    }
}
