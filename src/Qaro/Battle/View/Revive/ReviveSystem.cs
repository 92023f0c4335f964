/*
 * Listens to the battle between DoInit and DoStop, adding the normal panel with its kill tip on
 * SHOW_REVIVE and the boss panel on SHOW_BOSS_REVIVE.
 */
namespace Qaro.Battle;

/// <summary>Opens a revive panel for each death of the player that the battle announces.</summary>
public sealed class ReviveSystem : BaseSystem
{
    private readonly Subscriptions subscriptions = new();

    private BattleData battleData => (BattleData)stageData!;

    public override Promise DoInit()
    {
        subscriptions.Add(battleData, BattleData.SHOW_REVIVE, ShowRevive);
        subscriptions.Add(battleData, BattleData.SHOW_BOSS_REVIVE, _ => AddPanel<BossReviveMediator>(ReviveViews.BossPath));
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // Without this, the battle could still open panels through a stopped system.
        subscriptions.Clear();
        return base.DoStop();
    }

    private void ShowRevive(object?[] args) => AddPanel<ReviveMediator>(ReviveViews.Path).SetKillTip(args);
}
