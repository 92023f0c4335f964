/*
 * Pays out a finished battle through its one entry, Pay. It counts the battle, credits diamonds
 * and coins, adds the owed experience and fills the current result box; a win also raises today's
 * wins of the career and the daily task. addDiamond and addGold stay zero until Pay has run. Call
 * Pay once per battle, since each call pays again.
 */
namespace Qaro.Battle;

/// <summary>What a normal battle pays and counts. Its experience is left owing, for the result screen to count up.</summary>
public sealed class Settlement(GameApp app, BattleData battle)
{
    public const int PodiumPlaces = 3;

    private const int WinnerCoinFactor = 2;
    private const int WinsReported = 2;
    private const int BattlesBetweenReports = 5;

    public int addDiamond { get; private set; }

    public BigInteger addGold { get; private set; }

    public bool IsMvp => battle.entityComponent.IsMVP(battle.playerInfo);

    private UserInfo User => app.appData.userInfo;

    public void Pay()
    {
        CountBattle();
        addDiamond = ByPlace(
            GameConfigId.FirstPlaceDiamonds,
            GameConfigId.SecondPlaceDiamonds,
            GameConfigId.ThirdPlaceDiamonds,
            GameConfigId.UnplacedDiamonds);
        addGold = app.appData.mergeData.GetCoinUnit(app.configData) * (battle.IsWin ? WinnerCoinFactor : 1);
        User.diamonds += addDiamond;
        User.Coins += addGold;
        new OwedExperience(app).addExp += MVPAddition(ByPlace(
            GameConfigId.FirstPlaceExp,
            GameConfigId.SecondPlaceExp,
            GameConfigId.ThirdPlaceExp,
            GameConfigId.UnplacedExp));

        // Win or lose, the box gains the same amount; only the steps after the check below need a
        // win.
        app.appData.battleResultBoxData.addExp(app.configData[GameConfigId.ResultBoxExpPerBattle]);
        new SaveBattleResultBoxDataCmd(app).Send();
        if (!battle.IsWin)
            return;
        UpdateRankData();
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Battle_Win);
    }

    /// <summary>
    /// Whole-number arithmetic drops the fraction: 25 experience with a 50 percent bonus give 25 +
    /// 12 = 37.
    /// </summary>
    private int MVPAddition(int exp) => IsMvp ? exp + exp * app.configData[GameConfigId.MvpExpBonusPercent] / 100 : exp;

    private int ByPlace(GameConfigId first, GameConfigId second, GameConfigId third, GameConfigId other) =>
        app.configData[battle.Ranking switch { 1 => first, 2 => second, 3 => third, _ => other }];

    private void CountBattle()
    {
        User.totalBattle++;
        // winTimes stops at 2, so only win_1 and win_2 are ever reported here.
        if (battle.IsWin && User.winTimes < WinsReported)
            app.platformSystem.reportEvent("win_" + (++User.winTimes).Text());
        // Battles 1 to 4 are each reported, then every fifth: 5, 10, 15.
        if (User.totalBattle < BattlesBetweenReports || User.totalBattle % BattlesBetweenReports == 0)
            app.cpsSystem.EventRequest("battle_" + User.totalBattle.Text());
    }

    private void UpdateRankData()
    {
        var (wins, career) = (app.appData.rankData.TodayWin, battle.playerInfo.roleConfig.Career);
        wins[career] = wins.GetValueOrDefault(career) + 1;
        new SaveRankDataCmd(app).Send();
    }
}
