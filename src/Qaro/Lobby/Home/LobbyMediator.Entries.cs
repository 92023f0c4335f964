/*
 * Connects the lobby's buttons to the windows, battles and promotions behind them. RegistEntries
 * runs once, from the screen's DoInit: it decides which of the channel and holiday buttons show,
 * then registers a handler for each entry. Entries with an event key go through Open, which
 * reports the key and adds the window; the rest add their system directly or call a method of
 * their own. The two battle buttons share BattleEntry but differ in what must happen before it is
 * reached.
 */
namespace Qaro.Lobby;

// The buttons, and what each opens.
public sealed partial class LobbyMediator
{
    /// <summary>
    /// The two guide keys are handed to GuideFlow.Finish with the step they end; the keys below
    /// them, down to SkinEvent, go to cpsSystem through Open.
    /// </summary>
    private const string GuideHeroEvent = "20";
    private const string GuideStartEvent = "23";
    private const string DialEvent = "100006";
    private const string StoreEvent = "910019";
    private const string HolidayEvent = "912002";
    private const string TasksEvent = "16001";
    private const string RankEvent = "80001";
    private const string SkinEvent = "70001";
    private const string DirectDownload = "0";

    private readonly CrossPromotion tirra =
        new(JumpGameType.Tirra, "910026", "skip_press", user => user.downloadBrevikCount++);

    private readonly CrossPromotion brevik =
        new(JumpGameType.Brevik, "910029", "skip_press2", user => user.downloadTirraCount++);

    /// <summary>Any other value would make the download button open its advertisement first.</summary>
    private readonly string downLoadLock = DirectDownload;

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

    /// <summary>
    /// This button and the two after it are built hidden in LobbyScene, and RegistEntries shows
    /// them if the channel allows it.
    /// </summary>
    public required KitButton moreGame { get; init; }

    public required KitButton extraGame { get; init; }

    public required KitButton download { get; init; }

    public void startGameClick()
    {
        Data.mergeData.isInBattleSence = true;
        GuideFlow.Finish(app, GuideStep.StartBattle, GuideStartEvent);
        // The guide step is finished first because Lock reads the guide's state. While Lock holds,
        // the player goes directly to the trial offer and PvP battle; otherwise the mode window
        // opens, and the tile chosen there leads into battle.
        if (BattleModelSystem.Lock(app))
            BattleEntry.TrialAndBattle(stage, BattleType.PvP);
        else
            stage.AddSystem(new BattleModelSystem(), new BattleModelData(BattleType.PvP));
    }

    public void startBossGameClick()
    {
        // A refused admission ends the click here, before the label changes or a battle starts.
        if (!BossTickets.TryAdmit(stage))
            return;
        // The label depends on the free entry as well as on the tickets held, so it is redrawn
        // here and not left to the ITEM_CHANGE listener alone.
        ShowBossTickets();
        BossTickets.SetOut(app);
        BattleEntry.TrialAndBattle(stage, BattleType.Boss);
    }

    public void heroClick()
    {
        GuideFlow.Finish(app, GuideStep.OpenHeroes, GuideHeroEvent, saves: false);
        stage.AddSystem(new RoleAndEquipSystem(), new RoleAndEquipData(RoleAndEquipData.HeroTab));
    }

    public void levelRewardClick() => stage.AddSystem(new LevelRewardSystem());

    public void shopClick() => stage.AddSystem(new TreasureShopSystem());

    public void signClick() => stage.AddSystem(new SignSystem());

    public void danClick() => stage.AddSystem(new DanRewardSystem());

    public void onDialBtnClick() => Open(new DialSystem(), DialEvent);

    public void downLoadClick()
    {
        if (downLoadLock == DirectDownload)
            brevik.Press(app);
        else
            stage.AddSystem(new DownloadGameSystem());
    }

    private void RegistEntries()
    {
        var channel = app.platformSystem.platformInfo;
        download.Visible = channel.IsShowDownloadBtn;
        extraGame.Visible = channel.IsShowExtraGameBtn;
        moreGame.Visible = channel.IsShowMoreGameBtn;
        // The holiday button is judged once, at init, from the day the player registered; the
        // newbie button is judged again at each ShowNewbiePack.
        ChristmasBtn.Visible = Data.christmasData.getActive(User.registTime);

        (Button Entry, Action Handler)[] entries =
        [
            (startGame, startGameClick),
            (startBossGame, startBossGameClick),
            (hero, heroClick),
            (levelReward, levelRewardClick),
            (shop, shopClick),
            (sign, signClick),
            (dan, danClick),
            (dial, onDialBtnClick),
            (setting, () => stage.AddSystem(new SettingSystem())),
            (task, () => Open(new TaskSystem(), TasksEvent)),
            (rank, () => Open(new RankSystem(), RankEvent)),
            (IAP, () => Open(new IAPSystem(), StoreEvent)),
            (newbie, () => Open(new NewbieEquipSystem(), eventKey: "")),
            (weaponSkin, () => Open(new WeaponSkinSystem(), SkinEvent, WeapinSkinSystemData.For(Data.HeroInUse()))),
            (ChristmasBtn, () => Open(new ChristmasExChangeSystem(ChristmasSystemData.LobbyButton), HolidayEvent)),
            (moreGame, app.platformSystem.OpenLeisureArea),
            (extraGame, () => tirra.Press(app)),
        ];
        // The handlers run at the click, so each press builds a new window, and the weapon skin
        // entry takes the hero in use at that moment, not the one in use when the lobby opened.
        foreach (var (entry, handler) in entries)
            app.touchSystem.Regist(entry, handler);
        download.Clicked += downLoadClick;
    }

    /// <summary>
    /// Reports the event before the window is added. The data reaches the window as its opening
    /// data; the weapon skin entry passes one item, and the other callers pass none.
    /// </summary>
    private void Open(BaseSystem window, string eventKey, params IData[] data)
    {
        app.cpsSystem.EventRequest(eventKey);
        stage.AddSystem(window, data);
    }
}
