/*
 * Runs the window of a boss battle by answering two events of the battle's data.
 * SHOW_KILL_BOSS_TIP adds a panel with the killer's name, and GAME_OVER goes through
 * BattleEnd.AfterOwedVideo, which is handed the step that adds the result's system. DoInit
 * subscribes, and DoStop clears the subscriptions and cancels the delays.
 */
namespace Qaro.Battle;

/// <summary>The screen of a boss battle, up to the moment at which it opens the result.</summary>
public sealed class BossUISystem() : WindowSystem(BossHudView.Path)
{
    private const string BonusVideoWatchedEvent = "911004";

    private readonly Subscriptions subscriptions = new();

    private BattleData battleData => (BattleData)stageData!;

    private DelayGroup Delays => field ??= new DelayGroup(app.updateSystem);

    public override Promise DoInit()
    {
        subscriptions.Add(battleData, BattleData.GAME_OVER, _ => showSettlement());
        subscriptions.Add(battleData, BattleData.SHOW_KILL_BOSS_TIP, args => ShowKillBossTip((string?)args[0]));
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        subscriptions.Clear();
        Delays.Cancel();
        return base.DoStop();
    }

    /// <summary>
    /// A null killer becomes an empty name, so the panel appears all the same.
    /// </summary>
    private void ShowKillBossTip(string? killer) => AddPanel<KillBossTipMediator>(BossHudView.KillTipPath).setName(killer ?? "");

    private void showSettlement() =>
        BattleEnd.AfterOwedVideo(app, battleData, Delays, BonusVideoWatchedEvent, () => stage.AddSystem(new BossRusultSystem()));
}
