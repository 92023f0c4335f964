using static Qaro.Battle.BTRunningStatus;

namespace Qaro.Battle;

/// <summary>How a chase leaf departs from the plain course: test that it can move, close in, stop, cast and wait.</summary>
[Flags]
public enum ChaseStyle
{
    Plain = 0,

    /// <summary>Rolls whether to engage in every frame of the approach, and tests that it can move only once in range.</summary>
    Hesitant = 1,

    /// <summary>Never tests that it can move.</summary>
    Heedless = 2,

    /// <summary>Does not stop for the cast.</summary>
    CastsOnTheMove = 4,

    /// <summary>Goes after a target that leaves its range during the cast.</summary>
    Pursues = 8,
}

/// <summary>Takes a hero from a usable skill slot to a finished attack: approach first, then the attack phase.</summary>
public abstract class ChaseLeaf(string name, int slot, ChaseStyle style) : ChaseBase(name)
{
    protected int Slot { get; } = slot;

    /// <summary>The first slot casts a combo, and never lets the target slip.</summary>
    private bool IsNormalAttack => Slot == 1;

    protected abstract bool IsInRange(AIEntityWorkingData ai, ArenaEntity target);

    protected abstract void Approach(AIEntityWorkingData ai, ArenaEntity target);

    /// <summary>Keeps the target in reach while the attack runs.</summary>
    protected abstract void Pursue(AIEntityWorkingData ai, ArenaEntity target, bool isNormalAttack);

    protected abstract bool HasChasedEnough(AIEntityWorkingData ai);

    protected abstract bool EngagesInRange(AIEntityWorkingData ai);

    protected abstract int ComboLength(AIEntityWorkingData ai);

    protected abstract bool EndsWithAttack(AIEntityWorkingData ai);

    protected sealed override int Execute(AIEntityWorkingData ai)
    {
        if (ai.target is not ArenaEntity { IsAlive: true } target || HasChasedEnough(ai))
            return FINISHED;
        return ai.isAttacking ? AttackPhase(ai, target) : ApproachPhase(ai, target);
    }

    protected override void Finish(AIEntityWorkingData ai)
    {
        (ai.chaseTime, ai.isAttacking, ai.target) = (0, false, null);
        ai.player.StopInPlace();
    }

    private bool Is(ChaseStyle trait) => (style & trait) != 0;

    private int AttackPhase(AIEntityWorkingData ai, ArenaEntity target)
    {
        ai.attackingTime -= Frame.Delta;
        if (IsNormalAttack || (Is(ChaseStyle.Pursues) && ai.attackingTime > 0))
            Pursue(ai, target, IsNormalAttack);
        if (ai.attackingTime > 0)
            return EXECUTING;
        ai.isAttacking = false;
        return FinishedIf(EndsWithAttack(ai));
    }

    private int ApproachPhase(AIEntityWorkingData ai, ArenaEntity target)
    {
        var canMove = Is(ChaseStyle.Heedless) || ai.player.roleStatusComponent.isCanMove;
        if (Is(ChaseStyle.Hesitant) ? !AIFightRate(ai) : !canMove)
            return FINISHED;

        var inRange = IsInRange(ai, target);
        if (IsNormalAttack || !inRange)
            ai.chaseTime += Frame.Delta;
        if (!inRange)
        {
            Approach(ai, target);
            return EXECUTING;
        }

        if (Is(ChaseStyle.Hesitant) ? !canMove : !EngagesInRange(ai))
            return FINISHED;
        if (!Is(ChaseStyle.CastsOnTheMove))
            ai.player.StopInPlace();
        Cast(ai);
        ai.isAttacking = true;
        return EXECUTING;
    }

    private void Cast(AIEntityWorkingData ai)
    {
        var skills = ai.player.skillComponent;
        var skill = skills.getSkillByIndex(Slot);
        if (!IsNormalAttack)
        {
            UseSkill(ai, skill!);
            ai.attackingTime -= Frame.Delta;
            return;
        }

        var hits = ComboLength(ai);
        ai.attackingTime = 0;
        for (var hit = 0; hit < hits && skill is not null; hit++)
        {
            UseSkill(ai, skill);
            skill = skills.GetSkillById(skill.GetSkillConfig().NextStepId);
        }
        ai.attackingTime = ai.attackingTime / ai.player.attributeComponent.attackSpeedValue - Frame.Delta * hits;
    }
}
