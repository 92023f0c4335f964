/*
 * Turns clicks on a level's reward cards into payouts. A free claim runs at once, a video claim
 * from the callback of the ad, and the claim of all gathers the free rewards of the reached levels
 * behind one ad. They report events, set the claim flags and, with something to pay, end in Pay,
 * which saves the flags and then opens the reward screen that does the granting.
 */
namespace Qaro.Progression;

// The claims. Each takes its level along, since the row may be bound to another by the time a video ends.
public sealed partial class LevelRewardItemMediator
{
    private const int VideoTag = 1;
    private const int FreeClaimEvents = 7100;
    private const int VideoClaimEvents = 7200;
    private const string ClaimAllEvent = "7004";

    public void onFreeClick()
    {
        if (IsReached && !Level.state)
            Claim(Level, video: false);
    }

    public void onVideoClick()
    {
        var level = Level;
        if (!IsReached || level.state2)
            return;
        // Null means that the first video reward is no hero; that goes on to the ad, just as an
        // unlocked hero does.
        if (VideoHero() is { status: HeroStatus.Locked })
            app.tipsSystem.Show(AppData.GetLangStr("hero_lockedTip"));
        else
            app.adSystem.PlayRewardedVideoAd(VideoTag, () => Claim(level, video: true));
    }

    public void BtnAllAdReceive() => app.adSystem.PlayRewardedVideoAd(VideoTag, () =>
    {
        app.cpsSystem.EventRequest(ClaimAllEvent);
        var reward = new RewardData();
        // FindAll has built a separate list by now, so marking levels as claimed does not disturb
        // the loop.
        foreach (var level in WaitingFreeRewards)
        {
            reward.rewardList.AddRange(
                RewardUtils.ExpandPlainChests(app, level.config.LevelReward, level.config.LevelRewardNums));
            MarkClaimed(level, video: false);
            level.config.LevelReward.ForEach(_ => Report(video: false, PlayerLevel));
        }
        if (reward.rewardList.Count > 0)
            Pay(reward);
    });

    public void BtnReceiveClick(ItemType type, bool video)
    {
        if (type is ItemType.Coin or ItemType.Diamond or ItemType.Chest or ItemType.Equip)
            Claim(Level, video);
    }

    private static void MarkClaimed(LevelRewardInfo level, bool video)
    {
        if (video)
            level.state2 = true;
        else
            level.state = true;
        level.commit();
    }

    private static RewardData getRoleReward(int heroId, int count, bool video) => new()
    {
        rewardList = [new RewardInfo(heroId, count)],
        rewardType = video ? RewardData.HeroOwned : RewardData.HeroClaimable,
    };

    private void Claim(LevelRewardInfo level, bool video)
    {
        var row = level.config;
        var (ids, counts) = video ? (row.VedioRewards, row.VedioRewardNums) : (row.LevelReward, row.LevelRewardNums);
        Report(video, level.ID);
        // The first id decides: if the hero table has it, only that id and its count are paid,
        // otherwise the whole list is.
        var reward = app.configData.roleConfig.ContainsKey(ids[0])
            ? getRoleReward(ids[0], counts[0], video)
            : GetitemReward(ids, counts, video);
        // Comes before Pay, whose save would otherwise store the level as unclaimed.
        MarkClaimed(level, video);
        Pay(reward);
    }

    private RewardData GetitemReward(List<int> ids, List<int> counts, bool video)
    {
        Report(video, PlayerLevel);
        return new RewardData
        {
            rewardList = RewardUtils.ExpandPlainChests(app, ids, counts),
            getType = ids.Exists(RewardUtils.IsPlainChest) ? RewardData.BoxIntro : RewardData.ListAtOnce,
            boxType = RewardUtils.PlainChestPicture(ids[^1]),
        };
    }

    /// <summary>
    /// At level 12 a free claim sends 7112 and a video claim 7212.
    /// </summary>
    private void Report(bool video, int level) =>
        app.cpsSystem.EventRequest(((video ? VideoClaimEvents : FreeClaimEvents) + level).Text());

    private void Pay(RewardData reward) =>
        new SaveLevelRewardCmd(app).Send().Then(() => stage.AddSystem(new RewardSystem(reward)));
}
