/*
 * Chooses and sets up the state in which an installation begins. For derives the standing and the
 * machine from the turn, and draws the language and the phone's channel from the dice. Start then
 * brings the rig to that state: a fresh player simply starts, while the others have their save
 * filled in first.
 */
namespace Qaro.Autoplay;

/// <summary>
/// For picks by position with turn % 4, so the order and the count matter. Turn 5 gives 5 % 4 = 1,
/// MidGame, and 5 % 3 = 2, the GM panel.
/// </summary>
internal enum Standing
{
    Fresh,
    MidGame,
    Rich,
    LastLevel,
}

/// <summary>The player and the machine that the monkey starts with.</summary>
/// <param name="Channel">The store of the phone; null on a desktop.</param>
internal sealed record Outset(Standing Standing, LanguageType Language, bool Gm, ChannelPlatform? Channel)
{
    private const int Plenty = 300;
    private const int GearChests = 20;

    public LaunchOptions Options => new() { Language = Language, Gm = Gm };

    /// <summary>Twelve turns give every standing on a desktop, on a phone and with the GM panel.</summary>
    public static Outset For(int turn, Dice dice) => new(
        Enum.GetValues<Standing>()[turn % 4],
        dice.Pick(LanguageType.zh_cn, LanguageType.zh_tw, LanguageType.en),
        Gm: turn % 3 == 2,
        turn % 3 == 1 ? PickChannel(dice) : null);

    public void Start(GameRig rig, WayHome wayHome)
    {
        if (Standing == Standing.Fresh)
        {
            rig.Start();
            return;
        }
        // Filling the save needs the loaded tables, and a phone may answer late, hence the wait.
        // The second start then runs the game on the filled save.
        rig.Start(StartUpStep.Documents);
        wayHome.AwaitDocuments();
        rig.SkipTutorialAndSave(Fill).Start();
    }

    /// <summary>
    /// Heads the fault reports, for example "Rich, en, GM" or "MidGame, en, OPPO phone".
    /// </summary>
    public override string ToString() =>
        $"{Standing}, {Language}{(Gm ? ", GM" : "")}{(Channel is null ? "" : $", {Channel} phone")}";

    // These two have the most buttons between them.
    private static ChannelPlatform PickChannel(Dice dice) =>
        dice.Pick(ChannelPlatform.DEFAULT, ChannelPlatform.OPPO, dice.Pick(Enum.GetValues<ChannelPlatform>()));

    private static void Enrich(GameRig rig)
    {
        var bag = RewardUtils.RollBox(rig.App, ItemIds.GoldenChest, GearChests).ToList();
        bag.AddRange([new(ItemIds.BossTicket, count: Plenty), new(ItemIds.DialTicket, count: Plenty)]);
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = bag }, 1);
        rig.Data.roles.ForEach(hero => hero.fragment = Plenty);
        rig.Data.christmasData.exchangeProps = Plenty;
        new SaveChristmasDataCmd(rig.App).Send();
        (rig.User.Coins, rig.User.diamonds) = (BigInteger.Pow(10, 40), 1_000_000);
        rig.App.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, rig.User.totalBattle);
    }

    private static void RaiseToTheEnd(GameRig rig)
    {
        var user = rig.User;
        (user.level, user.exp) = (rig.Tables.playerExpConfigs.Count, 0);
        (user.Dan, user.maxDan, user.TotalStar) = (rig.Data.danRewardData.list.Count, rig.Data.danRewardData.list.Count, Plenty);
        // The highest weapon level up to 300 that has a config; gaps below it do no harm. Throws
        // when there is none.
        var last = Enumerable.Range(1, Plenty).Last(level => rig.Tables.itemConfig.ContainsKey(MergeData.WeaponIdOf(level)));
        // Stays just below the highest level and holds equal pairs, so that there is still
        // something to merge.
        MidGame.FillBoard(rig, [last - 1, last - 1, last - 1, last - 1, last - 2, last - 2, last - 3, last - 3, last - 4]);
    }

    private void Fill(GameRig rig)
    {
        // The common base comes first, since both branches below overwrite parts of its board.
        MidGame.Fill(rig);
        if (Standing == Standing.LastLevel)
            RaiseToTheEnd(rig);
        else
            rig.Put(0, ItemIds.WeaponBox).Put(2, ItemIds.VideoBox).Data.mergeData.slots[3].Clear();
        // Only Rich and LastLevel get here, as Fresh never has its save filled.
        if (Standing != Standing.MidGame)
            Enrich(rig);
    }
}
