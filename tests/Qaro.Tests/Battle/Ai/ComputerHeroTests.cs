/*
 * Puts computer-driven heroes into a Skirmish and checks their choices by what follows: health
 * lost, paths taken, targets kept and frames passed. Computer equips a hero with a combo, tuning,
 * working data and a behaviour tree, and a test then changes the tuning or the battle's state and
 * runs the rig until something happens. The player stands at the origin unless a test moves it, so
 * a hero's position also gives its distance. Patrols sent to the player share one counter on the
 * battle, chasePlayerCount, which several tests follow.
 */
namespace Qaro.Tests;

public class ComputerHeroTests
{
    /// <summary>
    /// Attack range given to the slots in use, and so also the line between having closed in and
    /// still being far off.
    /// </summary>
    private const float Reach = 2.5f;

    [Fact]
    public void An_opponent_closes_in_and_strikes_but_idles_once_the_battle_is_over()
    {
        using var fight = new Skirmish();
        var opponent = Computer(fight, 0, 9);

        // Each hit costs 10, so this waits for the second one. The opponent starts 9 away, inside
        // its sight of 12, and has to have walked into reach by then.
        fight.Rig.RunUntil(() => fight.Player.Lost() >= 20);
        Assert.InRange(opponent.moveComponent.pos.Z, 1, Reach);
        fight.Battle.state = GameState.GameOver;
        // A strike already under way may still land in this second, so the loss is noted only
        // after it.
        fight.Rig.Run(1);
        var lost = fight.Player.Lost();

        fight.Rig.Run(5);
        Assert.Equal(lost, fight.Player.Lost());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void An_unwilling_or_weak_opponent_fights_only_when_few_are_left(int mustFightCount, bool fights)
    {
        using var unwilling = new Skirmish();
        // The rate of 0 turns fights down. With a single opponent in the field, a MustFightCount
        // of 1 overrides that and 0 does not.
        Computer(unwilling, 0, 2, tuning => (tuning.FightPlayerRate, tuning.MustFightCount) = (0, mustFightCount));
        unwilling.Rig.Run(3);
        Assert.Equal(fights, unwilling.Player.Lost() > 0);

        using var weak = new Skirmish();
        weak.SafeArea(radius: 30, poison: 0);
        var hero = Computer(weak, 0, 2, tuning => (tuning.EscapeHp, tuning.MustFightCount) = (30, mustFightCount));
        hero.currentAttributeComponent.hp = 300;
        weak.Rig.Run(1);
        // The two outcomes exclude each other: the weak hero either hurts the player or has escape
        // time running.
        Assert.Equal((fights, !fights), (weak.Player.Lost() > 0, hero.workingData!.escapeTime > 0));
    }

    [Theory]
    [InlineData(50f, 2)]
    [InlineData(50.1f, 1)]
    public void The_combo_table_gives_the_chance_of_a_longer_attack(float roll, int hits)
    {
        using var fight = new Skirmish();
        var ai = Computer(fight, 0, 2, tuning => (tuning.MustFightCount, tuning.ComboRate) = (1, [50, 50])).workingData!;
        ai.player.skillComponent.getSkillByIndex(1)!.skillConfig.PreCastTime = 0;
        // The first roll decides between the two cases: 50 still counts as within a rate of 50 and
        // gives two hits, 20 damage, while 50.1 gives one hit, 10 damage.
        fight.Dice.Next = new([roll, 100, 100]);

        // Waiting for the attack to start and then to end makes sure that the whole combo is
        // counted.
        fight.Rig.RunUntil(() => ai.isAttacking).RunUntil(() => !ai.isAttacking);

        Assert.Equal(10 * hits, fight.Player.Lost());
    }

    [Fact]
    public void A_chase_is_given_up_when_its_time_is_out()
    {
        using var fight = new Skirmish();
        // At 11 the player is within the sight of 12 but too far to be reached in the half second
        // of the chase.
        var ai = Computer(fight, 0, 11, tuning => tuning.ChaseTime = 0.5f).workingData!;

        fight.Rig.RunUntil(() => ai.target is not null);

        // Half a second is 30 frames, with a little room for the frames in which the target is
        // taken and dropped.
        Assert.InRange(fight.FramesUntil(() => ai.target is null), 29, 32);
    }

    // The third slot weighs the fight from afar, the others once in range; only a warrior's third and fourth follow through.
    [Theory]
    [InlineData(CareerType.Archer, 2, false, false)]
    [InlineData(CareerType.Archer, 3, true, false)]
    [InlineData(CareerType.Archer, 4, false, false)]
    [InlineData(CareerType.Warrior, 3, true, true)]
    [InlineData(CareerType.Warrior, 4, false, true)]
    public void Each_career_skill_is_chased_in_its_own_way(CareerType career, int slot, bool givesUpFromAfar, bool pursues)
    {
        using var fight = new Skirmish();
        var ai = Computer(fight, 0, 9, career: career).workingData!;
        var (tuning, row) = (ai.Tuning, fight.Cast());
        // Search ranges of 12 let the skill be considered from the starting distance of 9. Slot 4
        // already has its attack range from Computer.
        tuning.SkillSearchRange_2 = tuning.SkillSearchRange_3 = tuning.SkillSearchRange_4 = 12;
        tuning.SkillAttackRange_2 = tuning.SkillAttackRange_3 = Reach;
        (row.Index, tuning.FightPlayerRate) = (slot, 0);
        // The opener of the basic combo and the skill already in the slot have to go, or they
        // could be used in place of the learned one.
        ai.player.skillComponent.skills.RemoveAll(skill => skill.skillConfig.Index == 1 || skill.skillConfig.Index == slot);
        fight.Learn(ai.player, row);

        // With a rate of 0 the fight is turned down, and the search cooldown shows when. Where the
        // hero stands at that moment tells whether it decided from afar or only after walking up.
        fight.Rig.RunUntil(() => ai.SearchCd > 0);
        Assert.Equal(givesUpFromAfar, ai.Mover.pos.Length() > Reach);

        (ai.SearchCd, tuning.FightPlayerRate) = (0, 100);
        fight.Rig.RunUntil(() => ai.isAttacking);
        // The player jumps away in the middle of the attack. A path that has the new position as a
        // corner shows that the hero goes after it.
        fight.Player.moveComponent.pos = new Vector3(8, 0, 0);
        fight.Rig.Run(0.1f);
        Assert.Equal(pursues, ai.Mover.path.Corners.Contains(fight.Player.moveComponent.pos));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void From_the_second_battle_on_one_patrol_is_sent_to_the_player(int finishedBattles, int sent)
    {
        using var fight = new Skirmish();
        // The field takes a number here: 0 stands for a first battle, 1 for a later one.
        fight.Battle.isFirstBattle = finishedBattles;
        BattleEntity[] opponents = [Computer(fight, 40, 0), Computer(fight, -40, 0)];

        fight.Rig.Run(1);

        // Both start 40 away, well out of sight, so a path that ends at the player's place comes
        // from being sent there.
        Assert.Equal(sent, opponents.Count(hero => hero.moveComponent.path.Corners[^1] == Vector3.Zero));
    }

    // Opponents that turn every fight down do nothing but patrol; while the player stands in the poison none is sent.
    [Fact]
    public void One_patrol_at_a_time_walks_to_the_player_and_the_next_once_it_is_over()
    {
        using var fight = new Skirmish();
        fight.Battle.isFirstBattle = 1;
        fight.SafeArea(radius: 50, poison: 0);
        foreach (var (x, z) in new[] { (30, 0), (-30, 0), (0, 30) })
            Computer(fight, x, z, tuning => tuning.AIFightRate = tuning.FightPlayerRate = 0);
        var (least, most, sent) = (0, 0, 0);

        // The player is inside the safe radius of 50, then outside it at 60, then back inside, so
        // sending has to stop and start again.
        foreach (var (x, seconds) in new[] { (0, 20), (60, 10), (0, 20) })
        {
            fight.Player.moveComponent.pos = new Vector3(x, 0, 0);
            // The count starts over with each stretch, so the final check covers only the last 20
            // seconds, while least and most run through all three.
            sent = 0;
            for (var frame = 0; frame < Frame.In(seconds); frame++)
            {
                var before = fight.Battle.chasePlayerCount;
                fight.Rig.Step();
                var now = fight.Battle.chasePlayerCount;
                (least, most, sent) = (Math.Min(least, now), Math.Max(most, now), sent + (now > before ? 1 : 0));
            }
        }

        // The counter may neither fall below zero, which would mean a patrol released twice, nor
        // reach two, which would mean a pair under way together.
        Assert.Equal((0, 1), (least, most));
        Assert.InRange(sent, 3, int.MaxValue);
    }

    [Theory]
    [InlineData("a fight")]
    [InlineData("its death")]
    [InlineData("the end of the battle")]
    [InlineData("its victory")]
    public void A_patrol_to_the_player_that_is_cut_short_lets_the_next_one_go(string end)
    {
        using var fight = new Skirmish();
        fight.Battle.isFirstBattle = 1;
        var walker = Computer(fight, 40, 0);
        // The walk has to have begun before it can be cut short; the counter at 1 shows that it
        // has.
        fight.Rig.RunUntil(() => fight.Battle.chasePlayerCount == 1);

        switch (end)
        {
            case "a fight":
                // The newcomer appears level with the walker and near enough to be seen, so the
                // two fight each other far from the player.
                Computer(fight, walker.moveComponent.pos.X, 4);
                break;
            case "its death":
                fight.Kill(fight.Player, walker);
                break;
            case "the end of the battle":
                fight.Battle.state = GameState.GameOver;
                break;
            default:
                fight.Battle.queue.addAction(new PlayWinAction(fight.Battle, walker, 3));
                break;
        }

        // The patrol has one second to let go of its target, and its place in the counter has to
        // be free as well, or no other would be sent.
        fight.Rig.RunUntil(() => walker.workingData!.partrolTarget is null, seconds: 1);
        Assert.Equal(0, fight.Battle.chasePlayerCount);
    }

    [Fact]
    public void No_patrol_follows_the_player_into_the_poison()
    {
        using var fight = new Skirmish();
        fight.Battle.isFirstBattle = 1;
        fight.SafeArea(radius: 20, poison: 0);
        fight.Player.moveComponent.pos = new Vector3(45, 0, 0);
        // The opponent starts inside the radius of 20 and the player stands at 45, so a walk
        // towards the player would lead out of the safe area.
        var opponent = Computer(fight, 15, 0);

        fight.Rig.Run(3);

        Assert.True(fight.World.isInSafeArea(opponent.moveComponent.pos));
    }

    [Fact]
    public void A_dead_opponent_sinks_and_leaves_the_field_after_four_seconds()
    {
        using var fight = new Skirmish();
        var (victim, _) = (Computer(fight, 40, 0), Computer(fight, -40, 0));
        // Listening has to start before the kill, or the removal could be missed.
        var removed = Skirmish.Heard(fight.World, BattleEntityComponent.REMOVE_PLAYER);

        fight.Kill(fight.Player, victim);

        // Four seconds are 240 frames. The other opponent is still alive meanwhile, and the body
        // has to have sunk by one unit at the end.
        Assert.InRange(fight.FramesUntil(() => removed.Count > 0), 239, 243);
        Assert.Equal(-1, victim.moveComponent.pos.Y, 1);
    }

    [Fact]
    public void A_mate_breaks_the_chests_before_the_boss_and_gets_up_later_after_each_death()
    {
        using var fight = new Skirmish(BattleType.Boss);
        var boss = fight.Battle.bossInfo = fight.Hero(0, 6, CareerType.Boss);
        var chest = fight.Chest(0, -8, hp: 2);
        var mate = Computer(fight, 0, 3, treeFor: MateEntityBehaviorTreeFactory.GetBehaviorTree);
        mate.campElementComponent.camp = fight.Player.campElementComponent.camp;
        // Puts the next level out of reach, so that experience gained on the way does not level
        // the mate up.
        mate.currentAttributeComponent.maxExp = int.MaxValue;

        // Stops at the first damage to the boss. The chest has to be broken by then, although it
        // lies farther from the mate than the boss does.
        fight.Rig.RunUntil(() => boss.Lost() > 0);
        Assert.True(chest.IsDead);

        // The wait grows by five seconds with each death and stays at 15 from the third on: 300,
        // 600, 900 and 900 frames.
        foreach (var seconds in new[] { 5, 10, 15, 15 })
        {
            fight.Kill(boss, mate);
            Assert.InRange(fight.FramesUntil(() => mate.IsAlive) - Frame.In(seconds), -1, 3);
            fight.Rig.Step();
        }
    }

    [Fact]
    public void The_boss_keeps_a_skill_back_until_its_opening_time()
    {
        using var fight = new Skirmish(BattleType.Boss);
        fight.Battle.startTime = Clock.Now;
        var boss = fight.Battle.bossInfo =
            Computer(fight, 0, 2, career: CareerType.Boss, treeFor: BossEntityBehaviorTreeFactory.GetBehaviorTree);
        var slam = fight.Cast(fight.Damage(500));
        (slam.Index, slam.Angle) = (4, 360);
        boss.skillComponent.skills.RemoveAll(skill => skill.skillConfig.Index == 4);
        fight.Learn(boss, slam);
        // A combo deals 30 at most, so at one a second the basic attacks take about 300 in ten
        // seconds. A loss of 500 therefore needs the slam.
        boss.skillComponent.getSkillByIndex(1)!.skillConfig.CD = 1;
        boss.workingData!.skillOpenTimes[4] = 8;

        Assert.InRange(fight.FramesUntil(() => fight.Player.Lost() >= 500), Frame.In(8), Frame.In(10));
    }

    [Fact]
    public void The_state_machine_patrols_chases_and_dies()
    {
        using var fight = new Skirmish();
        // The function returns null, so the hero has no behaviour tree and only the state machine
        // set below steers it.
        var hero = Computer(fight, 0, 4, treeFor: _ => null);
        fight.Hero(50, 50);
        var fsm = hero.fSMComponent = new FSMComponent(fight.Battle, hero, hero.aIConfig!);
        hero.currentAttributeComponent.IsCreateOver = true;

        fight.Rig.Step();
        Assert.IsType<PatrolState>(fsm.currentState);
        fight.Rig.RunUntil(() => hero.GetCurrentOrder() is not null);
        Assert.Same(fight.Player, fsm.target);
        fight.Kill(fight.Player, hero);
        fight.Rig.Step();

        Assert.IsType<DeathState>(fsm.currentState);
    }

    /// <summary>A willing hero that sees 12 units far, with a three-step combo of 10 damage a hit.</summary>
    private static BattleEntity Computer(
        Skirmish fight,
        float x,
        float z,
        Action<AIConfig>? tune = null,
        CareerType career = CareerType.Warrior,
        Func<CareerType, BTAction?>? treeFor = null)
    {
        var hero = fight.Hero(x, z, career);
        var next = "";
        // Built from the last step to the first, because a row names its successor by the id that
        // Learn returns: 2 points to 3, and 1 to 2. Only the first step gets index 1, so the
        // others are reached through the chain.
        for (var step = 3; step >= 1; step--)
        {
            var row = fight.Normal(fight.Damage(10));
            (row.CD, row.Angle, row.NextStepId, row.Index) = (0, 360, next, step == 1 ? 1 : 0);
            next = fight.Learn(hero, row).id;
        }
        hero.aIConfig = new AIConfig { ChaseTime = 10, AIFightRate = 100, FightPlayerRate = 100, SearchCd = 5 };
        hero.aIConfig.SkillSearchRange_1 = 12;
        hero.aIConfig.SkillAttackRange_1 = hero.aIConfig.SkillAttackRange_4 = Reach;
        // Runs after the defaults, so a test can override them, and before the working data and
        // the tree are made.
        tune?.Invoke(hero.aIConfig);
        hero.workingData = new AIEntityWorkingData(fight.Battle, hero);
        hero.behaviorTree = (treeFor ?? AIEntityBehaviorTreeFactory.GetBehaviorTree)(career);
        return hero;
    }
}
