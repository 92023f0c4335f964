/*
 * Builds the player's hero and holds the steps that computer heroes share with it.
 * CreatePlayerData gathers skills from the tier, the worn items and the weapon skin, then
 * refreshes the attributes and calls InitAttribute, which sets the starting state and enters the
 * hero in the list of players. That order matters, since the starting hit points are read from the
 * attributes.
 */
namespace Qaro.Battle;

public sealed partial class BattleBuilder
{
    /// <summary>Other heroes show a tier at most this far from the player's.</summary>
    private const int DanSpread = 2;

    private const int HighestDan = 11;

    private void CreatePlayerData()
    {
        var heroId = request.trialHeroID != 0 ? request.trialHeroID : User.roldId;
        // Throws when roles has no record of the hero, so a trial hero needs one too.
        var role = app.appData.roles.First(record => record.roleId == heroId);
        var hero = CreateHero(heroId, User.ShownNick, battleData.campComponent.GetNewCamp());

        // The battle stage decides which career skills the player starts with.
        SetCareerLevels(hero, _ => 0);
        // A tier without a row adds no skills.
        if (Tables.danConfigs.TryGetValue(User.Dan, out var tier))
            SkillUtils.AppendSkills(app, hero.skillComponent, tier.Skills, tier.SkillLevels);
        hero.skillComponent.skills.AddRange(role.WornItems().SelectMany(item => item.skillComponent.skills));
        hero.skillComponent.commit();

        var weapon = role.Weapon?.config ?? throw new InvalidOperationException($"Hero {heroId} has no weapon.");
        hero.heroModelComponent.weaponConfig = weapon;
        hero.heroModelComponent.weaponSkinInfo = PlayerSkin(weapon.WeaponType);
        InitWeaponSKinSKill(hero);
        AttributeUtils.RefreshSingleAttribute(hero);
        InitAttribute(hero);
        // Replaces the random tier that InitAttribute has just drawn, so it must come after that
        // call.
        hero.currentAttributeComponent.Dan = User.Dan;

        battleData.playerInfo = hero;
        // ResolveLethal lets the victim use such an item before it counts the death.
        hero.propComponent.AddNearDeathItem(battleData.CreateProp(app, ItemIds.NearDeathCharm));
    }

    private WeaponSkinInfo? PlayerSkin(WeaponType type)
    {
        var skins = app.appData.weaponSkinData;
        // A trial skin takes precedence over the one in use. The result is null when no skin of
        // the type is in use, and then no skin skills are added.
        if (request.trialEquipSkin != 0)
            return skins.GetSkinById(app, request.trialEquipSkin);
        return skins.GetUsedSkinByType(type)?.config is { } row ? new WeaponSkinInfo(row) : null;
    }

    private BattleEntity CreateHero(int heroId, string? nick, int camp)
    {
        var hero = new BattleEntity(battleData, Tables.roleConfig[heroId]) { nick = nick };
        hero.campElementComponent.camp = camp;
        hero.heroModelComponent.roleConfig = hero.roleConfig;
        SkillUtils.InitEntitySkills(app, hero);
        return hero;
    }

    private static void SetCareerLevels(BattleEntity hero, Func<int, int> levelOfSlot)
    {
        // Slots count from 0, and levelOfSlot gets that number.
        foreach (var (slot, skill) in hero.skillComponent.CareerSlots.Index())
        {
            skill.clearCD();
            skill.level = levelOfSlot(slot);
        }
    }

    private void InitWeaponSKinSKill(BattleEntity hero)
    {
        if (hero.heroModelComponent.weaponSkinInfo is not { } skin)
            return;
        var row = Tables.skinConfigs[skin.ID];
        SkillUtils.AppendSkills(app, hero.skillComponent, row.Skills, row.SkillLevels);
    }

    /// <summary>A hero starts with its flat maximum of hit points, without what a rate adds to it.</summary>
    private void InitAttribute(BattleEntity hero)
    {
        var state = hero.currentAttributeComponent;
        state.hp = hero.attributeComponent.maxHp.value;
        state.level = 1;
        // The upper bound is exclusive, hence the + 1. Tier 5 draws from 3 to 7, tier 1 from 1 to
        // 3 and tier 10 from 8 to 11.
        state.Dan = Rng.Range(Math.Max(User.Dan - DanSpread, 1), Math.Min(User.Dan + DanSpread, HighestDan) + 1);
        state.commit();
        battleData.entityComponent.players.Add(hero);
        state.IsCreateOver = true;
    }
}
