/*
 * Settles the death of a hero whose hit points have reached zero. ResolveLethal calls KillEnemy
 * when another hero dealt the blow and SafeAreaKill when the safe area did, each after the
 * near-death item has had its chance. Both kill the victim and adjust the map's head count, then
 * end in Conclude, which announces the death, checks for the end of the battle and updates the
 * MVP.
 */
namespace Qaro.Battle;

public sealed partial class DamageComponent
{
    private const string FirstKillEvent = "1stkill";

    /// <summary>The analytics key of the first kill in the second battle; later kills count up from it.</summary>
    private const int SecondBattleKillKey = 300;

    public void SafeAreaKill(BattleEntity hero)
    {
        hero.die();
        changeRoleCount(hero);
        Conclude(null, hero, $"{hero.ShownNick}<color=#F86959>{AppData.GetLangStr("battle_poisoned")}</color>\n");
    }

    public void KillEnemy(BattleEntity killer, BattleEntity victim)
    {
        victim.die();
        changeRoleCount(victim);
        var record = killer.currentAttributeComponent;
        // Raised before CountPlayerKill, which needs this kill's own number, counted from 1.
        record.killCount++;
        if (battleData.IsPlayer(killer))
            CountPlayerKill(killer.roleConfig.Career, record.killCount);
        record.lastKillTime = Utils.GetTimeStamp();
        record.commit();
        // A boss gains neither experience nor items from its victims.
        if (battleData.IsNotBoss(killer))
        {
            DropExp(killer, victim, GameConfigId.KillExp);
            DropEnemyItems(killer, victim);
        }
        Conclude(killer, victim, $"{killer.ShownNick}{AppData.GetLangStr("BattleKillMsg")}{victim.ShownNick}\n");
    }

    public void changeRoleCount(BattleEntity hero)
    {
        if (battleData.IsPlayer(hero))
            battleData.mapInfo.rebirthChange();
        else
            battleData.mapInfo.enemyCount--;
        battleData.mapInfo.commit();
    }

    private void Conclude(BattleEntity? killer, BattleEntity victim, string message)
    {
        battleData.messageComponent.ShowMessage(message);
        battleData.messageComponent.commit();
        IsGameOver(killer, victim);
        battleData.entityComponent.UpdateMVP();
    }

    private void CountPlayerKill(CareerType career, int kills)
    {
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Total_Kill);
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Combo_Kill, kills);
        var today = app.appData.rankData.TodayKill;
        today[career] = today.GetValueOrDefault(career) + 1;
        // The third kill sends 302, and a kill numbered above totalEnemyCount sends nothing.
        if (battleData.isFirstBattle == 1 && kills <= battleData.mapInfo.totalEnemyCount)
            app.cpsSystem.EventRequest((SecondBattleKillKey + kills - 1).Text());
        // From here on runs once per user, because the stored flag ends later calls.
        if (app.appData.userInfo.IsKilled)
            return;
        app.appData.userInfo.IsKilled = true;
        new SaveUserInfoCmd(app).Send();
        app.platformSystem.reportEvent(FirstKillEvent);
    }
}
