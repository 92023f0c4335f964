/*
 * Takes a normal battle from its end to the lobby. GAME_OVER first plays any video still owed,
 * then ShowSettlement pays, rates and saves the battle before it fills the screen. StartAction
 * reveals the result, either directly or through START_RESULT_ACTION when there is plunder to take
 * first. Tiers and battleData are shared by all these steps, so the settlement has to be finished
 * before the reveal reads them. Continue then leads to the lobby.
 */
namespace Qaro.Battle;

/// <summary>The result of a normal battle. It waits, hidden, for the end, settles it and leads to the lobby.</summary>
public sealed partial class BattleResultMediator : BattleMediator
{
    /// <summary>The stored count of battles only tells the first, the second and the later ones apart.</summary>
    private const int BattlesCounted = 2;

    private const int VideoTag = 1;
    private const string OwedVideoEvent = "911003";
    private const string SecondBattleLeftEvent = "108";

    private static readonly Vector3 TurnedAway = new(0, -135, 0);

    /// <summary>
    /// Set only after a video watched on a win; it decides which analytics keys Continue reports.
    /// </summary>
    private bool isDubble;

    public required SceneObject BattleResultView { get; init; }

    public required ResultTitle Title { get; init; }

    /// <summary>The sky, the rays and the confetti of a win, and the rain of a loss.</summary>
    public required SceneObject WinScenery { get; init; }

    /// <inheritdoc cref="WinScenery"/>
    public required SceneObject LossScenery { get; init; }

    public required BattleMedalEffect DanView { get; init; }

    public required Label TextRanking { get; init; }

    public required Image IconRanking { get; init; }

    public required SceneObject MVPTip { get; init; }

    public required Label MVPText { get; init; }

    public required PlayerLevelBar LevelBar { get; init; }

    public required BattleResultBoxMediator resultBox { get; init; }

    /// <summary>The coins.</summary>
    public required BattleResultRewardMediator RewardItem1 { get; init; }

    /// <summary>The diamonds.</summary>
    public required BattleResultRewardMediator RewardItem2 { get; init; }

    public required BattleResultRewardMediator DanRewardItem1 { get; init; }

    public required BattleResultRewardMediator DanRewardItem2 { get; init; }

    public required SceneObject BtnNormalContent { get; init; }

    public required Button BtnDouble { get; init; }

    public required Button BtnContinue { get; init; }

    public required LanguageText doubleTxt { get; init; }

    public required SceneObject doubleStar { get; init; }

    public required SceneObject ImgAd { get; init; }

    /// <summary>Whether the reward of the tier shown has been claimed.</summary>
    public bool rankState { get; private set; }

    private bool isWin => battleData.IsWin;

    /// <summary>
    /// Created at first use and then kept, so that the reveal reads LastChange from the same object
    /// that rated the battle.
    /// </summary>
    private TierRule Tiers => field ??= new TierRule(app);

    public override Promise DoInit()
    {
        Listen(battleData, BattleData.GAME_OVER, OnGameOver);
        // Needed for a battle with drops, where ShowSettlement adds the plunder system instead of
        // calling StartAction itself.
        Listen(fightUIData, FightUIData.START_RESULT_ACTION, StartAction);
        app.touchSystem.Regist(BtnDouble, OnBtnDoubleClick);
        app.touchSystem.Regist(BtnContinue, OnBtnContinueClick);
        BattleResultView.Active = BtnNormalContent.Active = false;
        ViewHero(Player.roleConfig.ID);
        foreach (var piece in (BaseMediator[])[RewardItem1, RewardItem2, resultBox, DanView, LevelBar])
            system.AddMediator(piece);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Report(Funnel.Left);

        // The hero stage is about to stop as well, so it need not follow the change of hero.
        stage.GetBean<UIRoleSystem>()?.Close();
        ViewHero(User.roldId);
        Node.Destroy();
        return base.DoStop();
    }

    public void ClickNoAd() => stage.AddSystem(new IAPSystem());

    public void OnIAPStatusChang() => ImgAd.Active = !app.adSystem.IsAdWipe;

    /// <summary>
    /// Changes only which hero is selected for viewing. DoInit passes the hero that fought, and
    /// DoStop goes back to the player's own roldId.
    /// </summary>
    private void ViewHero(int id)
    {
        User.selectRoleId = id;
        User.commit();
    }

    private void OnGameOver()
    {
        // Outside the guide the stored count goes from 0 to 1 and from 1 to 2 and then rests. Only
        // storage is written: battleData.isFirstBattle keeps its value, by which the later reports
        // tell which battle this was.
        if (app.appData.guideData.isGuide || battleData.isFirstBattle < BattlesCounted)
            app.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, battleData.isFirstBattle + 1);
        EndBattleTutorial();
        BattleEnd.AfterOwedVideo(app, battleData, Delays, OwedVideoEvent, ShowSettlement);
    }

    private void ShowSettlement()
    {
        // Clears what is left in the group before StartAction queues the steps of the reveal in
        // it.
        Delays.Cancel();
        ResultAnalytics.ReportCourse(app, battleData);
        app.adSystem.ShowBanner();

        var settlement = new Settlement(app, battleData);
        // Paying and rating both come before DoSaveUserInfo, so that one save covers the two. The
        // outcome is reported between them, after the pay.
        settlement.Pay();
        ResultAnalytics.ReportOutcome(app, battleData);
        var tier = Tiers.CalcDanReward(isWin);
        DoSaveUserInfo();

        ShowOutcome(settlement);
        ShowTierRewards(tier);
        AddUIRole();
        app.audioSystem.PlayMusic(isWin ? SoundDefine.Battle_Win : SoundDefine.Battle_Lose, loop: false);
        BattleEnd.PlunderOrReveal(stage, battleData, StartAction);
    }

    // A battle's lesson left unfinished is passed over. The guide is saved with the count of battles, so that a player who
    // quits now goes on with the lobby's lessons, and one who is past them already keeps his place.
    private void EndBattleTutorial()
    {
        var guide = app.appData.guideData;
        // Past ChooseSkill nothing is touched or saved here. At exactly that step the guide stays
        // as it is and is only saved; before it, the guide is first closed and moved there.
        if (guide.closeIndex > GuideStep.ChooseSkill)
            return;
        if (guide.closeIndex < GuideStep.ChooseSkill)
        {
            guide.closeAll();
            guide.jumpToStep(GuideStep.ChooseSkill);
            guide.commit();
        }
        new SaveGuideDataCmd(app).Send();
    }

    private void ShowOutcome(Settlement settlement)
    {
        BattleResultView.Active = true;
        (WinScenery.Active, LossScenery.Active) = (isWin, !isWin);
        Title.Show(isWin);

        // A place on the podium has a sprite of its own, such as "no1" for first place, and hides
        // the number. Other places share "nor" and show their ranking as text.
        var isOnPodium = battleData.Ranking <= Settlement.PodiumPlaces;
        IconRanking.OverrideSprite = app.assetSystem.LoadBattleSpriteAsset(isOnPodium ? "no" + battleData.Ranking.Text() : "nor");
        (TextRanking.Text, TextRanking.Visible) = (battleData.Ranking.Text(), !isOnPodium);
        MVPTip.Active = MVPText.Visible = settlement.IsMvp;
        MVPText.Text = $"+{app.configData[GameConfigId.MvpExpBonusPercent].Text()}%";

        RewardItem1.setData(new RewardInfo(ItemIds.Coin, settlement.addGold));
        RewardItem2.setData(new RewardInfo(ItemIds.Diamond, settlement.addDiamond));
        LevelBar.Show();

        doubleTxt.ID = isWin ? "canvas_double" : "canvas_NoRemoveStar";
        (doubleStar.Active, BtnDouble.Visible) = (!isWin, isWin);
    }

    private void ShowTierRewards(DanRewardInfo tier)
    {
        rankState = tier.state;
        BattleResultRewardMediator[] cells = [DanRewardItem1, DanRewardItem2];
        // Only as many cells as the tier has items are added and filled, two at most; a tier with
        // one item leaves DanRewardItem2 out of the system.
        foreach (var (index, cell) in cells.Take(tier.config.Items.Count).Index())
        {
            system.AddMediator(cell);
            cell.setData(tier, index);
        }
    }

    private void AddUIRole()
    {
        var heroStage = new UIRoleSystem();
        // The hero stage is added before its Data is read, and the pose is filled in completely
        // before the commit.
        stage.AddSystem(heroStage);
        var pose = heroStage.Data;
        pose.motion = isWin ? MotionState.Victory : MotionState.Defeated;
        if (isWin)
            pose.CreateCaiDai();
        else
            pose.localEulerAngles = TurnedAway;
        if (Player.heroModelComponent.weaponSkinInfo?.config is { } skin)
            pose.UpdateWeaponSkin(skin.Res);
        pose.commit();
    }

    private void OnBtnDoubleClick()
    {
        Report(Funnel.StarAsked);
        // The star, the save and the new reveal happen only in this callback, so asking for the
        // video changes nothing by itself.
        app.adSystem.PlayRewardedVideoAd(VideoTag, () =>
        {
            Report(isWin ? Funnel.StarDoubled : Funnel.StarKept);
            (isDubble, BtnDouble.Visible) = (isWin, false);
            // Comes before the save, which would otherwise store the tier without the new star.
            Tiers.UpgradeStar(Tiers.Current);
            DoSaveUserInfo();
            // No first pause is needed here, so a gained star is announced at once. The returned
            // time is ignored because the buttons are already showing.
            RevealTier(earliest: 0);
        });
    }

    private void OnBtnContinueClick()
    {
        Report(isDubble ? Funnel.ContinuedDoubled : Funnel.Continued);
        // The value 1 means the second battle, since the count starts at 0 for the first.
        if (battleData.isFirstBattle == 1)
        {
            Report(SecondBattleLeftEvent);
            app.platformSystem.reportEvent(SecondBattleLeftEvent);
        }
        BattleEnd.ReturnToLobby(app, battleData);
    }

    private void DoSaveUserInfo()
    {
        new SaveUserInfoCmd(app).Send();
        User.commit();
    }
}
