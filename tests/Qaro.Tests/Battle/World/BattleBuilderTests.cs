/*
 * Checks the battles that BattleBuilder makes from the shipped tables, and then whether each
 * role's skills can be cast in them. The building tests set the static GMConfig values and the
 * user first, as the builder reads both. The casting test does without the builder: Enter adds a
 * hero and a dummy to a bare battle, and Cast drives the battle's components frame by frame. After
 * each cast it looks for statuses, projectiles or orders left behind.
 */
namespace Qaro.Tests;

/// <summary>Battles built from the shipped tables.</summary>
public sealed class BattleBuilderTests : IDisposable
{
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Documents);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_normal_battle_has_the_player_opponents_of_the_chosen_career_chests_and_props()
    {
        (GMConfig.AI_COUNT, GMConfig.AI_Career, rig.User.Dan) = (4, CareerType.Archer, 2);

        var battle = Build(new());

        // The player is first in the list, so the slice holds just the opponents.
        var (world, opponents) = (battle.entityComponent, battle.entityComponent.players[1..]);
        // Each hero has a camp of its own, so everybody is a foe to everybody else.
        Assert.Equal([1, 2, 3, 4, 5], world.players.Select(hero => hero.campElementComponent.camp));
        Assert.Equal((10, 3, 4), (world.boxes.Count(chest => chest.IsAlive), world.props.Count, battle.mapInfo.enemyCount));
        Assert.All(battle.playerInfo.skillComponent.CareerSlots, skill => Assert.True(skill.IsLock));
        Assert.Single(battle.playerInfo.propComponent.nearDeathItem);
        Assert.NotNull(battle.playerInfo.skillComponent.GetSkillById(SkillIds.PlayerWeaponBonus));
        Assert.All(opponents, hero =>
        {
            Assert.Equal(CareerType.Archer, hero.roleConfig.Career);
            // The user is at tier 2, and opponents may come from nearby tiers, here 1 to 4.
            Assert.InRange(hero.currentAttributeComponent.Dan, 1, 4);
            Assert.True(hero.skillComponent.CareerSlots.Sum(skill => skill.level) is 1 or 3);
            Assert.Null(hero.skillComponent.GetSkillById(SkillIds.PlayerWeaponBonus));
        });
    }

    [Fact]
    public void A_trial_lends_its_hero_and_its_skin_with_the_skins_skills()
    {
        var (role, skin) = (rig.Data.roles[^1], rig.Tables.skinConfigs.Values.First(row => row.Skills.Count > 0));

        var player = Build(new() { trialHeroID = role.roleId, trialEquipSkin = skin.ID }).playerInfo;

        Assert.Equal((role.config, skin.ID), (player.roleConfig, player.heroModelComponent.weaponSkinInfo!.ID));
        // The skin's skills are added behind the hero's own ones and keep the order of the row.
        Assert.Equal(skin.Skills, player.skillComponent.skills.TakeLast(skin.Skills.Count).Select(skill => skill.id));
    }

    [Fact]
    public void Both_kinds_of_battle_can_be_built_at_every_tier_for_every_career()
    {
        GMConfig.AI_COUNT = 2;
        foreach (var tier in rig.Tables.danConfigs.Values)
        {
            rig.User.Dan = tier.ID;
            // The value 0 is none of the three named careers and covers a battle in which no
            // career is asked for.
            foreach (var career in new CareerType[] { 0, CareerType.Warrior, CareerType.Archer, CareerType.Wizard })
            {
                GMConfig.AI_Career = career;
                var raid = Build(new() { battleType = BattleType.Boss });
                // In a raid the player and the mates share camp 1. The boss comes second in the
                // list and has camp 1000.
                Assert.Equal([1, 1000, 1, 1], raid.entityComponent.players.Select(hero => hero.campElementComponent.camp));
                Assert.All(
                    Build(new()).entityComponent.players.Concat(raid.entityComponent.players), hero => Assert.True(hero.IsAlive));
            }
            // Adds the stars of the tier just finished, so that the total rises along with the
            // tier in the next round.
            rig.User.TotalStar += tier.Star;
        }
    }

    [Fact]
    public void Every_hero_can_cast_every_skill_it_may_come_to_own_and_is_left_free_afterwards()
    {
        rig.Data.guideData.jumpToStep(GuideData.MAX_STEP);
        foreach (var row in rig.Tables.roleConfig.Values)
        {
            // A new battle for each role, so skills granted to one hero don't reach the next.
            var battle = new BattleData(rig.App, new()) { state = GameState.Fight };
            var (hero, dummy) = (battle.playerInfo = Enter(battle, row), Enter(battle, rig.Data.roles[0].config));
            var skills = hero.skillComponent;
            // Lifts locked skills to level 1 so they can be cast, and leaves higher levels as they
            // are.
            skills.skills.ForEach(skill => skill.level = Math.Max(1, skill.level));
            CastAll(skills.skills.ToList());

            // Each grant may bring a skill of its own or change one of the hero's.
            foreach (var offer in rig.Tables.skillConfigs.Values.Where(offer => offer.Weight > 0))
            {
                // An offer that changes a skill makes no sense for a hero without that skill, so
                // it is passed over.
                if (offer.IsReplaceableSkill && skills.GetSkillById(offer.Original) is null)
                    continue;
                new AddSkillCmd(rig.App).Send(hero, offer.ID);
                // A changed skill is still found under the id of the original, while a new one has
                // the id of the offer.
                CastAll([skills.RequireSkill(offer.IsReplaceableSkill ? offer.Original : offer.ID)]);
            }
            // Cast once more at the end, because the grants may have changed the normal attack
            // too.
            CastAll([skills.GetNormalSkill()]);
            Assert.True(
                dummy.currentAttributeComponent.hp < dummy.attributeComponent.maxHpValue, $"Hero {row.ID} did no damage.");

            void CastAll(List<SkillInfo> owned) =>
                owned.FindAll(skill => !skill.IsPassive).ForEach(skill => Cast(hero, skill, dummy));
        }
    }

    private static void Cast(BattleEntity hero, SkillInfo skill, BattleEntity dummy)
    {
        var battle = hero.battleData;
        // Set anew before each cast, as the last skill may have moved either of them. The enemy
        // check comes next, so that the target is chosen from the new positions.
        dummy.moveComponent.pos = hero.moveComponent.pos + hero.moveComponent.forward * 2;
        battle.entityComponent.CheckEnemy();
        SkillUtils.SetSkillTarget(skill, hero.moveComponent, battle, hero);
        Assert.True(SkillUtils.UseSkill(skill, hero));

        // There are no views to report contacts, so every projectile is taken to touch the dummy once.
        HashSet<BulletEntity> landed = [];
        // Twelve seconds of frames, enough for casts, projectiles and warnings to run out before
        // the leftovers are counted. Only these components are advanced, without the rig.
        for (var frame = 0; frame < Frame.In(12); frame++)
        {
            battle.entityComponent.frameUpdate(Frame.Delta);
            // Add returns true just the first time a projectile is seen, so each one hits once.
            // FindAll makes a new list, which lets a hit remove projectiles during the loop.
            foreach (var bullet in battle.bulletComponent.bullets.FindAll(landed.Add))
                SkillExecutor.ExecuteBulletBuffs(bullet, dummy, ExecuteTime.HIT);
            battle.bulletComponent.frameUpdate(Frame.Delta);
            battle.warnComponent.frameUpdate(Frame.Delta);
        }
        // Equal to default only if all six values are zero, so a single status or object left over
        // fails the test and is printed.
        var leftOver = (hero.roleStatusComponent.spasticity, dummy.roleStatusComponent.spasticity, dummy.roleStatusComponent.stun,
            hero.roleStatusComponent.invincible, battle.bulletComponent.bullets.Count, battle.warnComponent.casts.Count);
        Assert.True(
            leftOver == default && hero.GetCurrentOrder() is null, $"Hero {hero.roleConfig.ID}, skill {skill.id}: {leftOver}");
    }

    private BattleEntity Enter(BattleData battle, RoleConfig row)
    {
        // A new camp for each entrant makes the hero and the dummy foes.
        var hero = new BattleEntity(battle, row) { campElementComponent = { camp = battle.campComponent.GetNewCamp() } };
        SkillUtils.InitEntitySkills(rig.App, hero);
        AttributeUtils.RefreshSingleAttribute(hero);
        // A million extra hit points let the dummy outlast all the casts. It is set after the
        // refresh and before RestoreHp, which then fills the hero up to the raised maximum.
        hero.attributeComponent.maxHp.equipValue = 1e6f;
        hero.RestoreHp();
        battle.entityComponent.players.Add(hero);
        return hero;
    }

    private BattleData Build(BattleLoadingData request) => new BattleBuilder(rig.App, request).Build();
}
