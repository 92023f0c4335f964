/*
 * Looks up the handler for each effect of a skill or buff and runs the effects in list order.
 * Skills go through Run, and buffs go through RunEffects or, when they act on being added, through
 * ExecuteBuffAddEffect. Amounts given on adding are kept in the buff's Given list until
 * ExecuteRemoveBuff takes them back, so those two calls belong together. Damage is collected while
 * the effects run and shown afterwards through the source's DamageComponent, except for passive
 * skills and for effects run on adding a buff.
 */
namespace Qaro.Battle;

/// <summary>Hands the effect lists of skills and buffs to their handlers.</summary>
public static class SkillExecutor
{
    /// <summary>
    /// Each type has one handler instance shared by all casts, so a handler must not keep anything
    /// about a single cast in its fields. A new effect type needs an entry here before a running
    /// list may name it.
    /// </summary>
    private static readonly Dictionary<EffectType, BaseEffect> effects = new()
    {
        [EffectType.Attack_Add] = new Modifier_Effect_1(),
        [EffectType.Attack_Rate] = new Modifier_Effect_2(),
        [EffectType.Attack_Speed] = new Modifier_Effect_3(),
        [EffectType.Attack_Speed_Rate] = new Modifier_Effect_4(),
        [EffectType.Move_Speed] = new Modifier_Effect_5(),
        [EffectType.Move_Speed_Rate] = new Modifier_Effect_6(),
        [EffectType.Max_Hp_Add] = new Modifier_Effect_7(),
        [EffectType.Max_Hp_Add_Rate] = new Modifier_Effect_8(),
        [EffectType.Dodge_Add] = new Modifier_Effect_9(),
        [EffectType.Critical_Add] = new Modifier_Effect_10(),
        [EffectType.Cure_Add] = new Modifier_Effect_11(),
        [EffectType.Life_Steal_Add] = new Modifier_Effect_12(),
        [EffectType.Guard_Add] = new Modifier_Effect_13(),
        [EffectType.Skill_Damage_Add] = new Modifier_Effect_14(),
        [EffectType.Skill_Cd_Del] = new Modifier_Effect_15(),
        [EffectType.Skill_Damage_Reduce] = new Modifier_Effect_16(),
        [EffectType.Rotate_Speed] = new Modifier_Effect_17(),
        [EffectType.Rotate_Speed_Add] = new Modifier_Effect_18(),
        [EffectType.Rotate_Speed_Del] = new Modifier_Effect_19(),
        [EffectType.Change_Skill_Current_Cd] = new Modifier_Effect_31(),
        [EffectType.Invincible] = new Modifier_Effect_101(),
        [EffectType.Stun] = new Modifier_Effect_102(),
        [EffectType.ImmuneIntterrupt] = new Modifier_Effect_103(),
        [EffectType.Intterrupt] = new Modifier_Effect_104(),
        [EffectType.ImmuneHitMotion] = new Modifier_Effect_105(),
        [EffectType.ImmuneStun] = new Modifier_Effect_106(),
        [EffectType.ImmuneDeBuff] = new Modifier_Effect_107(),
        [EffectType.Hero_Compel_Move] = new Move_Effect_201(),
        [EffectType.Direct_Bullet] = new Emitter_Effect_301(),
        [EffectType.Pos_Self_Bullet] = new Emitter_Effect_302(),
        [EffectType.Direction_Bullet] = new Emitter_Effect_303(),
        [EffectType.Pos_Fall_Bullet] = new Emitter_Effect_304(),
        [EffectType.Extended_Bullet] = new Emitter_Effect_305(),
        [EffectType.Random_Pos_Fall_Bullet] = new Emitter_Effect_306(),
        [EffectType.Pos_Trace_Bullet] = new Emitter_Effect_307(),
        [EffectType.Pos_Fall_Warn] = new Warn_Effect_404(),
        [EffectType.Attribute_Damage] = new Damage_Effect_501(),
        [EffectType.Effect_Damage] = new Damage_Effect_502(),
        [EffectType.Hp_Recover] = new Damage_Effect_503(),
        [EffectType.Hp_Recover_Rate] = new Damage_Effect_504(),
        [EffectType.Play_Hited] = new Action_Effect_601(),
        [EffectType.Add_Buff] = new Modifier_Effect_1000(),
        [EffectType.Search_To_Add_Buff] = new Modifier_Effect_1001(),
        [EffectType.Add_Level_Buff] = new Modifier_Effect_1002(),
    };

    /// <summary>An effect that is only a description has no handler, and must not stand in a list that runs.</summary>
    public static BaseEffect GetExecutorByType(EffectType type) => effects[type];

    public static void ExecuteSkillPreCast(BaseEntity source, BaseEntity? target, SkillInfo skill) =>
        Run(source, target, skill, skill.GetSkillConfig().PreCastEffects);

    /// <summary>Runs the list of one hit, if the skill has one for it.</summary>
    public static void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, int index)
    {
        if (index < skill.GetSkillConfig().Effects.Count)
            Run(source, target, skill, skill.GetSkillConfig().Effects[index]);
    }

    public static void ExecuteRemoveSkill(BaseEntity source, SkillInfo skill)
    {
        // Joins the lists of all hits, so an effect that is named in two hits gets two RemoveSkill
        // calls.
        foreach (var effect in skill.GetSkillConfig().Effects.SelectMany(hit => hit).Select(skill.RequireEffect))
            GetExecutorByType(effect.Type).RemoveSkill(source, skill, effect);
    }

    /// <summary>Runs the effects of a buff that acts when it is added, and notes what it will have to take back.</summary>
    public static void ExecuteBuffAddEffect(BaseEntity source, BaseEntity target, BuffInfo buff)
    {
        foreach (var effect in buff.effectConfig)
        {
            var handler = GetExecutorByType(effect.Type);
            // Calls Give directly because LastingEffect.ExecuteBuff throws the amount away. A
            // refused target is noted with 0, which is harmless to take back.
            if (handler is LastingEffect lasting)
                buff.Given.Add((lasting, lasting.Give(source, target, buff.skill, effect)));
            else
                handler.ExecuteBuff(source, target, buff.skill, effect);
        }
    }

    /// <summary>
    /// Uses the noted amounts and calculates nothing anew: a buff that gave 20 takes back 20, even
    /// if the attribute's base or the skill's level has changed since.
    /// </summary>
    public static void ExecuteRemoveBuff(BaseEntity target, BuffInfo buff)
    {
        foreach (var (effect, amount) in buff.Given)
            effect.RemoveBuff(target, amount);
        // Without this, a second removal would subtract the same amounts again, and a buff added
        // anew would take back its old amounts too.
        buff.Given.Clear();
    }

    public static void ExecuteBuff(BaseEntity source, BaseEntity target, BuffInfo buff)
    {
        RunEffects(source, target, buff);
        ResolveDamage(source);
    }

    /// <summary>Runs a projectile's buffs of one occasion on what it has touched.</summary>
    public static void ExecuteBulletBuffs(BulletEntity bullet, BaseEntity target, ExecuteTime occasion)
    {
        var buffs = bullet.buffComponent.buffs;
        // Reads Count on each pass, so a handler may append a buff to this list while it is being
        // walked, and that buff is reached too. A foreach over a standard List would throw in that
        // case.
        for (var i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].config.Occasion == occasion)
                RunEffects(bullet, target, buffs[i]);
        }
        // Comes after the loop, so the damage of all matching buffs is shown together, once for
        // each touched target.
        ResolveDamage(bullet);
    }

    private static void Run(BaseEntity source, BaseEntity? target, SkillInfo skill, List<int> effectIds)
    {
        foreach (var id in effectIds)
        {
            var effect = skill.RequireEffect(id);
            // A type without a handler throws here, and the remaining effects of the list do not
            // run.
            GetExecutorByType(effect.Type).ExecuteSkill(source, target, skill, effect);
        }
        // A passive skill stops before this step, so its source needs no DamageComponent.
        if (!skill.IsPassive)
            ResolveDamage(source);
    }

    /// <summary>
    /// Leaves showing the damage to the callers, so that a projectile can run several buffs first.
    /// A LastingEffect run this way applies its amount without noting it in Given, so
    /// ExecuteRemoveBuff will not take it back.
    /// </summary>
    private static void RunEffects(BaseEntity source, BaseEntity target, BuffInfo buff)
    {
        foreach (var effect in buff.effectConfig)
            GetExecutorByType(effect.Type).ExecuteBuff(source, target, buff.skill, effect);
    }

    /// <summary>
    /// Asks the source, not the target, for the component, and the source must have one even when
    /// no effect did damage.
    /// </summary>
    private static void ResolveDamage(BaseEntity source) => source.Require<DamageComponent>().ShowDamage();
}
