/*
 * Works out a change for each named skill that the target hero holds, with that skill's own CD as
 * the base, and passes over the others.
 */
namespace Qaro.Battle;

/// <summary>Changes the running cooldowns of the skills that the effect names.</summary>
public sealed class Modifier_Effect_31 : BaseEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (!ValidTarget(source, target, effect) || target is not BattleEntity hero)
            return;
        foreach (var id in effect.TargetSkills)
        {
            if (hero.skillComponent.GetSkillById(id) is not { } cooling)
                continue;
            // With a CD of 10, a BASE_PERCENT row of -0.2 at level 1 passes -2.
            cooling.CDAdd(GetFinalValue(cooling.skillConfig.CD, effect, skill.level, skill.factor));
            cooling.commit();
        }
    }
}
