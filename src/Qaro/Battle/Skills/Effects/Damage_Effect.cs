/*
 * Turns an effect's amount into damage or healing records and hands them to the target's
 * DamageComponent. ExecuteSkill checks the target and calls Apply, where a subclass works out the
 * amount and passes it to DamageToTarget or Heal. DamageToTarget carries one record through dodge,
 * career, critical and guard, and each step works on the value left by the one before. Thorns and
 * life steal then derive records of their own from the finished hit. SkillExecutor calls
 * ShowDamage after the effects have run.
 */
namespace Qaro.Battle;

/// <summary>The combat formula. Damage is negative; the rolls are made in the order dodge, critical, guard.</summary>
public abstract class Damage_Effect : BaseEffect
{
    /// <summary>
    /// Caps dodge, critical and guard alike: an attribute of 0.9 still rolls as 0.6.
    /// </summary>
    private const float GreatestChance = 0.6f;
    /// <summary>
    /// The part of the damage that gets through a guard, not the part that is blocked.
    /// </summary>
    private const float GuardedShare = 0.3f;

    public sealed override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (ValidTarget(source, target, effect))
            Apply(source, target, skill, effect);
    }

    /// <summary>
    /// Expects a negative addValue, since the signs of thorns and life steal depend on it. A target
    /// that is neither a chest nor a BattleEntity throws.
    /// </summary>
    public static void DamageToTarget(
        ArenaEntity source, BaseEntity target, SkillInfo skill, float addValue, DamageType damageType)
    {
        var resolver = target.Require<DamageComponent>();
        if (target is BoxEntity chest)
        {
            // A chest takes exactly -1 a hit, whatever addValue is, and skips the rolls.
            resolver.AddDamage(new DamageInfo(-1, damageType, source, chest, skill));
            return;
        }
        var hero = target as BattleEntity
            ?? throw new InvalidOperationException($"Skill {skill.id} cannot hurt a {target.GetType().Name}.");
        var record = new DamageInfo(0, damageType, source, hero, skill);
        var (attacker, defender) = (source.attributeComponent, hero.attributeComponent);
        var kind = skill.GetSkillConfig().SkillType;
        if (hero.roleStatusComponent.invincible > 0)
        {
            // The record keeps its value of 0 but is still added, so the resolver learns of the
            // blocked hit. No roll, thorns or life steal takes place.
            record.damageType = DamageType.Invincible;
        }
        else if (kind is SkillType.normal or SkillType.cast)
        {
            // Only normal attacks can be dodged, and a dodged one leaves no record at all.
            if (kind == SkillType.normal && CalcDodge(defender))
                return;
            // An addValue of -100 with skillDamageAdd 0.2 and skillDamageReduceValue -0.1 gives
            // -100 * 1.2 * 0.9 = -108.
            record.value = kind == SkillType.cast
                ? addValue * (1 + attacker.skillDamageAdd.value) * (1 + defender.skillDamageReduceValue)
                : addValue;
            if (source is BattleEntity foe)
                CalcCareerFactor(foe, hero, ref record);
            CalcCritical(attacker, ref record);
            // Guard comes after critical and overwrites its damage type: -100 with a
            // criticalDamage of 2 becomes -200, then -60 when guarded, and is recorded as GAUARD.
            CalcGuard(defender, ref record);
            CalcThorns(resolver, source, record);
            CalcLifeSteal(resolver, source, record);
        }
        resolver.AddDamage(record);
    }

    protected abstract void Apply(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect);

    /// <summary>Outside a battle, as on a hero record, there is nothing to heal.</summary>
    protected static void Heal(BaseEntity source, BaseEntity target, SkillInfo skill, float amount)
    {
        if (target is ArenaEntity patient)
            patient.Require<DamageComponent>().AddDamage(new DamageInfo(amount, DamageType.CURE, source, patient, skill));
    }

    private static bool CalcDodge(AttributeComponent defender) => Chance(defender.dodge) >= Rng.Value;

    private static void CalcCareerFactor(BattleEntity source, BattleEntity target, ref DamageInfo record) =>
        record.value *= (source.roleConfig.Career, target.roleConfig.Career) switch
        {
            (CareerType.Wizard, CareerType.Archer) => 1.1f,
            (CareerType.Archer, CareerType.Warrior) => 1.1f,
            (CareerType.Warrior, CareerType.Wizard) => 1.1f,
            (CareerType.Wizard, CareerType.Boss) => 1.15f,
            (CareerType.Warrior, CareerType.Boss) => 0.85f,
            _ => 1,
        };

    private static void CalcCritical(AttributeComponent attacker, ref DamageInfo record)
    {
        if (Rolls(attacker.critical))
            (record.value, record.damageType) = (record.value * attacker.criticalDamage.value, DamageType.CRITICAL);
    }

    private static void CalcGuard(AttributeComponent defender, ref DamageInfo record)
    {
        if (Rolls(defender.guard))
            (record.value, record.damageType) = (record.value * GuardedShare, DamageType.GAUARD);
    }

    private static void CalcThorns(DamageComponent resolver, ArenaEntity attacker, in DamageInfo hit)
    {
        // The product stays negative, so it hurts the attacker: a share of 0.2 on a hit of -60
        // gives -12. The record goes straight to the resolver, so thorns are not rolled again and
        // cannot set off more thorns.
        if (hit.target.attributeComponent.thorns.value is not 0 and var share)
            resolver.AddDamage(new DamageInfo(share * hit.value, DamageType.Thorns, hit.target, attacker, hit.skill));
    }

    private static void CalcLifeSteal(DamageComponent resolver, ArenaEntity attacker, in DamageInfo hit)
    {
        // The minus sign turns damage into healing: a share of 0.1 on a hit of -60 gives the
        // attacker +6.
        if (attacker.attributeComponent.lifeSteal.value is not 0 and var share)
            resolver.AddDamage(new DamageInfo(-(share * hit.value), DamageType.LifeSteal, attacker, attacker, hit.skill));
    }

    /// <summary>
    /// An attribute of 0 or less fails before Rng is read, so it uses up no random number.
    /// </summary>
    private static bool Rolls(BaseFloatAttribute attribute) => attribute.value > 0 && Chance(attribute) > Rng.Value;

    private static float Chance(BaseFloatAttribute attribute) => MathF.Min(attribute.value, GreatestChance);
}
