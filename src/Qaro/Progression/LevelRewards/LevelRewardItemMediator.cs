/*
 * Draws one level of the road and keeps it current. setData drops the old subscriptions, takes the
 * new level, copies hero progress into its flags and subscribes before drawing; from then on state
 * changes and language changes lead to Refresh. Refresh derives what it shows from the level, the
 * player's level and the ad setting, so it can run any number of times. Level throws until setData
 * has run, so nothing that reads it may be called earlier.
 */
namespace Qaro.Progression;

/// <summary>One level with its free and its video reward. It can be bound again, as a recycling list does.</summary>
public sealed partial class LevelRewardItemMediator : BaseMediator
{
    private readonly Subscriptions binding = new();
    private LevelRewardInfo? info;

    public required Label levelNode { get; init; }

    public required ClaimCard btn_nomal { get; init; }

    public required ClaimCard btn_video { get; init; }

    /// <summary>The stretch of road that the player has come.</summary>
    public required SceneObject line { get; init; }

    public required Image cricleImage { get; init; }

    /// <summary>For a reached level, and for one still locked.</summary>
    public required Sprite[] cricleSprites { get; init; }

    public required SceneObject effect { get; init; }

    public required SceneObject getBtnNode { get; init; }

    public required Button btnOneKey { get; init; }

    public required Image OneKeyAdImg { get; init; }

    private SceneObject ImgAd => btn_video.VideoMark;

    private LevelRewardInfo Level => info ?? throw new InvalidOperationException("The row is not bound.");

    private int PlayerLevel => app.appData.userInfo.level;

    private bool IsReached => Level.ID <= PlayerLevel;

    /// <summary>
    /// Counts free rewards only; a level without any is left out, so it cannot keep the claim of
    /// all on screen.
    /// </summary>
    private List<LevelRewardInfo> WaitingFreeRewards => app.appData.levelRewardData.list
        .FindAll(level => level.ID <= PlayerLevel && !level.state && level.config.LevelReward.Count > 0);

    public override Promise DoInit()
    {
        registerBtn();
        app.touchSystem.Regist(btnOneKey, BtnAllAdReceive);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        binding.Clear();
        Node.Destroy();
        return base.DoStop();
    }

    public void setData(LevelRewardInfo level)
    {
        binding.Clear();
        info = level;
        // Runs before the subscriptions are added; the Refresh at the end draws whatever it
        // changed.
        DeriveHeroClaims();

        // The player's own level carries the claim of all, which any level's claim may make needless.
        foreach (var watched in level.ID == PlayerLevel ? app.appData.levelRewardData.list : [level])
            binding.Add(watched, LevelRewardInfo.STATE_CHANGE, _ => Refresh());
        Refresh();
    }

    public void onCloseClick() => system.Close();

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        if (info is not null)
            Refresh();
    }

    /// <summary>A hero that came from elsewhere counts as claimed here.</summary>
    private void DeriveHeroClaims()
    {
        if (VideoHero() is not { } hero)
            return;
        var before = (Level.state, Level.state2);
        // The flags can only turn on here: |= keeps a claim already made, whatever the hero's
        // status.
        Level.state |= hero.status >= HeroStatus.Claimable;
        Level.state2 |= hero.status >= HeroStatus.Owned;
        // Without a change there is nothing to store, so binding a row again does not save each
        // time.
        if (before == (Level.state, Level.state2))
            return;
        Level.commit();
        new SaveLevelRewardCmd(app).Send();
    }

    /// <summary>
    /// Needs at least one video reward, and gives null if the first is not a hero in appData.roles.
    /// </summary>
    private RoleInfo? VideoHero() => app.appData.roles.Find(role => role.roleId == Level.config.VedioRewards[0]);

    private void Refresh()
    {
        levelNode.Text = Level.ID.Text();
        setLine();
        setImg(btn_nomal, Level.config.LevelReward, Level.config.LevelRewardNums, Level.state);
        setImg(btn_video, Level.config.VedioRewards, Level.config.VedioRewardNums, Level.state2);
        OneKeyAdImg.Visible = !app.adSystem.IsAdWipe;
        ImgAd.Active = !app.adSystem.IsAdWipe && !Level.state2;
    }

    // Not through the touch system: the columns make no click sound.
    private void registerBtn()
    {
        btn_nomal.Clicked += onFreeClick;
        btn_video.Clicked += onVideoClick;
    }

    private void setLine()
    {
        line.Active = IsReached;
        // With the player at level 5 and level 2 still waiting, the button shows on row 5 and not
        // on row 2.
        getBtnNode.Active = Level.ID == PlayerLevel && WaitingFreeRewards.Count > 0;
        cricleImage.Sprite = cricleSprites[IsReached ? 0 : 1];
        effect.Active = IsReached && !Level.state;
    }

    private void setImg(ClaimCard card, List<int> ids, List<int> counts, bool claimed)
    {
        // An empty list hides the card and keeps ids[0] from being read.
        card.Visible = ids.Count > 0;
        if (card.Visible)
            card.Show(app, ids[0], counts[0], ClaimCard.StateOf(IsReached, claimed), givesHero: card == btn_video);
    }
}
