/*
 * Follows a skill from the press through wind-up, cast, stiffness and cooldown, and checks what
 * happens when that course is cut short, chained or aimed. Tests build a row, teach it with
 * fight.Learn and press it with fight.Use, whose result says whether the press was accepted. They
 * then step the battle and read the hero's orders and statuses. The aiming test instead calls
 * SkillUtils directly.
 */
namespace Qaro.Tests;

public sealed class CastingTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    private RoleStatusComponent Status => Hero.roleStatusComponent;

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// Attack speed shortens the phases and the cooldown of a normal attack but leaves a cast skill
    /// alone. Cooldown reduction does the reverse: 25 turns a cast skill's 2 seconds into 2 / 1.25
    /// = 1.6, while the normal attack keeps 2 at speed 1 and gets 2 / 2 = 1 at speed 2.
    /// </summary>
    [Theory]
    [InlineData(SkillType.cast, 2, 11, 5, 6, 11, 1.6f)]
    [InlineData(SkillType.normal, 1, 11, 5, 6, 11, 2)]
    [InlineData(SkillType.normal, 2, 5, 2, 3, 2, 1)]
    public void A_cast_goes_through_its_phases_and_only_then_cools_down(
        SkillType type, float attackSpeed, int windUp, int untilHit, int untilStiff, int stiff, float cooldown)
    {
        var foe = fight.Hero(0, 2);
        var row = fight.Cast(fight.Damage(100));
        row.SkillType = type;
        var skill = fight.Learn(Hero, row);
        (Hero.attributeComponent.attackSpeed.skillValue, Hero.attributeComponent.cdReduceRate.skillValue) = (attackSpeed, 25);

        fight.Use(Hero, skill);

        // Each count starts where the one before it stopped, so these lines must stay in this
        // order. In the first case the cast begins at frame 11, the hit lands at 16 and the
        // stiffness starts at 22.
        Assert.Equal(windUp, fight.FramesUntil(() => Hero.GetCurrentOrder() is CastOrder));
        Assert.Equal(untilHit, fight.FramesUntil(() => foe.Lost() == 100));
        Assert.Equal(untilStiff, fight.FramesUntil(() => Status.spasticity == 1));
        Assert.Equal(cooldown, skill.CD);
        Assert.Equal(stiff, fight.FramesUntil(() => Status.spasticity == 0));
        // The cooldown is still whole when the stiffness starts and runs down after it: 1.6
        // seconds are 96 frames, with a small margin for rounding.
        Assert.InRange(fight.FramesUntil(() => Hero.IsCanCast(skill)) - cooldown * Frame.PerSecond, -2, 1);
    }

    [Fact]
    public void Hits_land_one_to_a_frame_and_none_after_the_cast_has_ended()
    {
        var foe = fight.Hero(0, 2);
        // Two hits fall due at the same moment and must still land in separate frames, 1 first and
        // then 10. The third, at 0.3 seconds, comes after the cast is over and is dropped, so the
        // total stays 11 and not 111.
        var row = fight.Cast();
        (row.HitTimes, row.Effects) = ([0.05f, 0.05f, 0.3f], [[fight.Damage(1)], [fight.Damage(10)], [fight.Damage(100)]]);

        fight.Use(Hero, fight.Learn(Hero, row));

        fight.Rig.RunUntil(() => foe.Lost() > 0);
        Assert.Equal(1, foe.Lost());
        fight.Rig.Run(1);
        Assert.Equal(11, foe.Lost());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(26)]
    public void A_cast_skill_takes_over_from_a_normal_attack_which_gives_back_all_it_held(int frames)
    {
        var foe = fight.Hero(0, 2);
        var attack = fight.Learn(Hero, Hampering(fight.Normal(fight.Damage(100))));
        var interrupts = Skirmish.Heard(attack, SkillInfo.SKILL_INTERRUPT);
        fight.Use(Hero, attack);
        fight.Rig.Step(frames);
        // The attack may or may not have landed by now, depending on the case. What counts is that
        // nothing more is lost after the takeover.
        var lost = foe.Lost();

        Assert.True(fight.Use(Hero, fight.Learn(Hero, fight.Cast())));
        // Stiffness and slowdown must be gone at once, without a frame in between, or they would
        // weigh on the new cast.
        Assert.Equal((0, 1f), (Status.spasticity, Hero.moveComponent.skillRate));
        // A cast skill gives way to no second cast skill, unlike the normal attack before it.
        Assert.False(fight.Use(Hero, fight.Learn(Hero, fight.Cast())));

        // The abandoned attack has to become usable again within 3 seconds, so its cooldown may
        // not get stuck. The takeover is not reported as an interruption.
        fight.Rig.RunUntil(() => Hero.IsCanCast(attack), 3);
        Assert.Equal(lost, foe.Lost());
        Assert.Empty(interrupts);
    }

    /// <summary>
    /// With the phase lengths of a cast skill, 11 frames each for wind-up, cast and stiffness,
    /// frame 2 falls in the wind-up, 13 in the cast before its hit, and 26 in the stiffness.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(26)]
    public void An_interruption_frees_the_hero_starts_the_cooldown_and_ends_the_buffs_of_that_skill(int frames)
    {
        var row = Hampering(fight.Cast());
        // Both buffs would last 9 seconds, so if they end now it is because of the interruption
        // and not the clock.
        row.PreCastEffects = [fight.Adds(new BuffConfig { Time = 9 }), fight.Adds(new BuffConfig { Time = 9 })];
        var skill = fight.Learn(Hero, row);
        var (interrupts, ended) =
            (Skirmish.Heard(skill, SkillInfo.SKILL_INTERRUPT), Skirmish.Heard(Hero.buffComponent, BuffComponent.REMOVE_BUFF));
        fight.Use(Hero, skill);
        fight.Rig.Step(frames);

        fight.Hit(fight.Hero(0, 2), Hero, fight.Effect(EffectType.Intterrupt, target: TargetType.ENEMY));

        Assert.Equal((0, 1f, MotionState.None, true),
            (Status.spasticity, Hero.moveComponent.skillRate, Status.attackMotion, skill.isUpdateCd));
        Assert.Equal((1, 2), (interrupts.Count, ended.Count));
    }

    [Fact]
    public void A_caster_killed_by_its_own_last_hit_is_not_left_with_a_wrong_stiffness()
    {
        // Thorns are a percentage of the damage: 100 x 1000 = 100,000 comes back to the caster,
        // who dies in the middle of its own hit. The rest of the cast must then not leave
        // stiffness on a dead hero.
        fight.Hero(0, 2).attributeComponent.thorns.skillValue = 100_000;
        fight.Hero(9, 9);
        var row = Hampering(fight.Cast(fight.Damage(100)));
        row.HitTimes = [0.19f];

        fight.Use(Hero, fight.Learn(Hero, row));
        fight.Rig.RunUntil(() => Hero.IsDead);

        Assert.Equal(0, Status.spasticity);
        Assert.Null(Hero.GetCurrentOrder());
    }

    [Fact]
    public void A_normal_combo_takes_one_press_during_the_cast_and_a_cast_skill_runs_its_whole_chain()
    {
        var foe = fight.Hero(0, 2);
        var (attack, opener) = (Chain(fight.Normal(fight.Damage(1)), fight.Normal(fight.Damage(2))), Chain(
            fight.Cast(fight.Damage(10)), fight.Cast(fight.Damage(20)), fight.Cast(fight.Damage(40))));

        fight.Use(Hero, attack);
        // During the wind-up a further press is refused. Once the cast itself runs, one press is
        // stored for the next step and another is refused.
        Assert.False(fight.Use(Hero, attack));
        fight.Rig.RunUntil(() => Hero.GetCurrentOrder() is CastOrder);
        Assert.Equal((true, false), (fight.Use(Hero, attack), fight.Use(Hero, attack)));
        fight.Rig.Run(2);
        // The stored press brings the second step, 1 + 2 = 3. The cast skill needs no further
        // press: 10 + 20 + 40 makes the total 73.
        Assert.Equal(3, foe.Lost());

        fight.Use(Hero, opener);
        fight.Rig.Run(2);
        Assert.Equal(73, foe.Lost());
    }

    [Fact]
    public void Instant_skills_handed_over_together_each_run_once_in_order_and_only_those_aimed_at_self_act()
    {
        var shown = Skirmish.Heard(Hero, BattleEntity.PLYA_SKILL_FOLLOW_FX);
        foreach (var (name, aim) in new[] { ("a", IndicateType.Self), ("b", IndicateType.Front), ("c", IndicateType.Self) })
        {
            var row = fight.Cast(fight.Effect(EffectType.Invincible));
            (row.SkillType, row.Indicate, row.CastFX) = (SkillType.moment, aim, name);
            // No frame passes between the presses, so a later skill must wait its turn and not
            // replace the earlier one.
            fight.Use(Hero, fight.Learn(Hero, row));
        }

        fight.Rig.Step(3);

        Assert.Equal(["a", "b", "c"], shown.Select(args => args[0]));
        // All three show their effect, but "b" is aimed to the front and so leaves the hero's
        // count at 2.
        Assert.Equal(2, Status.invincible);
    }

    [Fact]
    public void Auto_aim_prefers_the_nearest_foe_then_a_chest_then_the_way_ahead()
    {
        // The chest and the mate, at distance 1, are closer than any foe, yet foes at 2 and 3.3
        // come first and the mate is never chosen. The foe at 3.4 is out of reach.
        var (chest, mate, near, far) = (fight.Chest(-1, 0), fight.Hero(0, -1), fight.Hero(2, 0), fight.Hero(0, -3.3f));
        fight.Hero(0, 3.4f);
        mate.campElementComponent.camp = Hero.campElementComponent.camp;
        var row = fight.Cast();
        row.Indicate = IndicateType.Auto_Near_Point;
        var skill = fight.Learn(Hero, row);
        fight.Rig.Step();

        foreach (var expected in new ArenaEntity[] { near, far, chest })
        {
            SkillUtils.SetSkillTarget(skill, Hero.moveComponent, fight.Battle, Hero);
            Assert.Equal([expected], skill.skillTarget);
            // Without hit points the target drops out, so the next round has to find the next
            // best.
            expected.currentAttributeComponent.hp = 0;
        }
        SkillUtils.SetSkillTarget(skill, Hero.moveComponent, fight.Battle, Hero);
        // With nobody left in reach the list is emptied and the aim falls 3 ahead of the hero.
        Assert.Equal((0, new Vector3(0, 0, 3)), (skill.skillTarget.Count, skill.targetPoint));
    }

    /// <summary>
    /// A foe on the hero's own spot gives a direction of zero length, which can't be normalised, so
    /// the old facing along +z stays. Front ignores the foe altogether.
    /// </summary>
    [Theory]
    [InlineData(IndicateType.Auto_Near_Point, 2, 1, 0)]
    [InlineData(IndicateType.RandomEnemy, -2, -1, 0)]
    [InlineData(IndicateType.Auto_Near_Point, 0, 0, 1)]
    [InlineData(IndicateType.Front, 2, 0, 1)]
    public void The_wind_up_faces_the_aim_unless_that_is_where_the_hero_stands(IndicateType aim, float foeX, float x, float z)
    {
        fight.Hero(foeX, 0);
        var row = fight.Cast();
        row.Indicate = aim;
        fight.Rig.Step();

        fight.Use(Hero, fight.Learn(Hero, row));

        Assert.Equal(new Vector3(x, 0, z), Hero.moveComponent.forward);
    }

    private static SkillConfig Hampering(SkillConfig row)
    {
        (row.PreCastInterrupt, row.CastInterrupt, row.SpeedRate) = (1, 1, -0.5f);
        return row;
    }

    /// <summary>
    /// Links each step to the next by ID before any is learned, teaches them in order, and returns
    /// the first, which is the one to press.
    /// </summary>
    private SkillInfo Chain(params SkillConfig[] steps)
    {
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
            step.NextStepId = next.ID;
        return Array.ConvertAll(steps, step => fight.Learn(Hero, step))[0];
    }
}
