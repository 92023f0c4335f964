/*
 * Launches projectiles and warning areas and checks their strength, course, hits and end. Most
 * tests go through Fire, which sets the aim itself and executes the skill without wind-up, then
 * step the battle and look at the bullets, the losses and the removal events. Where a test is
 * about the hit itself, it triggers this through ExecuteBulletBuffs and doesn't wait for a
 * collision.
 */
namespace Qaro.Tests;

public sealed class ProjectileTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    private List<BulletEntity> Bullets => fight.Battle.bulletComponent.bullets;

    public void Dispose() => fight.Dispose();

    // The hero faces +z and aims at a foe on +x; it then steps back, and a quarter of a second passes.
    [Theory]
    [InlineData(EffectType.Direct_Bullet, 50, 0.5f, 0, 1.5f)]
    [InlineData(EffectType.Pos_Self_Bullet, 50, 1, 0, -1)]
    [InlineData(EffectType.Direction_Bullet, 50, 0.5f, 1.5f, 0)]
    [InlineData(EffectType.Pos_Fall_Bullet, 100, 2, 8, 0)]
    [InlineData(EffectType.Extended_Bullet, 100, 2, 0, 0)]
    public void Each_emitter_gives_its_projectile_a_strength_a_life_and_a_course(
        EffectType emitter, float attack, float life, float x, float z)
    {
        var removed = Skirmish.Heard(fight.Battle.bulletComponent, BulletComponent.REMOVE_BULLET);
        var bullet =
            Fire(emitter, new ProjectileConfig { Speed = 6, Time = 2, Type = MoveType.LINE, MaxLength = 1 }, fight.Hero(8, 0));
        // The hero's attack is 100, so some emitters pass on half of it. Pos_Self_Bullet lasts for
        // the CastTime of 1 and not for the projectile's own 2.
        Assert.Equal((attack, life), (bullet.attributeComponent.attackValue, bullet.time));

        Hero.moveComponent.pos = -Vector3.UnitZ;
        fight.Rig.Step(15);

        // At speed 6, a quarter of a second makes 1.5. Direct_Bullet goes the way the hero faces
        // and Direction_Bullet goes towards the foe, neither affected by the hero's step back.
        // Pos_Self_Bullet moves with the hero, and the other two stay where they were set.
        Assert.True(Vector3.Distance(new Vector3(x, 0, z), bullet.moveComponent.pos) < 0.001f, $"{bullet.moveComponent.pos}");
        Assert.Equal(emitter == EffectType.Extended_Bullet ? Vector3.One : Vector3.Zero, bullet.scaleCompent.scale);
        fight.Rig.Run(life);
        // The projectile has already run out, so interrupting it again must not announce a second
        // removal.
        bullet.interrupt();
        Assert.Equal((0, 1), (Bullets.Count, removed.Count));
    }

    [Fact]
    public void A_homing_projectile_turns_by_at_most_its_angle_in_a_step()
    {
        var foe = fight.Hero(8, 0);
        var bullet = Fire(EffectType.Pos_Trace_Bullet, new ProjectileConfig { Time = 2, RotateAngle = 15 }, foe);

        // The foe moves after the launch, so the projectile has to steer by its present place. Two
        // steps of 15 degrees make 30.
        foe.moveComponent.pos = Vector3.Zero;
        fight.Rig.Step(2);

        Assert.Equal(-30, Utils.AngleSigned(Vector3.UnitZ, bullet.moveComponent.forward, Vector3.UnitY), 2);
    }

    [Fact]
    public void A_hit_deals_the_attack_that_the_projectile_left_with_and_counts_for_its_caster()
    {
        var foe = fight.Hero(8, 0);
        foe.attributeComponent.thorns.skillValue = 10;
        var sharpen = fight.Effect(EffectType.Attack_Add, 30, TargetType.BULLET);
        // This buff has to be there before the shot, since it sharpens the projectile as it
        // leaves: 50 + 30 = 80.
        fight.Hit(Hero, Hero, fight.Adds(new BuffConfig { Occasion = ExecuteTime.ATTACK_BEFORE, Time = 9, Effect = [sharpen] }));
        var bullet = Fire(
            EffectType.Direct_Bullet, new ProjectileConfig { Speed = 6 }, foe, new BuffConfig { Occasion = ExecuteTime.HIT });
        // Raised after the launch, so it must not reach the hit. The foe loses 80, and its thorns
        // of 10 percent cost the caster 8.
        Hero.attributeComponent.attack.skillValue = 999;

        SkillExecutor.ExecuteBulletBuffs(bullet, foe, ExecuteTime.HIT);

        Assert.Equal((80, 8), (foe.Lost(), Hero.Lost()));
    }

    [Fact]
    public void A_falling_projectile_warns_of_its_blast_and_strikes_once_at_its_end()
    {
        var (foe, warnings) = (fight.Hero(8, 0), fight.Battle.warnComponent);
        var blast = new BuffConfig
        {
            Occasion = ExecuteTime.DISAPPEARS, EffectType = BuffEffectType.Attack, FindRangeType = FindRangeType.FrontSector,
            Range = 3, Angle = 360,
        };
        var bullet =
            Fire(EffectType.Random_Pos_Fall_Bullet, new ProjectileConfig { Time = 0.495f, ProjectileType = 3 }, foe, blast);

        // The warning covers the foe in the blast radius of 3 and not the hero, 8 away. It is up
        // from the launch, before any harm is done.
        Assert.Equal((bullet, null), (warnings.GetSkillRange(foe.moveComponent), warnings.GetSkillRange(Hero.moveComponent)));
        // 0.495 seconds are 29.7 frames, so the end comes in the 30th. The blast strikes then, and
        // the warning goes with the projectile.
        Assert.Equal(30, fight.FramesUntil(() => Bullets.Count == 0));
        Assert.Equal((100, 0), (foe.Lost(), warnings.casts.Count));
    }

    [Fact]
    public void A_warning_area_is_announced_for_as_long_as_it_lasts()
    {
        var warnings = fight.Battle.warnComponent;
        var (added, removed) =
            (Skirmish.Heard(warnings, WarnComponent.ADD_CAST), Skirmish.Heard(warnings, WarnComponent.REMOVE_CAST));

        fight.Hit(Hero, null,
            fight.Fires(EffectType.Pos_Fall_Warn, new ProjectileConfig { Time = 0.495f, ProjectileType = 2 }, new BuffConfig()));

        Assert.Equal(30, fight.FramesUntil(() => warnings.isNotInSkillRange(Hero.moveComponent)));
        // The same object is announced at both ends, so a listener can match the removal to what
        // it was shown.
        Assert.Same(added.Single()[0], removed.Single()[0]);
    }

    // A projectile has no statuses: the buff gives it none, and has none to take back when the projectile ends.
    [Theory]
    [InlineData(EffectType.Invincible)]
    [InlineData(EffectType.Stun)]
    [InlineData(EffectType.ImmuneIntterrupt)]
    [InlineData(EffectType.Intterrupt)]
    [InlineData(EffectType.ImmuneHitMotion)]
    [InlineData(EffectType.ImmuneStun)]
    [InlineData(EffectType.ImmuneDeBuff)]
    public void A_status_in_a_buff_that_a_projectile_holds_does_nothing_and_the_projectile_still_ends(EffectType status)
    {
        var removed = Skirmish.Heard(fight.Battle.bulletComponent, BulletComponent.REMOVE_BULLET);
        var buff = new BuffConfig { Occasion = ExecuteTime.ADD, Time = 9, Effect = [fight.Effect(status, target: TargetType.BULLET)] };

        fight.Hit(Hero, null, fight.Fires(EffectType.Pos_Fall_Bullet, new ProjectileConfig { Time = 0.495f }, buff));
        Assert.Single(Bullets);
        fight.Rig.Run(0.5f);

        // The hero's count is checked too, so that the status doesn't fall on the caster in place
        // of the projectile.
        Assert.Equal((0, 1, 0), (Bullets.Count, removed.Count, Hero.roleStatusComponent.invincible));
    }

    /// <summary>
    /// Fires one projectile at the target and returns it. It overwrites the Time and Effect of a
    /// buff passed in: 9 seconds outlast the flight, and the effect deals the whole attack to foes.
    /// Bullets.Single throws if another projectile is still in flight, so call it with none around.
    /// </summary>
    private BulletEntity Fire(EffectType emitter, ProjectileConfig projectile, BattleEntity target, BuffConfig? buff = null)
    {
        buff ??= new BuffConfig();
        buff.Time = 9;
        buff.Effect =
            [fight.Effect(EffectType.Attribute_Damage, 1, Skirmish.Foes, row => row.ValueType = EffectValueType.BASE_PERCENT)];
        var row = fight.Cast(fight.Fires(emitter, projectile, buff));
        row.CastTime = 1;
        var skill = fight.Learn(Hero, row);
        // ExecuteSkill is called directly, without the aiming that comes with a normal press, so
        // target and point are filled in by hand.
        skill.skillTarget.Add(target);
        skill.targetPoint = target.moveComponent.pos;
        SkillExecutor.ExecuteSkill(Hero, target, skill, 0);
        return Bullets.Single();
    }
}
