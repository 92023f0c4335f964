/*
 * Checks each skill alone, then the replacement skills as families. Run tests links, list lengths
 * and the combo chain, and hands timing to CheckTimes and the choice of effects to CheckEffects.
 * CheckReplacements runs once after the loop, because its rule concerns several rows together.
 * Effects that are missing are reported by Run and skipped by CheckEffects.
 */
namespace Qaro.Content;

/// <summary>A skill can be built and cast, and does what its row seems to say.</summary>
internal sealed class SkillCheck(TableSet tables) : TableCheck(tables)
{
    public override void Run()
    {
        foreach (var skill in Data.skillConfigs.Values)
        {
            Exist(skill, "effect", Data.effectConfigs, skill.PreCastEffects.Concat(skill.Effects.SelectMany(ids => ids)));
            // An empty id means that there is no such skill, so it is dropped before the lookup.
            Exist(skill, "skill", Data.skillConfigs,
                skill.Unlock.Append(skill.Original).Append(skill.NextStepId).Where(id => id.Length > 0));
            Filled(skill, skill.Effects);
            Parallel(skill, skill.Actions, skill.ActionValues);
            Require(skill, !Loops(skill, step => Rows(Data.skillConfigs, [step.NextStepId])), "Its combo leads back to it.");
            Require(skill, skill.Weight == 0 || skill.CastType == CastType.PASSIVE || skill.SkillType == SkillType.cast,
                "An active offer must be a cast skill: a moment skill has no cooldown.");
            CheckTimes(skill);
            CheckEffects(skill);
        }
        CheckReplacements();
    }

    private void CheckTimes(SkillConfig skill)
    {
        // Without HitTimes there is nothing to pair; with them, each time needs its own effect
        // list.
        if (skill.HitTimes.Count > 0)
            Parallel(skill, skill.HitTimes, skill.Effects);
        // The bound is strict: with a CastTime of 1, a hit at 1 is refused.
        Require(skill, skill.HitTimes.All(time => time < skill.CastTime), "A hit at or after CastTime never happens.");
        Require(skill, !skill.HasCastFX || skill.FXTime > 0, "CastFX needs an FXTime.");
        Require(skill, !skill.HasPreCastFX || skill.PreCastTime > 0, "PreCastFX needs a PreCastTime.");
    }

    private void CheckEffects(SkillConfig skill)
    {
        // A passive runs only its first list; the others may describe it.
        var lists = skill.CastType == CastType.PASSIVE ? skill.Effects.Take(1) : skill.Effects;
        // Distinct reports an effect once, even when several lists of the skill name it.
        foreach (var effect in Rows(Data.effectConfigs, lists.SelectMany(ids => ids).Concat(skill.PreCastEffects).Distinct()))
        {
            Require(skill, effect.Type != EffectType.Effect_Only_View,
                $"Effect {effect.ID} is only a description and cannot run.");
            Require(skill, !EffectCheck.IsStatus(effect), $"Effect {effect.ID} would never end; give it through a buff.");
            Require(skill, skill.SkillType != SkillType.moment || !EffectCheck.IsDamage(effect),
                "A moment skill deals no damage.");
        }
    }

    /// <summary>A skill with several replacements looks up the row whose id joins theirs, in text order.</summary>
    private void CheckReplacements()
    {
        var offered = Data.skillConfigs.Values.Where(skill => skill.IsReplaceableSkill && skill.Weight > 0);
        foreach (var family in offered.GroupBy(skill => skill.Original))
        {
            // Holds each single skill and each combination met so far. For A, B and C it grows
            // from [A] to [A, A_B, B]; C then asks for A_C, A_B_C and B_C. Each further skill
            // roughly doubles the rows needed: three skills take 4 combined rows, four take 11.
            List<string> combinations = [];
            // The order decides which id is asked for, A_B or B_A; ordinal comparison keeps it the
            // same under any culture.
            foreach (var skill in family.OrderBy(skill => skill.ID, StringComparer.Ordinal))
            {
                Require(skill, skill.Unlock.Contains(skill.Original),
                    "Unlock must hold Original, or every career is offered it.");
                var joined = combinations.ConvertAll(earlier => $"{earlier}_{skill.ID}");
                Exist(skill, "combined skill", Data.skillConfigs, joined);
                // Added only after the lookup, so that a skill is not joined with itself.
                combinations.AddRange([.. joined, skill.ID]);
            }
        }
    }
}
