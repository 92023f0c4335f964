/*
 * Runs one row of the older calendar: a free card and a video card for the same day. Refresh
 * derives both cards from the day's flags and the shared Sign1Data. A click goes through Claim,
 * whose command raises STATE_CHANGE, and that refreshes the rows listening to it.
 */
namespace Qaro.Progression;

/// <summary>One day of the older sign-in.</summary>
public sealed class Sign1ItemMediator : BaseMediator
{
    private const int VideoTag = 1;

    public required Label DayTxt { get; init; }

    public required ClaimCard Free { get; init; }

    public required ClaimCard Video { get; init; }

    /// <summary>Set before the row is added to its system.</summary>
    public Sign1Info Day { get; set; } = null!;

    private Sign1Data Sign => app.appData.sign1Data;

    /// <summary>
    /// Null when the first video reward isn't a hero in the player's list.
    /// </summary>
    private RoleInfo? VideoHero => app.appData.roles.Find(role => role.roleId == Day.config.VedioRewards[0]);

    public override Promise DoInit()
    {
        app.touchSystem.Regist(Free, OnFreeClick);
        app.touchSystem.Regist(Video, OnVideoClick);
        Listen(Sign, Sign1Data.STATE_CHANGE, Refresh);
        // A hero gained elsewhere counts as claimed here. Comparing null gives false, so without a
        // hero both flags stay as they were.
        Day.state |= VideoHero?.status >= HeroStatus.Claimable;
        Day.state2 |= VideoHero?.status >= HeroStatus.Owned;
        Refresh();
        return base.DoInit();
    }

    protected override void OnLanguageChange(object?[] args) => Refresh();

    private void Refresh()
    {
        // With 3 days counted, days 1 to 3 are reached if the last claim was today, otherwise 1 to
        // 4. Missed rewards of reached days stay open.
        var reached = Day.day <= Sign.signDay + (Utils.IsToday(Sign.lastSignTime) ? 0 : 1);
        DayTxt.Text = Day.day.Text();
        Show(Free, Day.config.Items[0], Day.config.Nums[0], ClaimCard.StateOf(reached, Day.state));
        Show(Video, Day.config.VedioRewards[0], Day.config.VedioRewardNums[0], ClaimCard.StateOf(reached, Day.state2));
        Video.VideoMark.Active = !app.adSystem.IsAdWipe && !Day.state2;
    }

    private void Show(ClaimCard card, int id, int count, ClaimState state)
    {
        // The diamond picture is set after Show, so that it has the last word on the icon.
        card.Show(app, id, count, state, givesHero: card == Video);
        if (id == ItemIds.Diamond)
            card.Cell.ImgIcon.Sprite = app.assetSystem.LoadSign1SpriteAsset("sign1_gem");
    }

    private void OnFreeClick()
    {
        if (Free.State == ClaimState.Open)
            Claim(video: false);
    }

    private void OnVideoClick()
    {
        if (Video.State != ClaimState.Open)
            return;
        // A locked hero stops the claim before a video is spent on it.
        if (VideoHero is { status: HeroStatus.Locked })
            app.tipsSystem.Show(AppData.GetLangStr("hero_lockedTip"));
        else
            app.adSystem.PlayRewardedVideoAd(VideoTag, () => Claim(video: true));
    }

    private void Claim(bool video)
    {
        // Chests are rolled before the command is sent, and the screen opens only once the command
        // is done. The video gives a hero outright, the free reward only makes it claimable.
        var (ids, counts) = video ? (Day.config.VedioRewards, Day.config.VedioRewardNums) : (Day.config.Items, Day.config.Nums);
        var reward = new RewardData
        {
            rewardList = RewardUtils.ExpandPlainChests(app, ids, counts),
            rewardType = video ? RewardData.HeroOwned : RewardData.HeroClaimable,
        };
        new DoSign1Cmd(app).Send(Day, video).Then(() => stage.AddSystem(new RewardSystem(reward)));
    }
}
