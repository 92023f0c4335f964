namespace Qaro.Battle;

/// <summary>Adds buffs. Those that a projectile hands on count as its caster's.</summary>
public class Modifier_Effect_1000 : BaseEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (ValidTarget(source, target, effect))
            GetBuffByEffect(CasterOf(source), target, skill, effect);
    }
}

/// <summary>Adds buffs to whatever another buff's search has found; it does nothing in a skill's own lists.</summary>
public sealed class Modifier_Effect_1001 : BaseEffect
{
    public override void ExecuteBuff(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
        if (ValidTarget(source, target, effect))
            GetBuffByEffect(source, target, skill, effect);
    }
}

/// <summary>Adds the buffs of a passive skill: given once, and for good when their row has no time.</summary>
public sealed class Modifier_Effect_1002 : Modifier_Effect_1000
{
    protected override bool RefreshesHeldBuffs => false;

    protected override float BuffSeconds(BuffConfig config, SkillInfo skill) => config.Time == 0 ? float.MaxValue : config.Time;

    protected override bool IsAddBuff(RoleStatusComponent status, BuffConfig debuff, SkillInfo skill) => status.invincible <= 0;
}
