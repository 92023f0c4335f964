using System.Diagnostics.CodeAnalysis;

namespace Qaro.Battle;

/// <summary>The bits of <see cref="EffectConfig.Target"/>.</summary>
[Flags]
public enum TargetType
{
    SELF = 1,
    ENEMY = 2,
    BULLET = 4,
    Chest = 8,
}

/// <summary>The stateless handler of one <see cref="EffectType"/>.</summary>
public abstract class BaseEffect
{
    /// <summary>Runs the effect from one of a skill's own lists. A hit that found nothing has no target.</summary>
    public virtual void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
    }

    public virtual void RemoveSkill(BaseEntity source, SkillInfo skill, EffectConfig effect)
    {
    }

    /// <summary>Runs the effect from a buff; as from a skill, unless a handler says otherwise.</summary>
    public virtual void ExecuteBuff(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect) =>
        ExecuteSkill(source, target, skill, effect);

    public static bool ValidTarget(BaseEntity source, [NotNullWhen(true)] BaseEntity? target, EffectConfig effect)
    {
        var allowed = (TargetType)effect.Target;
        if (target == source && (allowed & TargetType.SELF) != 0)
            return true;
        return target switch
        {
            BulletEntity => (allowed & TargetType.BULLET) != 0,
            BoxEntity => (allowed & TargetType.Chest) != 0,
            BattleEntity => (allowed & TargetType.ENEMY) != 0 && CampComponent.IsHostile(source, target),
            _ => false,
        };
    }

    public static float GetFinalValue(float baseValue, EffectConfig effect, int level, float factor) => effect.ValueType switch
    {
        EffectValueType.BASE_VALUE => effect.BaseValue + baseValue + effect.LvUpValue * (level - 1),
        EffectValueType.BASE_PERCENT => (effect.BaseValue + effect.LvUpValue * (level - 1)) * baseValue,
        EffectValueType.EFFECT_VALUE => effect.BaseValue + effect.LvUpValue * (level - 1),
        EffectValueType.Factor => effect.BaseValue * MathF.Pow(effect.Factor, level - 1) * factor,
        _ => 0,
    };

    public static bool isCanAttack(BaseEntity target) => StatusOf(target) is null or { invincible: 0 };

    /// <summary>Gives the target the effect's buffs. A buff that it already holds is refreshed, never stacked.</summary>
    public void GetBuffByEffect(
        BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect, List<BuffInfo>? given = null)
    {
        var status = StatusOf(target);
        if (target.GetComponent<BuffComponent>() is not { } buffs || status is { isDead: true })
            return;
        foreach (var id in effect.Buff)
        {
            var config = skill.RequireBuff(id);
            if (config.Type == BuffType.Defbuff && status is not null && !IsAddBuff(status, config, skill))
                continue;
            var held = buffs.getBuffById(id);
            if (held is not null && !RefreshesHeldBuffs)
                continue;
            var buff = held ?? new BuffInfo(source, target, skill, config);
            buff.Start(source, skill, BuffSeconds(config, skill));
            if (held is null)
            {
                buffs.AddBuff(buff);
                buffs.commit();
            }
            given?.Add(buff);
        }
    }

    protected virtual bool RefreshesHeldBuffs => true;

    protected static RoleStatusComponent? StatusOf(BaseEntity entity) => (entity as BattleEntity)?.roleStatusComponent;

    /// <summary>Who answers for an effect: the caster, when the effect comes from a projectile.</summary>
    protected static BaseEntity CasterOf(BaseEntity source) => source is CastEntity cast ? cast.source : source;

    protected virtual float BuffSeconds(BuffConfig config, SkillInfo skill) => config.Time + config.LvTime * (skill.level - 1);

    /// <summary>Whether a debuff gets past the target's immunities.</summary>
    protected virtual bool IsAddBuff(RoleStatusComponent status, BuffConfig debuff, SkillInfo skill) =>
        status.isCanAddDeBuff && (status.immuneStun <= 0 || !Stuns(debuff, skill));

    private static bool Stuns(BuffConfig buff, SkillInfo skill) =>
        buff.Effect.Exists(id => skill.RequireEffect(id).Type == EffectType.Stun);
}
