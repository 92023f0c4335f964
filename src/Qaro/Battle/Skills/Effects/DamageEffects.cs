namespace Qaro.Battle;

/// <summary>Damage from the source's attack. A projectile uses the attack it was fired with.</summary>
public sealed class Damage_Effect_501 : Damage_Effect
{
    protected override void Apply(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
        if (CasterOf(source) is not BattleEntity caster)
            return;
        var attack = source.Require<AttributeComponent>().attackValue;
        DamageToTarget(caster, target, skill, -GetFinalValue(attack, effect, skill.level, 0), DamageType.DAMAGE);
    }
}

/// <summary>Damage of a fixed amount, which the table gives as a negative number.</summary>
public sealed class Damage_Effect_502 : Damage_Effect
{
    protected override void Apply(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
        if (CasterOf(source) is ArenaEntity dealer and (BattleEntity or SafeAreaEntity))
            DamageToTarget(dealer, target, skill, GetFinalValue(0, effect, skill.level, 0), DamageType.DAMAGE);
    }
}

/// <summary>Heals by the source's cure attribute.</summary>
public sealed class Damage_Effect_503 : Damage_Effect
{
    protected override void Apply(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect) =>
        Heal(source, target, skill, source.Require<AttributeComponent>().cure.value);
}

/// <summary>Heals by a share of the source's maximum hit points.</summary>
public sealed class Damage_Effect_504 : Damage_Effect
{
    protected override void Apply(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect) =>
        Heal(source, target, skill, GetFinalValue(source.Require<AttributeComponent>().maxHpValue, effect, skill.level, 0));
}
