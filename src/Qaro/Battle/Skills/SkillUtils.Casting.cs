/*
 * Turns a request to use a skill into orders on the caster, by the SkillType of the row in force.
 * Instant skills join the action queue, while other skills compete for the caster's current order,
 * which starts with a pre-cast phase. Follow-up steps wait in the caster's cache until
 * SpasticityOrder completes, takes one out, aims it again and starts it.
 */
namespace Qaro.Battle;

public static partial class SkillUtils
{
    /// <summary>
    /// Starts the cast, or keeps it as the next step of a combo; false when it is refused.
    /// The caller tests <see cref="BattleEntity.IsCanCast"/> first.
    /// </summary>
    public static bool UseSkill(SkillInfo skill, BattleEntity caster)
    {
        var running = caster.GetCurrentOrder();
        switch (skill.GetSkillConfig().SkillType)
        {
            case SkillType.moment:
                AddInstantOrder(skill, caster);
                return true;
            case SkillType.normal when running is null:
                NomalAddOrder(skill, caster);
                return true;
            // Reached only while an order runs. Wind-up and stiffness refuse the press; only the
            // cast phase accepts it.
            case SkillType.normal:
                return running is CastOrder && CacheNextStep(skill, running.skill, caster);
            default:
                return TakeOver(skill, running, caster);
        }
    }

    /// <summary>Runs the skill once at the next step of the hero's actions, beside whatever else the hero does.</summary>
    public static void AddInstantOrder(SkillInfo skill, BattleEntity caster)
    {
        var order = caster.GetOrder<InstantOrder>();
        // The shared order may still be queued for another skill, and Prepare would overwrite that
        // one, so a second use gets its own order.
        if (caster.actionQueue.actionList.Contains(order))
            order = new InstantOrder(caster.battleData, caster);
        caster.AddAction(order.Prepare(skill, 0));
    }

    public static void AddOrder(SkillInfo skill, BattleEntity caster) =>
        caster.AddOrder(InitPreCastActionData(caster.GetOrder<PreCastOrder>(), skill));

    public static void NomalAddOrder(SkillInfo skill, BattleEntity caster) =>
        caster.AddOrder(InitPreCastActionData(caster.GetOrder<NormalPreCastOrder>(), skill));

    public static PreCastOrder InitPreCastActionData(PreCastOrder order, SkillInfo skill)
    {
        order.Prepare(skill, skill.GetSkillConfig().PreCastTime);
        return order;
    }

    public static void AddToCacheOrder(SkillInfo skill, BattleEntity caster) => caster.AddToCacheOrder(skill);

    public static void NomalAddToCacheOrder(SkillInfo skill, BattleEntity caster) => caster.AddToCacheOrder(skill);

    /// <summary>Caches the whole chain of a skill's follow-up steps.</summary>
    public static void AddSkillComb(SkillInfo skill, BattleEntity caster)
    {
        // With steps A, B, C this caches B, then C, handing A's point down the chain. The table's
        // chain must end, or the loop never does.
        while (NextStep(skill, caster) is { } step)
        {
            step.skillTarget.Clear();
            step.targetPoint = skill.targetPoint;
            caster.AddToCacheOrder(step);
            skill = step;
        }
    }

    /// <summary>A cast skill cuts a normal attack short, but never another cast skill.</summary>
    private static bool TakeOver(SkillInfo skill, SkillOrder? running, BattleEntity caster)
    {
        if (running is not null)
        {
            if (running.skill.GetSkillConfig().SkillType != SkillType.normal)
                return false;
            // Gives back the stiffness and animation speed that the attack holds, and lets its
            // cooldown count.
            running.GiveWay();
            caster.CleanAction();
        }
        AddOrder(skill, caster);
        AddSkillComb(skill, caster);
        return true;
    }

    private static bool CacheNextStep(SkillInfo pressed, SkillInfo running, BattleEntity caster)
    {
        if (NextStep(running, caster) is not { } step)
            return false;
        // When the pressed skill is itself the next step, clearing its targets would lose the very
        // list to be copied.
        if (step != pressed)
        {
            step.skillTarget.Clear();
            step.skillTarget.AddRange(pressed.skillTarget);
            (step.targetPoint, step.targetDirection) = (pressed.targetPoint, pressed.targetDirection);
        }
        // A repeated press is refused, though its aim has already reached the waiting step.
        if (caster.GetCacheOrder() == step)
            return false;
        caster.AddToCacheOrder(step);
        return true;
    }

    /// <summary>
    /// Throws when the row names a step that the caster does not own.
    /// </summary>
    private static SkillInfo? NextStep(SkillInfo skill, BattleEntity caster) =>
        skill.GetSkillConfig() is { HasNextStep: true } config ? caster.skillComponent.RequireSkill(config.NextStepId) : null;
}
