/*
 * Proves that a battle depends on its seed alone, by comparing logs of hit points from repeated
 * runs. Play builds the battle, LayOut puts heroes, chests and the safe area in place, and a bare
 * stage with only the BattleSystem advances it. As no views report collisions, StandInForContacts
 * looks for bullet hits by distance while the battle runs.
 */
namespace Qaro.Tests;

/// <summary>Whole battles on the shipped tables and arenas, without views: the computer plays and the player stands by.</summary>
public class ReplayTests
{
    [Theory]
    [InlineData(BattleType.PvP, "Battle_1")]
    [InlineData(BattleType.Boss, BattleLoadingSystem.BossScene)]
    public void A_seeded_battle_runs_from_preparation_to_settlement_the_same_way_twice(BattleType type, string arena)
    {
        var first = Play(type, arena, seed: 5);

        Assert.Equal(first, Play(type, arena, seed: 5));
        // This also rules out an empty log, since two empty lists would be equal.
        Assert.NotEqual(first, Play(type, arena, seed: 6));
    }

    /// <summary>Returns every change of a hero's hit points, with its frame.</summary>
    private static List<string> Play(BattleType type, string arenaName, int seed)
    {
        using var rig = new GameRig(seed).Start(StartUpStep.Documents);
        rig.Data.guideData.jumpToStep(GuideData.MAX_STEP);
        var battle = new BattleBuilder(rig.App, new() { battleType = type }).Build();
        LayOut(rig.App, battle, Arena.Named(arenaName));
        List<string> story = [];
        foreach (var hero in battle.entityComponent.players)
        {
            var state = hero.currentAttributeComponent;
            state.regist(CurrentAttributeComponent.HP_CHANGE, _ => story.Add($"{Frame.Count} {hero.nick} {state.hp}"));
        }
        var stage = new BaseStage();
        stage.Init(rig.App, battle);
        stage.AddSystem(new BattleSystem());

        // The battle is still in preparation here, so a second of frames must not change any hit
        // points.
        rig.Run(1);
        Assert.Empty(story);
        (battle.state, battle.startTime) = (GameState.Fight, Clock.Now);
        // Pairs that have already met. A bullet overlaps a hero for several frames, and without
        // this set it would hit again in each of them.
        HashSet<(BulletEntity, ArenaEntity)> touched = [];
        // The condition does work besides testing: whenever it is asked, it first delivers the
        // bullet hits for the current positions.
        rig.RunUntil(seconds: 600, condition: () =>
        {
            StandInForContacts(battle.entityComponent, battle.bulletComponent, touched);
            return battle.state == GameState.Settlement;
        });
        return story;
    }

    private static void LayOut(GameApp app, BattleData battle, Arena arena)
    {
        var world = battle.entityComponent;
        Scenes.Spawn(arena.Build());
        // Zip stops at the shorter list, so a hero without a spawn point would keep its position.
        foreach (var (hero, place) in world.players.Zip(arena.Plan.SpawnPoints))
            hero.moveComponent.pos = place;
        foreach (var (chest, place) in world.boxes.Zip(arena.Plan.ChestPlaces))
            chest.moveComponent.pos = place;
        var poison = SkillUtils.InitSkill(app, SkillIds.Poison, 1);
        world.safeAreaEntity = new SafeAreaEntity(battle, poison) { radius = arena.Plan.SafeAreaRadius };
    }

    private static void StandInForContacts(
        BattleEntityComponent world, BulletComponent flying, HashSet<(BulletEntity, ArenaEntity)> touched)
    {
        // Bullets start from bulletPos, which has to follow the hero by hand here.
        world.players.ForEach(hero => hero.heroModelComponent.bulletPos = hero.moveComponent.pos);
        // Loops over a copy, because a hit may change the list of bullets.
        foreach (var bullet in flying.bullets.ToList())
        {
            var reach = new FrontSectorInfo().SetData(bullet.moveComponent.pos, 0.5f, Vector3.UnitZ, FrontSectorInfo.FullCircle);
            foreach (var entity in world.GetRangeEntity(reach, EntityType.Hero | EntityType.Chest))
            {
                // Hostility is tested first, so a pair is remembered only once it really hits. Add
                // returns false for a pair that is already in the set.
                if (CampComponent.IsHostile(bullet, entity) && touched.Add((bullet, entity)))
                    SkillExecutor.ExecuteBulletBuffs(bullet, entity, ExecuteTime.HIT);
            }
        }
    }
}
