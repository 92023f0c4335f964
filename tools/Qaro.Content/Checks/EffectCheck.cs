/*
 * Follows the links between effects, buffs, skills and projectiles, and rejects pairings that
 * could not run or would never end. Run checks the effects first, then turns their Buff lists
 * around, so that each buff is checked together with the effects that give it. The rules for a
 * buff depend on its Occasion and on whether heroes or only projectiles can hold it. IsDamage and
 * IsStatus also serve the skill and hero checks. Several tests are ranges over EffectType, so
 * moving or inserting an entry in that enum changes what they match.
 */
namespace Qaro.Content;

/// <summary>Effects and buffs lead to rows that exist, and a buff leaves nothing behind.</summary>
internal sealed class EffectCheck(TableSet tables) : TableCheck(tables)
{
    public static bool IsDamage(EffectConfig effect) => effect.Type is EffectType.Attribute_Damage or EffectType.Effect_Damage;

    /// <summary>It raises a counter that only the end of a buff lowers.</summary>
    public static bool IsStatus(EffectConfig effect) =>
        effect.Type is >= EffectType.Invincible and <= EffectType.ImmuneDeBuff and not EffectType.Intterrupt;

    public override void Run()
    {
        foreach (var effect in Data.effectConfigs.Values)
            Check(effect);
        // An effect 7 whose Buff holds 3 and 4 yields the pairs (3, 7) and (4, 7), so givers[3]
        // contains effect 7. A buff that no effect gives gets an empty sequence, not an exception.
        var givers = Data.effectConfigs.Values.SelectMany(effect => effect.Buff.Select(buff => (buff, effect)))
            .ToLookup(given => given.buff, given => given.effect);
        foreach (var buff in Data.buffConfigs.Values)
            Check(buff, givers[buff.ID]);
    }

    private void Check(EffectConfig effect)
    {
        Exist(effect, "buff", Data.buffConfigs, effect.Buff);
        Exist(effect, "skill", Data.skillConfigs, effect.TargetSkills);
        // The range also takes in the falling projectiles, so it reaches further than the one in
        // OnlyOnProjectiles.
        if (effect.Type is >= EffectType.Direct_Bullet and <= EffectType.Pos_Fall_Warn)
            Exist(effect, "projectile", Data.projectileConfigs, effect.ProjectoleId);
        if (effect.Type == EffectType.Hero_Compel_Move)
            Require(effect, Enum.IsDefined(effect.CompelMoveType), "A knock-back needs a CompelMoveType.");
        if (effect.Type == EffectType.Random_Pos_Fall_Bullet && Warns(effect.ProjectoleId))
        {
            Require(effect, Rows(Data.buffConfigs, effect.Buff).Any(buff => buff.EffectType == BuffEffectType.Attack),
                "A projectile that warns takes its area from a buff whose EffectType is Attack.");
        }
    }

    private void Check(BuffConfig buff, IEnumerable<EffectConfig> givers)
    {
        var onlyOnProjectiles = OnlyOnProjectiles(givers);
        Exist(buff, "effect", Data.effectConfigs, buff.Effect);
        // The walk goes from buff to effects to buffs. A circle further on that does not pass
        // through this buff ends the walk as well, but is reported at its own members.
        Require(buff, !Loops(buff, BuffsGivenBy), "Its effects lead back to it.");
        foreach (var effect in Rows(Data.effectConfigs, buff.Effect))
        {
            Require(buff, effect.ValueType != EffectValueType.Factor, $"Effect {effect.ID} is a Factor, which is 0 in a buff.");
            Require(buff, effect.Type != EffectType.Effect_Only_View,
                $"Effect {effect.ID} is only a description and cannot run.");
            // A status under any other Occasion is refused; effects that are no status pass
            // whatever the Occasion.
            Require(buff, !IsStatus(effect) || buff.Occasion == ExecuteTime.ADD,
                $"Effect {effect.ID} would never end; only a buff whose Occasion is ADD takes it back.");
            Require(buff, !onlyOnProjectiles || buff.Occasion != ExecuteTime.ADD || !GivesStatus(effect),
                $"Effect {effect.ID} gives its holder a status, but only projectiles hold this buff, and they have none.");
        }
    }

    /// <summary>
    /// Unlike IsStatus this includes Intterrupt: it needs no buff to end it, yet still needs a
    /// holder that has statuses.
    /// </summary>
    private static bool GivesStatus(EffectConfig effect) => effect.Type is >= EffectType.Invincible and <= EffectType.ImmuneDeBuff;

    /// <summary>
    /// An emitter puts its buffs on its projectile, and an adder on its target: a hero when the target may be the source
    /// itself or a foe, a projectile when it may be a projectile. Chests hold no buffs.
    /// </summary>
    private static bool OnlyOnProjectiles(IEnumerable<EffectConfig> givers)
    {
        // One giver that reaches heroes is enough to clear the buff, and a buff without givers is
        // cleared too.
        var (onProjectiles, onHeroes) = (false, false);
        foreach (var giver in givers)
        {
            if (giver.Type is >= EffectType.Direct_Bullet and <= EffectType.Pos_Trace_Bullet)
                onProjectiles = true;
            else if (giver.Type is >= EffectType.Add_Buff and <= EffectType.Add_Level_Buff)
            {
                // Target is a set of flags, so one adder can count for both sides.
                onProjectiles |= (giver.Target & (int)TargetType.BULLET) != 0;
                onHeroes |= (giver.Target & (int)(TargetType.SELF | TargetType.ENEMY)) != 0;
            }
        }
        return onProjectiles && !onHeroes;
    }

    /// <summary>
    /// A projectile that does not exist gives null, which matches neither type; Exist has reported
    /// it by then.
    /// </summary>
    private bool Warns(int projectile) => Data.projectileConfigs.GetValueOrDefault(projectile)?.ProjectileType is 2 or 3;

    private IEnumerable<BuffConfig> BuffsGivenBy(BuffConfig buff) =>
        Rows(Data.buffConfigs, Rows(Data.effectConfigs, buff.Effect).SelectMany(effect => effect.Buff));
}
