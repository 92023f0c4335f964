/*
 * Answers the questions on which the state machine changes state. A BaseTransition is taken when
 * all its conditions pass, and FSMComponent asks in Update. The conditions only read: hero,
 * config, target and chase time all come through the FSMComponent. Some take an opposite flag that
 * turns the question round.
 */
namespace Qaro.Battle;

public abstract class BaseCondition(FSMComponent fsm)
{
    protected FSMComponent fsm { get; } = fsm;

    protected BattleEntity Hero => fsm.GetRoleEntity();

    public abstract bool Test();

    /// <summary>Below 0 within the largest search range, above 0 beyond it.</summary>
    protected int CompareToSight(BattleEntity other) =>
        Hero.SquaredDistanceTo(other).CompareTo(MathF.Pow(fsm.GetAIConfig().GetMaxSearchRange(), 2));
}

public sealed class EnemyNearByCondition(FSMComponent fsm, bool opposite = false) : BaseCondition(fsm)
{
    /// <summary>
    /// With a range of 10, a hero at 8 gives 64 against 100 and so -1. Exactly at 10 neither form
    /// holds, nor when no hero is found.
    /// </summary>
    public override bool Test() => fsm.ClosestHero is { } enemy && CompareToSight(enemy) == (opposite ? 1 : -1);
}

public sealed class HpEscapeCondition(FSMComponent fsm, bool opposite = false) : BaseCondition(fsm)
{
    private bool MayFlee => fsm.GetAIConfig().MustFightCount < fsm.GetBattleData().entityComponent.players.Count;

    private bool IsWeak =>
        Hero.currentAttributeComponent.hp < fsm.GetAIConfig().EscapeHp / 100 * Hero.attributeComponent.maxHpValue;

    /// <summary>
    /// The opposite negates both together: it holds as soon as the hero is not weak or too few
    /// players are left for it to flee.
    /// </summary>
    public override bool Test() => opposite != (MayFlee && IsWeak);
}

public sealed class HasFightTargetCondition(FSMComponent fsm, bool opposite = false) : BaseCondition(fsm)
{
    public override bool Test() => opposite != fsm.target is not null;
}

public sealed class LoseTargetCondition(FSMComponent fsm) : BaseCondition(fsm)
{
    /// <summary>
    /// A chase time or distance exactly at its limit still keeps the target.
    /// </summary>
    public override bool Test() => fsm.target is not { IsAlive: true } target
        || fsm.chaseTime < 0 || fsm.chaseTime > fsm.GetAIConfig().ChaseTime || CompareToSight(target) > 0;
}

public sealed class RoleCreateOverCondition(FSMComponent fsm) : BaseCondition(fsm)
{
    public override bool Test() => Hero.currentAttributeComponent.IsCreateOver;
}

public sealed class DeathCondition(FSMComponent fsm) : BaseCondition(fsm)
{
    public override bool Test() => Hero.IsDead;
}

public sealed class CDCondition(FSMComponent fsm) : BaseCondition(fsm)
{
    public override bool Test() => false;
}
