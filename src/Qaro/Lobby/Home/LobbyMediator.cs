namespace Qaro.Lobby;

/// <summary>The lobby's main screen: the profile, the hero, the way into every feature and the two ways into battle.</summary>
public sealed partial class LobbyMediator : CurrencyViewMediator, UpdateAble
{
    private const float HeroDelaySeconds = 0.1f;

    public required UiRect adapter { get; init; }

    /// <summary>The hero and the entries round it, between the purses and the start buttons.</summary>
    public required UiRect showcase { get; init; }

    public required HeroPicture RoleImage { get; init; }

    private AppData Data => app.appData;

    public override Promise DoInit()
    {
        RegistEntries();
        FollowProfile();
        FollowRedPoints();
        RoleImage.Dragged += OnDrag;
        Delay(HeroDelaySeconds, () => RoleImage.Visible = true);
        if (User.IsLevelUpTips)
        {
            User.resetLevelUptips();
            AddChild<LevelUpTipMediator>(LevelUpTipView.Path, app.layerSystem.topLayer);
        }
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        ResumeGuide();
        ShowProfile();
        ShowRedPoints();
        app.updateSystem.regist(this);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        CancelDelayed();
        app.updateSystem.unregist(this);
        rankRow.Clear();
        shopOffers.Clear();
        return base.DoStop();
    }

    public void frameUpdate(float dt)
    {
    }

    public void secondUpdate()
    {
        ShowSettlementTime();
        // A new day brings a new ladder.
        if (currentRankInfo != PlayerRank)
            FollowRank();
    }

    public void OnDrag(float sideways) => stage.GetBean<UIRoleSystem>()?.Turn(sideways);

    protected override void OnCreate()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);

        // The board keeps its size, so the showcase gives up the room that a banner and a notch take.
        var scale = 1 - (Config.BannerHeight + Config.NotchHeight) / LobbyScene.ShowcaseHeight;
        if (scale < 1)
            ShrinkShowcase(scale);
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        ShowProfile();
    }

    /// <summary>The pictures shrink, and the texts stay large enough to read.</summary>
    private void ShrinkShowcase(float scale)
    {
        const float SideMargin = 10, HeroShare = 0.88f;
        showcase.Width((Screen.Width - 2 * SideMargin) / scale).Scaled(scale);
        RoleImage.PivotedAt(Align.Bottom).Scaled(HeroShare);
        dan.PivotedAt(Align.Top).Scaled(1 / scale);
        signTips.PivotedAt(Align.Left).Scaled(1 / scale);
        foreach (var small in (SceneObject[])[rankTime, rankTxt.Node.Parent!])
            small.Scaled(1 / scale);
        KitButton[] entries = [sign, task, dial, levelReward, shop, weaponSkin, IAP, rank, newbie, ChristmasBtn];
        foreach (var entry in entries)
            entry.Caption.Scaled(Math.Max(1, TextRole.Small.Size / (entry.Caption.Style.Size * scale)));
    }

    /// <summary>A panel shows only as its step is raised, so an arrival moves on to the lobby's next step.</summary>
    private void ResumeGuide()
    {
        var shown = Data.guideData.guideIndex;
        int[] arrivalSteps = [GuideStep.BuyWeapon, GuideStep.OpenHeroes, GuideStep.StartBattle];
        GuideFlow.Raise(app, Array.Find(arrivalSteps, step => step > shown));
    }
}
