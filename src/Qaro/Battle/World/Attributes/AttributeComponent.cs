/*
 * Holds an entity's attributes and combines each base figure with its percentage rate. The
 * constructor creates them through AddAttrinbute, so the named fields and the attributes list
 * refer to the same objects: code can use a field directly or go through them all, as
 * ResetSkillValues does. AttributeUtils calls that reset and then runs the passive skills, which
 * fill skillValue again; the equipment and buff shares are left alone.
 */
using static Qaro.Battle.BaseFloatAttribute;

namespace Qaro.Battle;

/// <summary>The attributes of a hero, chest, projectile or item.</summary>
public sealed class AttributeComponent : IComp
{
    /// <summary>
    /// Only the starting capacity of the list; it matches the number of attributes created in the
    /// constructor.
    /// </summary>
    private const int Count = 22;
    private const float BaseCriticalDamage = 200;
    /// <summary>
    /// A limit on the fraction, not on the percentage: a sum of -80 reads as -0.8 and is raised to
    /// -0.6, while -30 stays at -0.3.
    /// </summary>
    private const float GreatestSkillDamageReduction = -0.6f;

    public readonly List<BaseFloatAttribute> attributes = new(Count);

    public readonly BaseFloatAttribute maxHp, maxHpRate, attack, attackRate, attackSpeed, attackSpeedRate;
    public readonly BaseFloatAttribute moveSpeed, moveSpeedRate, rotateSpeed, rotateSpeedRate;
    public readonly BaseFloatAttribute critical, criticalDamage, dodge, guard, cure, lifeSteal, cdReduceRate;
    public readonly BaseFloatAttribute skillDamageAdd, skillDamageReduce, damageAdd, thorns, damageReduce;

    public AttributeComponent()
    {
        // The numbers run from 1 in the order of creation, so an attribute stands in the list at
        // its number less one. The number also forms the key of its name and must stay in step
        // with the texts.
        maxHp = AddAttrinbute(1, Number, show: true);
        maxHpRate = AddAttrinbute(2, Percent, show: true);
        attack = AddAttrinbute(3, Number, show: true);
        attackRate = AddAttrinbute(4, Percent, show: true);
        attackSpeed = AddAttrinbute(5, Number, show: false);
        attackSpeedRate = AddAttrinbute(6, Percent, show: true);
        moveSpeed = AddAttrinbute(7, Number, show: false);
        moveSpeedRate = AddAttrinbute(8, Percent, show: true);
        critical = AddAttrinbute(9, Percent, show: true);
        criticalDamage = AddAttrinbute(10, Percent, show: false);
        dodge = AddAttrinbute(11, Percent, show: true);
        guard = AddAttrinbute(12, Percent, show: true);
        cure = AddAttrinbute(13, Number, show: true);
        lifeSteal = AddAttrinbute(14, Percent, show: true);
        cdReduceRate = AddAttrinbute(15, Percent, show: true);
        skillDamageAdd = AddAttrinbute(16, Percent, show: true);
        skillDamageReduce = AddAttrinbute(17, Percent, show: true);
        damageAdd = AddAttrinbute(18, Percent, show: true);
        thorns = AddAttrinbute(19, Percent, show: false);
        damageReduce = AddAttrinbute(20, Percent, show: false);
        rotateSpeed = AddAttrinbute(21, Number, show: false);
        rotateSpeedRate = AddAttrinbute(22, Percent, show: false);

        // The base is kept in the skill share, on which passive skills build; as a percentage, 200
        // reads as a value of 2.
        criticalDamage.skillValue = BaseCriticalDamage;
        rotateSpeed.skillValue = 1;
    }

    /// <summary>
    /// The rate is already a fraction here: 500 hit points with a rate of 20 give 500 * (1 + 0.2) =
    /// 600.
    /// </summary>
    public float maxHpValue => maxHp.value * (1 + maxHpRate.value);

    public float attackValue => attack.value * (1 + attackRate.value);

    public float attackSpeedValue => attackSpeed.value * (1 + attackSpeedRate.value);

    public float moveSpeedValue => moveSpeed.value * (1 + moveSpeedRate.value);

    /// <summary>Degrees per frame.</summary>
    public float rotateSpeedValue => rotateSpeed.value * (1 + rotateSpeedRate.value);

    /// <summary>A reduction is negative.</summary>
    public float skillDamageReduceValue => MathF.Max(skillDamageReduce.value, GreatestSkillDamageReduction);

    /// <summary>Forgets all that passive skills have given.</summary>
    internal void ResetSkillValues()
    {
        foreach (var attribute in attributes)
            attribute.skillValue = 0;
        // The loop has just cleared this base along with the skills' share, so it is put back
        // before the passives run again.
        criticalDamage.skillValue = BaseCriticalDamage;
    }

    private BaseFloatAttribute AddAttrinbute(int icon, int type, bool show)
    {
        var attribute = new BaseFloatAttribute(icon, type, show);
        attributes.Add(attribute);
        return attribute;
    }
}
