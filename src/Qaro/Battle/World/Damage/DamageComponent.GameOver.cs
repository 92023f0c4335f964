namespace Qaro.Battle;

// What a death means for the battle as a whole. The killer is null after a death by poison.
public sealed partial class DamageComponent
{
    private const float VictorySeconds = 3;
    private const float BossVictorySeconds = 10;

    /// <summary>With fewer opponents left the battle is decided, and a fallen player is offered no revive.</summary>
    private const int FewestOpponentsForRevive = 2;

    public void IsGameOver(BattleEntity? killer, BattleEntity victim)
    {
        if (battleData.IsBossBattle)
            IsPvEGameOver(killer, victim);
        else
            IsPvpGameOver(killer, victim);
    }

    public void IsPvpGameOver(BattleEntity? killer, BattleEntity victim)
    {
        var opponents = battleData.mapInfo.enemyCount;
        if (battleData.IsPlayer(victim))
        {
            PlayerDead(killer);
        }
        else if (opponents == 1 && battleData.playerInfo.roleStatusComponent.isDead)
        {
            EndFight();
        }
        else if (opponents == 0)
        {
            battleData.Ranking = 1;
            EndFight();
        }
    }

    /// <summary>The fight goes on through the boss's victory sequence, while its loot flies to the killer.</summary>
    public void IsPvEGameOver(BattleEntity? killer, BattleEntity victim)
    {
        if (battleData.IsPlayer(victim))
            PlayerDead(killer);
        if (battleData.IsNotBoss(victim))
            return;
        if (killer is not null)
            DropBossItems(killer, victim);
        battleData.ShowKillBossTip(killer?.ShownNick);
        battleData.commit();
        Celebrate(BossVictorySeconds);
    }

    public void PlayerDead(BattleEntity? killer)
    {
        if (battleData.IsBossBattle)
        {
            battleData.reviveTimes++;
            battleData.ShowBossRevive();
        }
        else
        {
            battleData.Ranking = battleData.mapInfo.enemyCount + 1;
            if (battleData.mapInfo.enemyCount < FewestOpponentsForRevive)
            {
                EndFight();
                return;
            }
            battleData.reviveTimes++;
            battleData.ShowRevive(killer?.ShownNick);
        }
        battleData.commit();
    }

    private void EndFight()
    {
        if (!IsFighting)
            return;
        battleData.state = GameState.GameOver;
        battleData.commit();
        Celebrate(VictorySeconds);
    }

    // The player comes first in the registry, so a player who has won is the one found.
    private void Celebrate(float seconds) =>
        battleData.queue.addAction(new PlayWinAction(battleData, battleData.entityComponent.GetWinPlayer(), seconds));
}
