namespace Qaro.Lobby;

// The buttons, and what each opens.
public sealed partial class LobbyMediator
{
    private const string GuideHeroEvent = "20";
    private const string GuideStartEvent = "23";
    private const string DialEvent = "100006";
    private const string StoreEvent = "910019";
    private const string HolidayEvent = "912002";
    private const string TasksEvent = "16001";
    private const string RankEvent = "80001";
    private const string BossBattleEvent = "51001";
    private const string SkinEvent = "70001";

    private readonly CrossPromotion tirra =
        new(JumpGameType.Tirra, "910026", "skip_press", user => user.downloadBrevikCount++);

    private readonly CrossPromotion brevik =
        new(JumpGameType.Brevik, "910029", "skip_press2", user => user.downloadTirraCount++);

    public required KitButton startGame { get; init; }

    public required KitButton startBossGame { get; init; }

    public required KitButton hero { get; init; }

    public required KitButton levelReward { get; init; }

    public required KitButton shop { get; init; }

    public required KitButton task { get; init; }

    public required KitButton sign { get; init; }

    public required KitButton dial { get; init; }

    public required KitButton weaponSkin { get; init; }

    public required KitButton rank { get; init; }

    public required KitButton IAP { get; init; }

    public required KitButton setting { get; init; }

    public required Button dan { get; init; }

    public required KitButton newbie { get; init; }

    public required KitButton ChristmasBtn { get; init; }

    public required KitButton moreGame { get; init; }

    public required KitButton extraGame { get; init; }

    public required KitButton download { get; init; }

    public void startGameClick()
    {
        Data.mergeData.isInBattleSence = true;
        if (Data.guideData.isInStep(GuideStep.StartBattle))
        {
            Data.guideData.closeIndex = GuideStep.StartBattle;
            new SaveGuideDataCmd(app).Send();
            Data.guideData.commit();
            app.cpsSystem.EventRequest(GuideStartEvent);
        }
        if (BattleModelSystem.Lock(app))
            BattleEntry.TrialAndBattle(stage, BattleType.PvP);
        else
            stage.AddSystem(new BattleModelSystem(), new BattleModelData(BattleType.PvP));
    }

    public void startBossGameClick()
    {
        if (!BossTickets.TryAdmit(stage))
            return;
        ShowBossTickets();
        Data.mergeData.isInBattleSence = true;
        app.cpsSystem.EventRequest(BossBattleEvent);
        BattleEntry.TrialAndBattle(stage, BattleType.Boss);
    }

    public void heroClick()
    {
        if (Data.guideData.isInStep(GuideStep.OpenHeroes))
        {
            Data.guideData.closeIndex = GuideStep.OpenHeroes;
            Data.guideData.commit();
            app.cpsSystem.EventRequest(GuideHeroEvent);
        }
        stage.AddSystem(new RoleAndEquipSystem(), new RoleAndEquipData(RoleAndEquipData.HeroTab));
    }

    public void downLoadClick() => brevik.Press(app);

    private void RegistEntries()
    {
        var channel = app.platformSystem.platformInfo;
        download.Visible = channel.IsShowDownloadBtn;
        extraGame.Visible = channel.IsShowExtraGameBtn;
        moreGame.Visible = channel.IsShowMoreGameBtn;
        ChristmasBtn.Visible = Data.christmasData.getActive(User.registTime);

        app.touchSystem.Regist(startGame, startGameClick);
        app.touchSystem.Regist(startBossGame, startBossGameClick);
        app.touchSystem.Regist(hero, heroClick);
        Opens(weaponSkin, () => new WeaponSkinSystem(), SkinEvent, () => WeapinSkinSystemData.For(Data.HeroInUse()));
        Opens(newbie, () => new NewbieEquipSystem(), eventKey: "");
        Opens(shop, () => new TreasureShopSystem());
        Opens(setting, () => new SettingSystem());
        Opens(IAP, () => new IAPSystem(), StoreEvent);
        Opens(dial, () => new DialSystem(), DialEvent);
        Opens(ChristmasBtn, () => new ChristmasExChangeSystem(ChristmasSystemData.LobbyButton), HolidayEvent);
        Opens(levelReward, () => new LevelRewardSystem());
        Opens(task, () => new TaskSystem(), TasksEvent);
        Opens(sign, () => new SignSystem());
        Opens(rank, () => new RankSystem(), RankEvent);
        Opens(dan, () => new DanRewardSystem());
        app.touchSystem.Regist(moreGame, app.platformSystem.OpenLeisureArea);
        app.touchSystem.Regist(extraGame, () => tirra.Press(app));
        download.Clicked += downLoadClick;
    }

    private void Opens(Button entry, Func<BaseSystem> window, string? eventKey = null, Func<IData>? data = null) =>
        app.touchSystem.Regist(entry, () =>
        {
            if (eventKey is not null)
                app.cpsSystem.EventRequest(eventKey);
            stage.AddSystem(window(), data is null ? [] : [data()]);
        });
}
