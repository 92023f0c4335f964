/*
 * Wraps small yes-or-no tests on the blackboard as preconditions, which Branches and the tree
 * factories combine with All, Any and Not. The tests only read the blackboard and hold no state of
 * their own.
 */
namespace Qaro.Battle;

/// <summary>A test on one hero's blackboard.</summary>
public abstract class HeroCondition(Func<AIEntityWorkingData, bool> test) : BTPrecondition
{
    public sealed override bool IsTrue(BTWorkData work) => test(work.As<AIEntityWorkingData>());
}

/// <summary>
/// Relies on the order of GameState: every state after Fight counts as over.
/// </summary>
public sealed class CON_GameOver() : HeroCondition(ai => ai.battleData.state > GameState.Fight);

public sealed class CON_Death() : HeroCondition(ai => ai.player.IsDead);

public sealed class CON_Wait() : HeroCondition(ai => ai.waitTime > 0);

/// <summary>
/// No boss at all also gives false.
/// </summary>
public sealed class CON_Boss_Is_ALive() : HeroCondition(ai => ai.battleData.bossInfo is { IsAlive: true });

public sealed class CON_HasTarget() : HeroCondition(ai => ai.target is not null);

public sealed class CON_IsAttacking() : HeroCondition(ai => ai.isAttacking);

public sealed class CON_SearchCD() : HeroCondition(ai => ai.SearchCd <= 0);

public sealed class CON_ForceBattle() : HeroCondition(ai => ai.MustFight);

/// <summary>
/// EscapeHp is a percentage: 30 with a maximum of 2000 gives 600, and exactly 600 already counts as
/// weak.
/// </summary>
public sealed class CON_HpEscape() : HeroCondition(ai =>
    ai.player.currentAttributeComponent.hp <= ai.Tuning.EscapeHp / 100 * ai.player.attributeComponent.maxHpValue);

/// <summary>The hero stands in an announced warning area.</summary>
public sealed class CON_InSkillRange() : HeroCondition(ai => ai.battleData.warnComponent.isInSkillRange(ai.Mover));

/// <summary>
/// Full health or a missing cure skill gives false.
/// </summary>
public sealed class CON_Skill_Cure_CanUse() : HeroCondition(ai =>
    ai.player.currentAttributeComponent.hp < ai.player.attributeComponent.maxHpValue
    && ai.player.skillComponent.GetSkillByConfigId(SkillIds.Cure) is { } cure
    && ai.player.IsCanCast(cure));

/// <summary>
/// Health plays no part: the shield is wanted whenever it can be cast.
/// </summary>
public sealed class CON_Skill_Invincible_CanUse() : HeroCondition(ai =>
    ai.player.skillComponent.GetSkillByConfigId(SkillIds.Invincibility) is { } shield && ai.player.IsCanCast(shield));
