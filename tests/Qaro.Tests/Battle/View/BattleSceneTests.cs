/*
 * Runs a full fight in each arena in turn, measuring what it allocates and whether views match the
 * world, then swaps in an empty stage and checks that no view is still registered.
 */
namespace Qaro.Tests;

public class BattleSceneTests
{
    private const int MostBytesPerFrame = 2048;

    [Fact]
    public void One_arena_after_another_runs_a_busy_fight_that_allocates_little_and_leaves_no_view_behind()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        foreach (var arena in Arena.All)
        {
            var isLair = arena.SceneName == BattleLoadingSystem.BossScene;
            var battle = rig.StartBattle(isLair ? BattleType.Boss : BattleType.PvP, arena.SceneName);
            var world = battle.entityComponent;
            // Keeps the player alive, so that the fight lasts through the measurement.
            battle.playerInfo.roleStatusComponent.invincible++;
            rig.Run(15);

            // The first 15 seconds are left out, so start-up allocations do not count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Run(20);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frame.In(20), 0, MostBytesPerFrame);

            var radius = world.safeAreaEntity!.radius;
            Assert.Equal(new Vector3(radius, 1, radius), Scenes.Get(BattleScenes.SafeArea).LocalScale);
            // Only the lair's safe area still has its planned radius by now; the others must have
            // changed.
            Assert.Equal(isLair, radius == arena.Plan.SafeAreaRadius);
            Assert.Empty(GameRig.Shown<BulletItemMediator>().Select(view => view.bulletEntity)
                .Except(battle.bulletComponent.bullets));

            rig.App.RunWithStage(new BaseStage());
            Assert.Equal(0, world.HandlerCount + battle.damageComponent.HandlerCount + battle.bulletComponent.HandlerCount);
        }
    }
}
