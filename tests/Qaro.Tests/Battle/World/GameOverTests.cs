/*
 * Checks when a battle ends, which rank the player gets and that settlement comes exactly once.
 * Deaths move the state from Fight to GameOver, and after a delay the state becomes Settlement and
 * GAME_OVER is raised. In PvP the end comes when one hero is left, while a boss battle goes on
 * without the player and ends with the death of the boss. AssertSettlesOnce is shared by the tests
 * and has to be called before settlement, because it hears only events raised after it subscribes.
 */
namespace Qaro.Tests;

public class GameOverTests
{
    // Deaths are in order, by place in the registry: 0 is the player, who has three opponents.
    [Theory]
    [InlineData("123", GameState.GameOver, 1, 0)]
    [InlineData("120", GameState.GameOver, 2, 0)]
    [InlineData("10", GameState.Fight, 3, 1)]
    [InlineData("012", GameState.GameOver, 4, 1)]
    [InlineData("12", GameState.Fight, 0, 0)]
    public void Deaths_decide_the_state_the_rank_and_the_offer_of_a_revive(string deaths, GameState state, int rank, int offers)
    {
        using var fight = new Skirmish();
        BattleEntity[] heroes = [fight.Player, fight.Hero(1, 0), fight.Hero(2, 0), fight.Hero(3, 0)];
        var offered = Skirmish.Heard(fight.Battle, BattleData.SHOW_REVIVE);

        // The killer is hero 3, or hero 2 when hero 3 is the victim. In "123" the last blow
        // therefore comes from a hero who is already dead.
        foreach (var victim in deaths.Select(place => heroes[place - '0']))
            fight.Kill(heroes.Last(hero => hero != victim), victim);

        // The rank counts the heroes still standing when the player falls, the player included: in
        // "10" one of four is gone, so it is 3. It stays 0 while the player lives and the fight
        // goes on. A revive is offered only if the player's death does not end the battle, so
        // "120" gives none.
        Assert.Equal((state, rank, offers), (fight.Battle.state, fight.Battle.Ranking, offered.Count));
        if (state == GameState.GameOver)
        {
            fight.Rig.Run(0.2f);
            Assert.Equal(MotionState.Victory, heroes.Single(hero => hero.IsAlive).motionComponent.motion);
            AssertSettlesOnce(fight, 3);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void One_poison_tick_that_would_kill_everybody_settles_the_battle_once(int opponents, int rank)
    {
        using var fight = new Skirmish();
        // The circle has radius 10, so the player has to be moved out of it to be poisoned
        // together with the opponents at x = 20.
        fight.Player.moveComponent.pos = new Vector3(20, 0, 0);
        for (var i = 0; i < opponents; i++)
            fight.Hero(20, i);
        fight.SafeArea(10, poison: 9999);

        fight.Rig.RunUntil(() => fight.Battle.state == GameState.GameOver, 2);

        AssertSettlesOnce(fight, 3);
        // The player falls before the opponents that the same tick hits, so the rank is their
        // number plus one.
        Assert.Equal(rank, fight.Battle.Ranking);
    }

    [Fact]
    public void When_the_last_two_would_kill_each_other_the_first_death_decides()
    {
        using var fight = new Skirmish();
        var foe = fight.Hero(1, 0);
        // The thorns send the blow back, and the player dies of it before the foe's own death is
        // settled. That ends the battle, so the foe survives and the player ranks second of two.
        foe.attributeComponent.thorns.skillValue = 100;

        fight.Kill(fight.Player, foe);

        AssertSettlesOnce(fight, 3);
        Assert.Equal((2, true), (fight.Battle.Ranking, foe.IsAlive));
    }

    [Fact]
    public void A_boss_battle_ranks_by_damage_outlasts_the_player_and_ends_with_the_boss()
    {
        using var fight = new Skirmish(BattleType.Boss);
        var (battle, player, mate) = (fight.Battle, fight.Player, fight.Hero(1, 0));
        var boss = battle.bossInfo = fight.Hero(2, 0);
        battle.damageStatisticComponent.InitData(fight.World.players, boss);
        var (revives, tips) =
            (Skirmish.Heard(battle, BattleData.SHOW_BOSS_REVIVE), Skirmish.Heard(battle, BattleData.SHOW_KILL_BOSS_TIP));

        fight.Hit(player, boss, fight.Damage(100));
        fight.Hit(mate, boss, fight.Damage(100));
        // Both have dealt 100, and the tie goes to the player. The killing blow of the mate later
        // breaks it, which moves the player to rank 2.
        Assert.Equal(1, player.damageStatisticSelementComponent.rank);
        fight.Kill(boss, player);
        // Killing the player offers a revive but gives the boss no level.
        Assert.Equal((1, 1), (revives.Count, boss.currentAttributeComponent.level));

        player.revive(battle);
        fight.Kill(mate, boss);
        Assert.Equal((0, false), (player.Lost(), player.roleStatusComponent.isDead));
        Assert.Equal(
            (2, mate.nick, GameState.Fight), (player.damageStatisticSelementComponent.rank, tips.Single()[0], battle.state));
        fight.Rig.Run(0.2f);
        Assert.Equal(MotionState.Victory, player.motionComponent.motion);
        AssertSettlesOnce(fight, 10);
    }

    // The player wins in the middle of a wind-up, a flinch and a knock-back, and shielded. Later it is hit and shielded again.
    [Fact]
    public void A_victory_leaves_no_status_behind_to_fall_below_zero_and_later_ones_work()
    {
        using var fight = new Skirmish(BattleType.Boss);
        var (player, foe) = (fight.Player, fight.Hero(1, 0));
        var boss = fight.Battle.bossInfo = fight.Hero(2, 0);
        var windUp = fight.Cast(fight.Damage(10));
        (windUp.PreCastTime, windUp.PreCastInterrupt) = (1, (int)CastInterrupt.Spasticity);
        var flinch = fight.Effect(EffectType.Play_Hited, 1, TargetType.ENEMY);
        var push = fight.Effect(EffectType.Hero_Compel_Move, 1, TargetType.ENEMY, row => row.CompelMoveType = CompelMoveType.Forward);
        var shield = fight.Adds(new BuffConfig { Occasion = ExecuteTime.ADD, Time = 2, Effect = [fight.Effect(EffectType.Invincible)] });
        var status = player.roleStatusComponent;
        int[] Counters() => [status.spasticity, status.isHited, status.invincible];

        fight.Use(player, fight.Learn(player, windUp));
        fight.Hit(foe, player, flinch, push);
        fight.Hit(player, player, shield);
        fight.Rig.Step();
        // Wind-up, flinch and knock-back each add one to spasticity, which makes 3. The flinch
        // alone also raises isHited, and the shield raises invincible.
        Assert.Equal([3, 1, 1], Counters());
        fight.Kill(player, boss);
        // A status that runs out after the victory has cleared the counters could still take one
        // off. The lowest value of all frames is kept, because a dip below zero might be hidden
        // again by the end.
        var lowest = int.MaxValue;
        for (var frame = 0; frame < Frame.In(3); frame++, fight.Rig.Step())
            lowest = Math.Min(lowest, Counters().Min());
        Assert.Equal([0, 0, 0, 0], [lowest, .. Counters()]);

        fight.Hit(foe, player, flinch);
        fight.Hit(player, player, shield);
        fight.Rig.Step();
        Assert.Equal([1, 1, 1], Counters());
        // The shield lasts 2 seconds, so after 2.1 the new statuses must have run out without help
        // from a victory.
        fight.Rig.Run(2.1f);
        Assert.Equal([0, 0, 0], Counters());
    }

    /// <summary>
    /// Expects silence until half a second before the given delay, then exactly one settlement.
    /// With 3 seconds that means nothing at 2.5 and one event by 6.5; the long second run would
    /// reveal a repeat. The half second also leaves room for callers that have already run 0.2
    /// seconds since the battle ended.
    /// </summary>
    private static void AssertSettlesOnce(Skirmish fight, float seconds)
    {
        var settled = Skirmish.Heard(fight.Battle, BattleData.GAME_OVER);
        fight.Rig.Run(seconds - 0.5f);
        Assert.Empty(settled);
        fight.Rig.Run(seconds + 1);
        Assert.Equal((1, GameState.Settlement), (settled.Count, fight.Battle.state));
    }
}
