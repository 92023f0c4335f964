/*
 * Checks the rules of the arena on a small fight without loading a stage: cached distances, the
 * choice of targets, the MVP, poison, movement, and the return of props and chests. The tests
 * place entities by x and z around the player, who stands at the origin, then either step the rig
 * or call one system or search directly. Each test case has its own fight, which Dispose ends. The
 * last test guards the frame loop against allocations, so new code in that path can make it fail.
 */
namespace Qaro.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Player => fight.Player;

    private BattleEntityComponent World => fight.World;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void The_nearest_living_partner_wins_and_of_equals_the_one_first_in_the_cache()
    {
        var (chest, first, second) = (fight.Chest(0, 2), fight.Hero(2, 0), fight.Hero(-2, 0));
        // Distances are filled in by a step. Before the first one a pair reads as float.MaxValue
        // and no closest entity is found.
        Assert.Equal((float.MaxValue, null), (World.GetDistance(Player, first), World.GetClosestEntity(Player, _ => true)));

        fight.Rig.Step();
        // Four entities make 4 * 3 / 2 = 6 pairs, each stored once and readable in both
        // directions. The values are squares: from x = 2 to x = -2 is 16.
        Assert.Equal((6, 16, 16, 8), (World.distances.Count, World.GetDistance(first, second), World.GetDistance(second, first),
            World.GetDistance(first, chest)));
        // All three are at a squared distance of 4 from the player, so only the order in the cache
        // decides. Setting the hit points of the winner to 0 lets the next one win.
        foreach (var expected in new ArenaEntity[] { first, second, chest })
        {
            Assert.Same(expected, World.GetClosestEntity(Player, _ => true));
            expected.currentAttributeComponent.hp = 0;
        }

        Player.moveComponent.pos = new Vector3(0, 0, -1);
        fight.Rig.Step();
        // The dead hero keeps its old 4, where a fresh value would be 2 * 2 + 1 * 1 = 5. The
        // broken chest is still measured: 3 * 3 = 9.
        Assert.Equal((4, 9), (World.GetDistance(Player, first), World.GetDistance(Player, chest)));
    }

    /// <summary>
    /// Two kills are not enough for an MVP and three are. In the fourth row the rival was earlier
    /// but is dead, so the player wins the tie; in the last row more kills outweigh both death and
    /// a later time.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, true, -1)]
    [InlineData(3, 3, 0, true, 0)]
    [InlineData(3, 3, -1, true, 1)]
    [InlineData(5, 5, -1, false, 0)]
    [InlineData(4, 5, 1, false, 1)]
    public void The_mvp_has_most_kills_then_is_alive_then_was_first(
        int ownKills, int rivalKills, long rivalTime, bool rivalLives, int best)
    {
        var rival = fight.Hero(1, 0).currentAttributeComponent;
        Player.currentAttributeComponent.killCount = ownKills;
        (rival.killCount, rival.lastKillTime, rival.hp) = (rivalKills, rivalTime, rivalLives ? 1 : 0);

        World.UpdateMVP();

        // Index 0 is the player and 1 the rival; -1 gives null, which stands for no MVP.
        Assert.Same(World.players.ElementAtOrDefault(best), World.MVP);
    }

    /// <summary>
    /// The point (2, 2) lies 45 degrees off the forward axis and is found at level 1. The point (2,
    /// 1.5) lies about 53 degrees off and is found only at level 3, as LvUpRange widens the sector.
    /// The foe at z = -1 is behind the caster but touches it.
    /// </summary>
    [Theory]
    [InlineData(FindRangeType.FrontSector, 1, 0, 3.5f, true)]
    [InlineData(FindRangeType.FrontSector, 1, 0, 3.6f, false)]
    [InlineData(FindRangeType.FrontSector, 1, 2, 2, true)]
    [InlineData(FindRangeType.FrontSector, 1, 2, 1.5f, false)]
    [InlineData(FindRangeType.FrontSector, 3, 2, 1.5f, true)]
    [InlineData(FindRangeType.FrontSector, 1, 0, -1, true)]
    [InlineData(FindRangeType.MultistageFrontSector, 1, 0, 6.5f, true)]
    [InlineData(FindRangeType.MultistageFrontSector, 1, 0, 6.6f, false)]
    public void A_second_hit_finds_what_is_in_its_sector_or_touches_the_caster(
        FindRangeType shape, int level, float x, float z, bool found)
    {
        var (foe, row) = (fight.Hero(x, z), fight.Cast());
        (row.FindRangeType, row.LvUpRange) = (shape, 10);
        var skill = fight.Learn(Player, row, level);

        // The last argument is the index of the hit, so 1 means the second. It matters for the
        // multistage sector, which reaches further here than the plain one.
        FindEntity.FindEntitys(fight.Battle, Player, skill, 1);

        Assert.Equal(found ? [Player, foe] : [Player], skill.skillTarget);
    }

    [Fact]
    public void A_mate_blocks_a_ray_and_the_next_ray_is_tried()
    {
        // The hidden hero stands behind the mate, almost on the same line from the player. The
        // chest is on the other side, where a different ray can reach it.
        var (mate, hidden, chest) = (fight.Hero(-0.6f, 5), fight.Hero(-0.8f, 8), fight.Chest(0.9f, 9));
        mate.campElementComponent.camp = Player.campElementComponent.camp;
        // Rays need colliders in the scene, and the Body component leads from a collider back to
        // its entity.
        foreach (var entity in new ArenaEntity[] { Player, mate, hidden, chest })
            Scenes.Spawn(
                new SceneObject { Position = entity.moveComponent.pos }.With(new SphereCollider()).With(new Body(entity)));
        var row = fight.Cast();
        (row.FindRangeType, row.Range) = (FindRangeType.FowradRay, 10);
        var skill = fight.Learn(Player, row);

        FindEntity.FindEntitys(fight.Battle, Player, skill, 0);

        Assert.Equal([chest], skill.skillTarget);
        // The target point is where the ray meets the sphere, half a unit from its centre,
        // compared to two decimals.
        Assert.Equal(0.5f, Vector3.Distance(skill.targetPoint, chest.moveComponent.pos), 2);
    }

    [Fact]
    public void Poison_grows_with_each_tick_in_a_row_and_the_circle_stops_at_its_least_radius()
    {
        var (outside, onTheRim) = (fight.Hero(20, 0), fight.Hero(10.5f, 0));
        var area = fight.SafeArea(10.3f, poison: 100);

        fight.Rig.Run(3.1f);
        // Two ticks take 100 and then 110. The hero at 10.5 is unhurt even when the radius has
        // shrunk from 10.3 to its limit of 10.
        Assert.Equal((210, 0, 10), (outside.Lost(), onTheRim.Lost(), area.radius));

        // The time inside the circle breaks the row, so the next tick outside starts again at 100
        // and makes 310.
        foreach (var x in new[] { 0, 20 })
        {
            outside.moveComponent.pos = new Vector3(x, 0, 0);
            fight.Rig.Run(1.5f);
        }
        Assert.Equal(310, outside.Lost());
    }

    [Theory]
    [InlineData(GameState.Prepare, false, false, false)]
    [InlineData(GameState.Fight, false, true, true)]
    [InlineData(GameState.GameOver, false, true, true)]
    [InlineData(GameState.Settlement, false, false, false)]
    [InlineData(GameState.Prepare, true, true, false)]
    public void The_state_and_the_guide_decide_who_moves(GameState state, bool guideHolds, bool playerMoves, bool foeMoves)
    {
        var foe = fight.Hero(5, 0);
        // Both are told to walk, so only the state or the guide can hold them back.
        foe.roleStatusComponent.isMove = Player.roleStatusComponent.isMove = 1;
        fight.Battle.state = state;
        if (guideHolds)
            fight.Rig.Data.guideData.jumpToStep(0);

        fight.Rig.Step();

        Assert.Equal((playerMoves, foeMoves), (Player.moveComponent.pos.Z > 0, foe.moveComponent.pos.Z > 0));
    }

    [Fact]
    public void A_taken_prop_is_replaced_once_and_broken_chests_come_back_a_few_at_a_time()
    {
        // Five seconds are longer than the wait, yet only one prop may appear, since the new one
        // is not taken. The list of props has a single row, which makes the choice certain.
        var spawn = new PropSpawn(new PropSpawnConfig(1, 2), new ItemInfo()) { Timer = 2 };
        var spawned = Skirmish.Heard(spawn, PropSpawn.SPAWN_ITEM);
        World.props.Add(spawn);
        fight.Battle.mapInfo.props.Add(fight.Tables.itemConfig[ItemIds.HealProp]);
        fight.Rig.Run(5);
        Assert.Equal((1, ItemIds.HealProp), (spawned.Count, spawn.propInfo.ID));

        fight.Constant(GameConfigId.BossChestReviveCount, 2);
        foreach (var hp in new[] { 1, 0, 0, 0 })
            fight.Chest(0, 0).currentAttributeComponent.hp = hp;
        var chests = new BoxSystem();
        chests.Init(fight.Stage);
        chests.frameUpdate(10.1f);
        // At most two broken chests return in one go, in list order and with 3 hit points. The
        // unbroken one keeps its 1, and the last has to wait.
        Assert.Equal([1, 3, 3, 0], World.boxes.Select(chest => chest.currentAttributeComponent.hp));
    }

    [Fact]
    public void Walking_aiming_and_swinging_in_a_shrinking_circle_allocate_nothing()
    {
        var row = fight.Normal();
        (row.Indicate, row.CD, row.CastMotion) = (IndicateType.Auto_Near_Point, 0, MotionState.Attack1);
        var attacks = Enumerable.Range(0, 9).Select(i => fight.Learn(fight.Hero(i, 2), row)).ToArray();
        // Makes room for the targets beforehand, so that a growing list is not counted as an
        // allocation.
        Array.ForEach(attacks, attack => attack.skillTarget.EnsureCapacity(16));
        fight.Chest(5, 5);
        fight.SafeArea(40, poison: 1);
        var driver = fight.Stage.GetBean<BattleSystem>()!;

        // Lists and event queues are made on first use.
        BytesOfOneSecond();
        Assert.Equal(0, BytesOfOneSecond());

        long BytesOfOneSecond()
        {
            // Counts the bytes of this thread only. The loop below is counted too, so it must not
            // allocate either.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frame.PerSecond; frame++)
            {
                for (var i = 0; i < attacks.Length; i++)
                {
                    // Index 0 is the player, so the attackers start at 1. They switch between
                    // standing and walking from frame to frame.
                    World.players[i + 1].roleStatusComponent.isMove = frame % 2;
                    fight.Use(World.players[i + 1], attacks[i]);
                }
                driver.frameUpdate(Frame.Delta);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class Body(ArenaEntity entity) : Component, IEntityView
    {
        public ArenaEntity Entity => entity;
    }
}
