/*
 * Counts fight time in a boss battle and, whenever the interval has passed, revives broken chests
 * up to a configured number. Only a boss battle registers it for updates, so in other battles the
 * timer never runs.
 */
namespace Qaro.Battle;

/// <summary>The arena's chests. In a boss battle a few of the broken ones come back at intervals.</summary>
public sealed class BoxSystem() : ViewSystem<BoxMediator>(BattleScenes.BoxRoot), UpdateAble
{
    private float time;

    private BattleData battleData => (BattleData)stageData!;

    private float reviveTime => app.configData[GameConfigId.BossChestReviveSeconds];

    private int maxReviveCount => app.configData[GameConfigId.BossChestReviveCount];

    public override Promise DoInit()
    {
        if (battleData.IsBossBattle)
            app.updateSystem.regist(this);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        app.updateSystem.unregist(this);
        return base.DoStop();
    }

    public void frameUpdate(float delta)
    {
        if (battleData.state != GameState.Fight)
            return;
        time += delta;
        if (time <= reviveTime)
            return;
        // Subtracting keeps the surplus instead of losing it: with an interval of 10, a time of
        // 10.02 leaves 0.02 towards the next wave.
        time -= reviveTime;
        reviveBox();
    }

    public void secondUpdate()
    {
    }

    private void reviveBox()
    {
        // Takes the first broken chests in list order; if fewer are broken than the limit, all of
        // them return.
        foreach (var chest in battleData.entityComponent.boxes.Where(chest => chest.IsDead).Take(maxReviveCount))
        {
            chest.revive();
            chest.commit();
        }
    }
}
