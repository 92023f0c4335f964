/*
 * Joins the update loop on start and leaves it on stop; in between it passes time on to the
 * battle's data. The battle queue runs first and in whatever state, then heroes, projectiles and
 * warnings, in that order, while the state is Fight or GameOver. A second, slower pass counts down
 * the prop spawns.
 */
namespace Qaro.Battle;

/// <summary>Drives the battle from the update loop, so that it stands still while a video plays.</summary>
public sealed class BattleSystem : BaseSystem, UpdateAble
{
    private BattleData battleData => (BattleData)stageData!;

    private BattleEntityComponent World => battleData.entityComponent;

    public override Promise DoStart()
    {
        app.updateSystem.regist(this);
        battleData.commit();
        if (battleData.IsBossBattle)
            battleData.damageStatisticComponent.InitData(World.players, battleData.bossInfo);
        World.safeAreaEntity?.addToHit(World.players);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        app.updateSystem.unregist(this);
        return base.DoStop();
    }

    public void frameUpdate(float delta)
    {
        battleData.queue.frameUpdate(delta);
        if (app.appData.guideData.isStopUpdate)
        {
            // Apart from the queue above, only the player advances while the guide halts the
            // battle.
            battleData.playerInfo.frameUpdate(delta);
        }
        else if (battleData.state is GameState.Fight or GameState.GameOver)
        {
            World.frameUpdate(delta);
            battleData.bulletComponent.frameUpdate(delta);
            battleData.warnComponent.frameUpdate(delta);
        }
    }

    public void secondUpdate()
    {
        foreach (var spawn in World.props)
        {
            // A timer at zero or below is idle. One set to 3 goes 2, 1, 0, makes its prop on the
            // third call and then rests until it is set again.
            if (spawn.Timer <= 0 || --spawn.Timer != 0)
                continue;
            spawn.propInfo = battleData.CreateProp(app, Utils.GetRandomInList(battleData.mapInfo.props).ID);
            spawn.commit();
        }
        World.secondUpdate();
    }
}
