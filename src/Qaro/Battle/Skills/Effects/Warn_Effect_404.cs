/*
 * Places a timed warning on the ground: it builds a WarnEntity for the caster, lists it in the
 * battle's warnComponent and leaves a CastKeepPosAction to run its time out.
 */
namespace Qaro.Battle;

/// <summary>Marks the ground at the aim point with the skill's own sector.</summary>
public sealed class Warn_Effect_404 : BaseEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        var caster = (BattleEntity)CasterOf(source);
        // The sector opens along the caster's facing, not along the line to the aim point. The
        // target is not read, so null will do.
        var (config, forward) = (skill.GetSkillConfig(), caster.moveComponent.forward);
        var warning = new WarnEntity(caster, skill, effect)
        {
            indicateInfo = new FrontSectorInfo().SetData(skill.targetPoint, config.Range, forward, config.Angle),
        };
        warning.time = warning.config.Time;
        warning.moveComponent.forward = forward;
        warning.moveComponent.MoveTo(skill.targetPoint);
        caster.battleData.warnComponent.addCast(warning);
        caster.battleData.warnComponent.commit();
        warning.AddAction(warning.GetAction<CastKeepPosAction>());
    }
}
