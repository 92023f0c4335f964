namespace Qaro.Battle;

/// <summary>A walk of a few seconds to somewhere in the safe area, and a pause after it.</summary>
public abstract class PatrolLeaf(string name) : HeroLeaf(name)
{
    private readonly float[] PatrolAngle = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    protected sealed override void Enter(AIEntityWorkingData ai)
    {
        PlanWalk(ai);
        ai.player.FollowPath();
        ai.patrolTime = Rng.Range(3f, 4f);
    }

    protected override int Execute(AIEntityWorkingData ai)
    {
        if (!ai.player.IsWalking)
            return BTRunningStatus.FINISHED;
        ai.SearchCd -= Frame.Delta;
        ai.patrolTime -= Frame.Delta;
        CoolDown(ai);
        return BTRunningStatus.FinishedIf(ai.patrolTime <= 0);
    }

    protected override void Finish(AIEntityWorkingData ai)
    {
        ai.player.DropPath();
        if (!ai.MustFight)
            ai.waitTime = Rng.Range(0, ai.Tuning.PatrolWaitTime);
    }

    protected virtual void PlanWalk(AIEntityWorkingData ai)
    {
        Utils.randomList(PatrolAngle);
        foreach (var angle in PatrolAngle)
        {
            var point = ai.Mover.pos + ai.Mover.forward.TurnedAboutY(angle) * Rng.Range(8f, 15f);
            if (ai.World.isInSafeArea(point) && ai.player.PlanPath(point))
                return;
        }
    }

    protected virtual void CoolDown(AIEntityWorkingData ai) => ai.skillTime = ai.attackingTime = 0;
}

/// <summary>
/// From the player's second battle on, one patrol at a time is sent to the player: it counts in
/// <see cref="BattleData.chasePlayerCount"/> from its start until it ends, however it ends. Not into the poison: an
/// opponent finds no way back from deep in it, so the whole field would follow one by one and die.
/// </summary>
public sealed class NOD_Patrol(string name) : PatrolLeaf(name)
{
    protected override void PlanWalk(AIEntityWorkingData ai)
    {
        var battle = ai.battleData;
        var goal = battle.playerInfo.moveComponent.pos;
        if (battle.chasePlayerCount > 0 || battle.isFirstBattle == 0 || !ai.World.isInSafeArea(goal))
        {
            base.PlanWalk(ai);
            return;
        }
        ai.partrolTarget = battle.playerInfo;
        battle.chasePlayerCount++;
        ai.player.PlanPath(goal);
    }

    protected override void Leave(AIEntityWorkingData ai)
    {
        if (ai.partrolTarget is null)
            return;
        ai.partrolTarget = null;
        ai.battleData.chasePlayerCount--;
    }
}

public sealed class NOD_Boss_Patrol(string name) : PatrolLeaf(name)
{
    protected override void CoolDown(AIEntityWorkingData ai)
    {
        ai.skillTime -= Frame.Delta;
        ai.attackingTime -= Frame.Delta;
    }
}

/// <summary>Walks up to the boss, but not through a warning.</summary>
public sealed class NOD_Move_To_Boss(string name) : PatrolLeaf(name)
{
    public static bool IsHaveBox(AIEntityWorkingData ai) =>
        ai.ClosestChest is { } chest && ai.Mover.IsInRange(chest.moveComponent, ai.MateFindBoxRange);

    public static bool IsInWarn(AIEntityWorkingData ai) => ai.battleData.warnComponent.isInSkillRange(ai.Mover);

    protected override void PlanWalk(AIEntityWorkingData ai)
    {
        var boss = ai.battleData.bossInfo!.moveComponent;
        ai.player.PlanPath(Utils.GetRandomPointInRange(boss.pos, boss.r, boss.r + 1));
    }

    protected override int Execute(AIEntityWorkingData ai)
    {
        var boss = ai.battleData.bossInfo!.moveComponent;
        if (boss.IsInRange(ai.Mover, boss.r + ai.Mover.r))
            ai.player.SetWalking(false);
        return IsInWarn(ai) ? BTRunningStatus.FINISHED : base.Execute(ai);
    }
}
