/*
 * Changes hero attributes through one shared base class; the small classes below it only choose
 * which attribute is written and what the amount is based on. A skill adds its amount to
 * skillValue, while a buff adds to buffValue by way of Give, whose result the caller must keep and
 * hand to RemoveBuff later. Both paths get the amount from Amount, which reads only the equipment
 * and role shares, so bonuses already given by skills and buffs do not compound.
 */
namespace Qaro.Battle;

/// <summary>Adds to one attribute: to its skill share from a skill, to its buff share from a buff.</summary>
/// <param name="attributeOf">The attribute that is written.</param>
/// <param name="hasBase">Whether the attribute's own equipment and role shares are the base of the value.</param>
/// <param name="twinOf">A second attribute that gets the same amount.</param>
public abstract class AttributeModifier(
    Func<AttributeComponent, BaseFloatAttribute> attributeOf,
    bool hasBase = false,
    Func<AttributeComponent, BaseFloatAttribute>? twinOf = null) : LastingEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (!ValidTarget(source, target, effect))
            return;
        var attributes = target.Require<AttributeComponent>();
        var amount = Amount(attributes, effect, skill.level, skill.factor);
        attributeOf(attributes).skillValue += amount;
        twinOf?.Invoke(attributes).skillValue += amount;
    }

    public override float Give(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
        if (!ValidTarget(source, target, effect))
            return 0;
        var attributes = target.Require<AttributeComponent>();
        // A buff passes a factor of 0, so a row of value type Factor gives 0 here, while the other
        // value types ignore the factor.
        var amount = Amount(attributes, effect, skill.level, 0);
        AddToBuffShare(attributes, amount);
        return amount;
    }

    /// <summary>
    /// Needs no target check: Give returned 0 for a target that it refused, and taking back 0
    /// changes nothing.
    /// </summary>
    public override void RemoveBuff(BaseEntity target, float given) =>
        AddToBuffShare(target.Require<AttributeComponent>(), -given);

    private float Amount(AttributeComponent attributes, EffectConfig effect, int level, float factor)
    {
        var attribute = attributeOf(attributes);
        // With hasBase, shares of 20 and 80 and a BASE_PERCENT row of 0.1 plus 0.05 a level, level
        // 3 gives (0.1 + 0.05 * 2) * 100 = 20. Without hasBase the base is 0, so a BASE_PERCENT
        // row gives 0 and the other types give the row's own value.
        return GetFinalValue(hasBase ? attribute.equipValue + attribute.roleValue : 0, effect, level, factor);
    }

    private void AddToBuffShare(AttributeComponent attributes, float amount)
    {
        attributeOf(attributes).buffValue += amount;
        // The twin must move together with the first attribute in both directions, or a removed
        // buff would leave a remainder on one of them.
        twinOf?.Invoke(attributes).buffValue += amount;
    }
}

public sealed class Modifier_Effect_1() : AttributeModifier(a => a.attack, hasBase: true);
public sealed class Modifier_Effect_2() : AttributeModifier(a => a.attackRate);
public sealed class Modifier_Effect_3() : AttributeModifier(a => a.attackSpeed, hasBase: true);
public sealed class Modifier_Effect_4() : AttributeModifier(a => a.attackSpeedRate);
public sealed class Modifier_Effect_5() : AttributeModifier(a => a.moveSpeed, hasBase: true);
public sealed class Modifier_Effect_6() : AttributeModifier(a => a.moveSpeedRate);
public sealed class Modifier_Effect_7() : AttributeModifier(a => a.maxHp, hasBase: true);
public sealed class Modifier_Effect_8() : AttributeModifier(a => a.maxHpRate);
public sealed class Modifier_Effect_9() : AttributeModifier(a => a.dodge, hasBase: true);
public sealed class Modifier_Effect_10() : AttributeModifier(a => a.critical);
public sealed class Modifier_Effect_11() : AttributeModifier(a => a.cure, hasBase: true);
public sealed class Modifier_Effect_12() : AttributeModifier(a => a.lifeSteal);
public sealed class Modifier_Effect_13() : AttributeModifier(a => a.guard, hasBase: true);
public sealed class Modifier_Effect_14() : AttributeModifier(a => a.skillDamageAdd);
public sealed class Modifier_Effect_15() : AttributeModifier(a => a.cdReduceRate, hasBase: true);
public sealed class Modifier_Effect_16() : AttributeModifier(a => a.skillDamageReduce, twinOf: a => a.damageReduce);
public sealed class Modifier_Effect_17() : AttributeModifier(a => a.rotateSpeed, hasBase: true);
public sealed class Modifier_Effect_18() : AttributeModifier(a => a.rotateSpeedRate);

/// <summary>Slows turning: its rows carry negative values.</summary>
public sealed class Modifier_Effect_19() : AttributeModifier(a => a.rotateSpeedRate, hasBase: true);
