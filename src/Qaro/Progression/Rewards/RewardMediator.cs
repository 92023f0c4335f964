/*
 * Carries a bundle from opening to closing: DoInit records it as owed, and DoStart either reveals
 * it or plays the box intro first, whose timer then calls ShowReward. The buttons, a watched
 * video, DoStop and OnQuit all pay through Grant, which calls OwedRewards.Pay. Pay grants only a
 * bundle that it can still remove from the owed list, so the first call settles the rate and later
 * ones do nothing.
 */
namespace Qaro.Progression;

/// <summary>Shows a bundle, after a box intro if it asks for one, and grants it exactly once.</summary>
public sealed class RewardMediator : BaseMediator
{
    public const float IntroSeconds = 1.5f;

    private const int MostCellsWithoutScrolling = 15;
    private const float SecondsBetweenCells = 0.06f;
    private const int VideoTag = 1;
    private const string DoubleAskedEvent = "100010";
    private const string DoubleWatchedEvent = "100011";

    private DelayAction? intro;

    public required Template RewardItem { get; init; }

    public required UiRect RewardContent { get; init; }

    /// <summary>The window onto <see cref="RewardContent"/>.</summary>
    public required ScrollView List { get; init; }

    public required SceneObject BoxAniParent { get; init; }

    public required SceneObject RewardParent { get; init; }

    public required Image BoxIcon { get; init; }

    public required Image BoxMask { get; init; }

    public required Button BtnReward { get; init; }

    public required Button txtBtn { get; init; }

    public required Button BtnThird { get; init; }

    public required SceneObject thirdContent { get; init; }

    public required Image ImgAd { get; init; }

    public required LanguageText TitleTxt { get; init; }

    /// <summary>What surrounds the cell of a lone hero.</summary>
    public required SceneObject HeroShine { get; init; }

    public required LanguageText HeroName { get; init; }

    public RewardData Reward => (RewardData)systemData!;

    public override Promise DoInit()
    {
        // Stored before anything is shown, so a bundle whose screen never gets to pay stays owed.
        // RewardData has no equality of its own, so Pay must get this same object to find it.
        OwedRewards.Add(app, Reward);
        app.touchSystem.Regist(BtnReward, () => getReward(1));
        app.touchSystem.Regist(txtBtn, () => getReward(1));
        app.touchSystem.Regist(BtnThird, ClaimDouble);
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        BoxAniParent.Active = RewardParent.Active = false;
        if (Reward.getType == RewardData.ListAtOnce)
            ShowReward();
        else
            PlayIntro();
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        EndIntro();
        // Does nothing if a button has paid already; otherwise the bundle is granted here at the
        // single rate.
        Grant(rate: 1);
        Node.Destroy();
        var stopped = base.DoStop();
        Reward.hander?.Invoke();
        return stopped;
    }

    public void getReward(int rate)
    {
        // Paying before closing matters at rate 2: the grant in DoStop at rate 1 then finds
        // nothing owed.
        Grant(rate);
        system.Close();
    }

    protected override void OnQuit() => Grant(rate: 1);

    private void Grant(int rate) => OwedRewards.Pay(app, Reward, rate);

    private void ClaimDouble()
    {
        app.cpsSystem.EventRequest(DoubleAskedEvent);
        app.adSystem.PlayRewardedVideoAd(VideoTag, () =>
        {
            app.cpsSystem.EventRequest(DoubleWatchedEvent);
            getReward(2);
        });
    }

    private void PlayIntro()
    {
        BoxIcon.Sprite = app.assetSystem.LoadRewardSpriteAsset(Reward.boxType);
        BoxMask.Sprite = app.assetSystem.LoadRewardSpriteAsset(Reward.boxType + "_mask");
        app.updateSystem.regist(intro = new DelayAction(IntroSeconds, () =>
        {
            EndIntro();
            ShowReward();
        }));
        BoxAniParent.Active = true;
        app.audioSystem.PlaySound(SoundDefine.SFX_Reward);
    }

    private void EndIntro()
    {
        // Needed also when the screen stops during the intro, or the timer could still call
        // ShowReward on a destroyed node.
        if (intro is not null)
            app.updateSystem.unregist(intro);
        BoxAniParent.Active = false;
    }

    private void ShowReward()
    {
        // Only a bundle of exactly one line, with a hero's id, gets the hero layout; a hero among
        // other lines is a plain cell.
        var hero = Reward.rewardList is [var only] ? app.configData.roleConfig.GetValueOrDefault(only.ItemId) : null;
        RewardParent.Active = true;
        thirdContent.Active = hero is null;
        BtnReward.Visible = HeroShine.Active = HeroName.Visible = hero is not null;
        if (hero is not null)
        {
            TitleTxt.ID = Reward.rewardType == RewardData.HeroOwned ? "reward_congrat" : "reward_unlockRole";
            HeroName.ID = hero.Name;
        }

        var lines = RewardUtils.ForDisplay(app.configData, Reward.rewardList);
        if (lines.Count > MostCellsWithoutScrolling)
            RewardContent.Pivot = new Vector2(0.5f, 1);
        foreach (var (index, line) in lines.Index())
        {
            // The first cell waits 0.12 seconds and the second 0.18; from index 15 on the cap
            // holds the delay at 1.02, so a long list does not drag.
            var delay = SecondsBetweenCells * (2 + Math.Min(index, MostCellsWithoutScrolling));
            var cell = RewardItem.Instantiate<RewardItemMediator>(RewardContent).SpringingIn(delay);
            system.AddMediator(cell);
            cell.SetData(line);
        }
        RewardView.Fit(List, lines.Count, spotlight: hero is not null);
    }
}
