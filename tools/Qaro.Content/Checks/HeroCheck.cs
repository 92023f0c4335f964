/*
 * Checks heroes, skins and trials against the tables that they draw on. For a hero, CheckSkills
 * looks at what it can do in battle and CheckWays at how a player comes to own it. CheckSkills
 * works on the skills that exist, in the order of the hero's list, so a missing id is reported
 * once by SkillList and then left out. BreaksChests follows effects through buffs, and Pays looks
 * for the hero in the table that an unlock condition points to.
 */
namespace Qaro.Content;

/// <summary>A hero can fight and can be won; so can a skin.</summary>
internal sealed class HeroCheck(TableSet tables) : TableCheck(tables)
{
    private const int SkillSlots = 4;
    private const int SkinTrial = 1;
    private const int HeroTrial = 2;

    // The entries of UnlockCondition that play can meet.
    private const int ByLevel = 1;
    private const int BySignIn = 3;
    private const int ByFragments = 5;
    private const int ByHoliday = 6;

    /// <summary>All of these start at nothing and come only from passive skills.</summary>
    private static readonly EffectType[] Vitals =
        [EffectType.Max_Hp_Add, EffectType.Attack_Add, EffectType.Attack_Speed, EffectType.Move_Speed, EffectType.Rotate_Speed];

    public override void Run()
    {
        foreach (var hero in Data.roleConfig.Values)
        {
            Require(hero, !Data.itemConfig.ContainsKey(hero.ID), "An item has this id too; a reward could not tell them apart.");
            Require(hero, hero.r > 0, "A hero needs a radius r.");
            CheckSkills(hero);
            CheckWays(hero);
        }
        foreach (var skin in Data.skinConfigs.Values)
        {
            SkillList(skin, skin.Skills, skin.SkillLevels);
            Require(skin, Data.itemConfig.GetValueOrDefault(skin.PartId) is { Type: ItemType.Fragment },
                "PartId is no fragment.");
            Require(skin, skin.Type is WeaponType.Sword or WeaponType.Arch or WeaponType.Wand,
                "The skin window has no such tab.");
        }
        foreach (var trial in Data.trialConfigs.Values)
        {
            // Require returns its result, so an unknown type is reported alone and its Id is not
            // looked up in either table.
            if (trial.ItemType == HeroTrial)
                Exist(trial, "hero", Data.roleConfig, trial.Id);
            else if (Require(trial, trial.ItemType == SkinTrial, "The type is 1 for a skin or 2 for a hero."))
                Exist(trial, "skin", Data.skinConfigs, trial.Id);
        }
    }

    private void CheckSkills(RoleConfig hero)
    {
        SkillList(hero, hero.Skills, hero.SkillLevels);
        var skills = Rows(Data.skillConfigs, hero.Skills).ToList();
        // The slots are the Index values 1 to 4; several skills may share one, as the steps of a
        // combo can.
        foreach (var index in Enumerable.Range(1, SkillSlots))
            Require(hero, skills.Any(skill => skill.Index == index), $"It has no skill with the Index {index}.");
        foreach (var step in skills.Where(skill => skill.HasNextStep))
            Require(hero, hero.Skills.Contains(step.NextStepId), $"It lacks '{step.NextStepId}', which follows '{step.ID}'.");

        // Find takes the first match in the hero's own order, so reordering Skills can change
        // which attack is tested. It gives null when there is none, and the && then skips the
        // second rule.
        var attack = skills.Find(skill => skill.SkillType == SkillType.normal);
        if (Require(hero, attack is not null, "It has no normal attack.") && hero.Career != CareerType.Boss)
        {
            Require(hero, attack is { CD: 0, CastInterrupt: 0 },
                "Its first normal attack is the player's: with a CD or a CastInterrupt the combo cannot be pressed.");
        }

        if (hero.Career == CareerType.Boss)
        {
            // Each effect list starts with its own empty set of seen effects.
            Require(hero, !skills.SelectMany(skill => skill.Effects).Any(ids => BreaksChests(ids, [])),
                "A boss must not damage chests: it would level up like any hero.");
        }

        // A passive runs only its first effect list, so a vital in a later list does not count.
        var passives = skills.Where(skill => skill.CastType == CastType.PASSIVE).SelectMany(skill => skill.Effects.Take(1));
        var given = Rows(Data.effectConfigs, passives.SelectMany(ids => ids)).Select(effect => effect.Type);
        // Except leaves the vitals that nothing gave, one report for each.
        foreach (var vital in Vitals.Except(given))
            Require(hero, false, $"None of its passive skills gives {vital}.");
    }

    /// <summary>
    /// The effects lead to buffs, whose effects are searched in turn. The shared set stops circles:
    /// if effect 10 gives a buff that lists 10 again, seen.Add returns false the second time and
    /// that branch ends.
    /// </summary>
    private bool BreaksChests(List<int> effects, HashSet<int> seen) =>
        Rows(Data.effectConfigs, effects.Where(seen.Add)).Any(effect =>
            (EffectCheck.IsDamage(effect) && (effect.Target & (int)TargetType.Chest) != 0)
            || Rows(Data.buffConfigs, effect.Buff).Any(buff => BreaksChests(buff.Effect, seen)));

    private void CheckWays(RoleConfig hero)
    {
        // A hero with neither an unlock condition nor a product needs no further check here.
        if (hero.UnlockCondition.Count == 0 && hero.ProductId.Length == 0)
            return;
        Require(hero, hero.ProductId.Length == 0 || IAPProductCmd.HeroProducts.GetValueOrDefault(hero.ProductId) == hero.ID,
            $"Buying '{hero.ProductId}' would not grant this hero.");
        Require(hero, hero.Vedio > 0, "Vedio must be above 0, or the hero cannot be claimed once it is won.");
        // One way that pays is enough; others in the list may lead nowhere.
        Require(hero, hero.UnlockCondition.Any(way => Pays(way, hero)), "Nothing that UnlockCondition names pays this hero.");
    }

    /// <summary>
    /// ConditionValue is a player level or a sign-in day, depending on the way. Where the row is
    /// missing the lookup gives null, and "== true" turns that into false.
    /// </summary>
    private bool Pays(int way, RoleConfig hero) => way switch
    {
        ByLevel => Data.playerExpConfigs.GetValueOrDefault(hero.ConditionValue)?.LevelReward.Contains(hero.ID) == true,
        BySignIn => Data.signConfig.GetValueOrDefault(hero.ConditionValue)?.Items.Contains(hero.ID) == true,
        ByFragments => Data.trialConfigs.GetValueOrDefault(hero.ID)?.Career == (int)hero.Career,
        ByHoliday => Data.christmasConfig.Values.Any(offer => offer.ItemID.Contains(hero.ID)),
        _ => false,
    };
}
