/*
 * Moves the hero over real frames and checks turning, path following, walls, the boss and the
 * movements that belong to a cast. Walking tests set the path, nextPathIndex and isMove
 * themselves, while CastWith starts a skill with given actions. Position, motion and statuses are
 * then read from the hero. The numbers rest on a hero that starts at the origin, faces +z and
 * walks 6 units a second.
 */
namespace Qaro.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    private MoveComponent Mover => Hero.moveComponent;

    private RoleStatusComponent Status => Hero.roleStatusComponent;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_hero_turns_by_its_turning_speed_in_each_frame()
    {
        Mover.rotateDirection = -Vector3.UnitX;

        // A quarter turn in 9 frames is about 10 degrees a frame.
        Assert.Equal(9, fight.FramesUntil(() => Vectors.Angle(Mover.forward, -Vector3.UnitX) < 0.01f));
    }

    [Fact]
    public void A_hero_follows_its_path_round_an_obstacle_and_stops_at_the_end()
    {
        // The ground comes before the search here, so the path already bends round the obstacle on
        // the straight line to the goal.
        LayGround(20, new Footprint(new Vector3(0, 0, 5), 2));
        var goal = new Vector3(0, 0, 10);
        Navigation.FindPath(Mover.pos, goal, Mover.path);
        (Mover.nextPathIndex, Status.isMove) = (0, 1);

        fight.Rig.Step();
        Assert.Equal((MotionState.Move, 6 / 4.5f), (Hero.motionComponent.motion, Hero.motionComponent.motionSpeed));
        // The motion is read one step after isMove has dropped to 0, when it has changed to
        // standing.
        fight.Rig.RunUntil(() => Status.isMove == 0, 4).Step();

        Assert.True(Vector3.Distance(goal, Mover.pos) <= 1);
        Assert.Equal((MotionState.Stand, 1), (Hero.motionComponent.motion, Hero.motionComponent.motionSpeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_computer_hero_that_walks_square_into_a_wall_goes_round_it_or_with_no_path_stops(bool hasPath)
    {
        Hero.aIConfig = new AIConfig();
        var goal = new Vector3(0, 0, 10);
        // The path is sought before the wall exists and so leads straight into it. The hero has to
        // find the way round while walking.
        if (hasPath)
            Navigation.FindPath(Mover.pos, goal, Mover.path);
        LayGround(20, new Footprint(new Segment(new Vector3(-3, 0, 5), new Vector3(3, 0, 5)), 1));
        (Mover.nextPathIndex, Status.isMove) = (0, 1);

        fight.Rig.RunUntil(() => Status.isMove == 0, 5);

        // Without a path the hero must stop as well, but short of the goal.
        Assert.Equal(hasPath, Vector3.Distance(goal, Mover.pos) <= 1);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_corner_index_outside_the_path_is_ignored(int index)
    {
        Navigation.FindPath(Mover.pos, Vector3.UnitX, Mover.path);
        (Mover.nextPathIndex, Status.isMove) = (index, 1);

        fight.Rig.Run(1);

        // The path leads to +x, but with an unusable index the hero walks straight ahead for its 6
        // units.
        Assert.Equal(6, Mover.pos.Z, 2);
    }

    [Fact]
    public void The_player_stops_at_the_boss_but_can_walk_away()
    {
        fight.Battle.bossInfo = fight.Hero(0, 3.05f);
        Status.isMove = 1;
        fight.Rig.Run(1);
        // At 0.1 a frame the hero stops 1.05 from the boss, as the next step would leave just
        // 0.95.
        Assert.Equal(2, Mover.pos.Z, 2);

        // The boss now stands 0.1 behind the hero. Closeness alone must not hold it, since it is
        // walking away: 2 + 6 = 8.
        fight.Battle.bossInfo.moveComponent.pos = new Vector3(0, 0, 1.9f);
        fight.Rig.Run(1);
        Assert.Equal(8, Mover.pos.Z, 2);
    }

    [Theory]
    [InlineData(ActionType.HeroCompelMoveAction, 1)]
    [InlineData(ActionType.HeroCompelMoveActionNotInterrupt, 0)]
    public void A_dash_into_a_wall_ends_the_cast_only_when_it_is_interruptible(ActionType dash, int interruptions)
    {
        // The ground has a radius of 2, so its edge is the wall that the dash of 6 runs into.
        LayGround(2);
        var skill = CastWith((dash, 6));
        var interrupts = Skirmish.Heard(skill, SkillInfo.SKILL_INTERRUPT);

        fight.Rig.Run(1);

        Assert.Equal((interruptions, 0), (interrupts.Count, Status.spasticity));
        Assert.InRange(Mover.pos.Z, 1.4f, 2.01f);
    }

    [Fact]
    public void A_spinning_jump_ends_where_and_how_it_began()
    {
        // CastTime is set after the press, but the wind-up has yet to run, so the cast still goes
        // by it.
        CastWith((ActionType.HeroJumpAction, 4), (ActionType.HeroModolRotationAction, 720)).skillConfig.CastTime = 1;
        var peak = 0f;
        // The hero is down again before the last checks, so the height has to be gathered on the
        // way.
        Mover.regist(MoveComponent.POS_CHANGE, _ => peak = MathF.Max(peak, Mover.pos.Y));

        fight.Rig.Run(0.7f);
        // The quaternion holds angles in degrees here. Mid-cast the spin has passed 300 and the
        // hero can't change direction; afterwards both are reset.
        Assert.True(Hero.heroModelComponent.quaternion.Y > 300 && !Mover.IsChangDirection);
        fight.Rig.Run(1);

        Assert.InRange(peak, 7.5f, 8.5f);
        Assert.Equal((Vector3.Zero, Vector3.Zero, true), (Mover.pos, Hero.heroModelComponent.quaternion, Mover.IsChangDirection));
    }

    private static void LayGround(float radius, params Footprint[] obstacles) =>
        Scenes.Spawn(new SceneObject().With(new NavigationArea(new WalkableSurface(radius, obstacles))));

    /// <summary>
    /// Actions and values are matched by position, with a list of values for each action. The skill
    /// is already pressed on return, but no frame has run, so callers can still add listeners.
    /// </summary>
    private SkillInfo CastWith(params (ActionType Type, float Value)[] actions)
    {
        var row = fight.Cast();
        row.Actions = [.. actions.Select(action => action.Type)];
        row.ActionValues = [.. actions.Select(action => new List<float> { action.Value })];
        var skill = fight.Learn(Hero, row);
        fight.Use(Hero, skill);
        return skill;
    }
}
