/*
 * Checks what single effects do: how their value is worked out, whom they may touch, and how
 * damage, cooldown changes and knock-backs turn out. Some tests call the rule directly, while
 * others send an effect through fight.Hit or SkillExecutor and read the losses of both sides. The
 * damage tests rest on a base attack of 100 and on chance drawn from fight.Dice, which a test can
 * fill beforehand.
 */
namespace Qaro.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// At level 3 the effect is worth 10 + 2 x (3 - 1) = 14. BASE_VALUE adds that to the base of
    /// 100, BASE_PERCENT multiplies the base by it, and EFFECT_VALUE leaves the base out.
    /// </summary>
    [Theory]
    [InlineData(EffectValueType.BASE_VALUE, 114)]
    [InlineData(EffectValueType.BASE_PERCENT, 1400)]
    [InlineData(EffectValueType.EFFECT_VALUE, 14)]
    [InlineData(EffectValueType.Factor, 45)]
    [InlineData(EffectValueType.NONE, 0)]
    public void An_effect_has_its_value_by_kind_and_level(EffectValueType kind, float expected) => Assert.Equal(
        expected, BaseEffect.GetFinalValue(
            100, new EffectConfig { ValueType = kind, BaseValue = 10, LvUpValue = 2, Factor = 3 }, 3, 0.5f));

    [Fact]
    public void Each_attribute_modifier_writes_its_own_attribute_and_a_refresh_does_not_pile_it_up()
    {
        // The position in this table stands for the effect type, beginning at 1, and the numbers
        // are the icons of the attributes it writes. Adding or moving an EffectType in this range
        // shifts the table. One type writes two attributes, and the last two types share one.
        int[][] icons =
            [[3], [4], [5], [6], [7], [8], [1], [2], [11], [9], [13], [14], [12], [16], [15], [17, 20], [21], [22], [22]];
        foreach (var (index, expected) in icons.Index())
        {
            // The cast binds before the addition, so index 0 becomes the effect type with value 1.
            var passive = fight.Passive(fight.Effect((EffectType)index + 1, 7));
            var item = new ItemInfo { attributes = [new() { id = passive.ID, level = 1 }] };
            AttributeUtils.RefreshSingleAttribute(item.WithSkills(fight.App));
            // A value added twice would be 14 and slip through this filter, so piling up shows as
            // a missing icon.
            Assert.Equal(
                expected, item.attributeComponent.attributes.Where(each => each.skillValue == 7).Select(each => each.icon));
        }
    }

    [Fact]
    public void An_effect_for_self_and_enemies_spares_mates_and_chests()
    {
        var (foe, mate) = (fight.Hero(1, 0), fight.Hero(2, 0));
        mate.campElementComponent.camp = Hero.campElementComponent.camp;
        var effect = new EffectConfig { Target = (int)(TargetType.SELF | TargetType.ENEMY) };

        Assert.Equal([true, true, false, false, false],
            new BaseEntity?[] { Hero, foe, mate, fight.Chest(3, 0), null }.Select(
                target => BaseEffect.ValidTarget(Hero, target, effect)));
    }

    /// <summary>
    /// The winner of a pairing deals 110, but the loser is not punished and still deals 100.
    /// Against a boss the circle does not apply: each career has its own rate.
    /// </summary>
    [Theory]
    [InlineData(CareerType.Warrior, CareerType.Wizard, 110)]
    [InlineData(CareerType.Wizard, CareerType.Archer, 110)]
    [InlineData(CareerType.Archer, CareerType.Warrior, 110)]
    [InlineData(CareerType.Wizard, CareerType.Warrior, 100)]
    [InlineData(CareerType.Wizard, CareerType.Boss, 115)]
    [InlineData(CareerType.Warrior, CareerType.Boss, 85)]
    [InlineData(CareerType.Archer, CareerType.Boss, 100)]
    public void Careers_beat_one_another_in_a_circle(CareerType attacker, CareerType defender, float expected)
    {
        var target = fight.Hero(1, 0, defender);
        // A percentage of 1 means the whole attack, so the loss shows the career factor directly.
        var wholeAttack =
            fight.Effect(EffectType.Attribute_Damage, 1, Skirmish.Foes, row => row.ValueType = EffectValueType.BASE_PERCENT);

        fight.Hit(fight.Hero(2, 0, attacker), target, wholeAttack);

        Assert.Equal(expected, target.Lost(), 2);
    }

    // Every chance is 90 %, which counts as 60 %.
    [Theory]
    [InlineData(SkillType.normal, new[] { 0.6f }, 0, null)]
    [InlineData(SkillType.normal, new[] { 0.61f, 0.6f, 0.6f }, 100, DamageType.DAMAGE)]
    [InlineData(SkillType.normal, new[] { 0.61f, 0.59f, 0.6f }, 200, DamageType.CRITICAL)]
    [InlineData(SkillType.normal, new[] { 0.61f, 0.59f, 0.59f }, 60, DamageType.GAUARD)]
    [InlineData(SkillType.cast, new[] { 0.6f, 0.6f }, 48, DamageType.DAMAGE)]
    [InlineData(SkillType.moment, new float[0], 0, null)]
    public void The_rolls_are_dodge_then_critical_then_guard(SkillType type, float[] draws, float lost, DamageType? shownAs)
    {
        var foe = fight.Hero(1, 0);
        var (own, other) = (Hero.attributeComponent, foe.attributeComponent);
        own.critical.skillValue = other.dodge.skillValue = other.guard.skillValue = 90;
        (own.skillDamageAdd.skillValue, other.skillDamageReduce.skillValue) = (20, -90);
        var shown = Skirmish.Heard(fight.Battle.damageComponent, DamageComponent.SHOW_DAMAGE);
        var row = fight.Cast(fight.Damage(100));
        row.SkillType = type;
        // The extra 1 is a marker at the end of the queue. If it is alone there afterwards,
        // exactly the listed draws were used, which also proves which rolls were skipped.
        fight.Dice.Next = new([.. draws, 1]);

        SkillExecutor.ExecuteSkill(Hero, foe, fight.Learn(Hero, row), 0);

        Assert.Equal(lost, foe.Lost(), 2);
        Assert.Equal(shownAs, shown.SingleOrDefault()?[1]);
        Assert.Single(fight.Dice.Next);
    }

    [Fact]
    public void Thorns_and_life_steal_follow_the_damage_while_chests_and_the_invincible_are_exceptions()
    {
        var (foe, chest) = (fight.Hero(1, 0), fight.Chest(2, 0));
        (foe.attributeComponent.thorns.skillValue, Hero.attributeComponent.lifeSteal.skillValue) = (50, 10);

        // The foe loses 100. The hero gets 50 back from thorns and heals 10, a net loss of 40.
        fight.Hit(Hero, foe, fight.Damage(100));
        foe.roleStatusComponent.invincible = 1;
        // Against an invincible foe neither side changes, so no thorns and no healing. A chest
        // loses 1 whatever the damage, and heals nobody.
        fight.Hit(Hero, foe, fight.Damage(100));
        fight.Hit(Hero, chest, fight.Damage(100));

        Assert.Equal((40, 100, 1), (Hero.Lost(), foe.Lost(), chest.Lost()));
    }

    [Fact]
    public void A_cooldown_change_acts_only_on_a_running_cooldown_and_stays_within_it()
    {
        var (running, ready) = (fight.Learn(Hero, fight.Cast()), fight.Learn(Hero, fight.Cast()));
        running.setCD(2);

        // The changes build on one another: 2 - 0.5 = 1.5, then 1.5 + 9 is held to the full 2,
        // then 2 - 9 is held to 0. The skill that is ready stays at 0, and the unknown id is
        // passed over.
        foreach (var (change, expected) in new[] { (-0.5f, 1.5f), (9, 2), (-9, 0) })
        {
            fight.Hit(Hero, Hero, fight.Effect(EffectType.Change_Skill_Current_Cd, change,
                tweak: row => row.TargetSkills = [running.id, ready.id, "none"]));
            Assert.Equal((expected, 0), (running.CD, ready.CD));
        }
    }

    /// <summary>
    /// The hero stands at the origin facing +z. LeftOrRight pushes to the side on which the target
    /// already is, and a target straight ahead goes to +x.
    /// </summary>
    [Theory]
    [InlineData(CompelMoveType.SourceToTarget, -1, 0, -1, 0)]
    [InlineData(CompelMoveType.Forward, -1, 0, 0, 1)]
    [InlineData(CompelMoveType.LeftOrRight, -1, 1, -1, 0)]
    [InlineData(CompelMoveType.LeftOrRight, 0, 1, 1, 0)]
    public void A_knock_back_pushes_its_target_and_holds_it_stiff_meanwhile(
        CompelMoveType type, float x, float z, float pushX, float pushZ)
    {
        var foe = fight.Hero(x, z);

        fight.Hit(Hero, foe, fight.Effect(EffectType.Hero_Compel_Move, 3, Skirmish.Foes, row => row.CompelMoveType = type));
        fight.Rig.RunUntil(() => foe.roleStatusComponent.spasticity == 0);

        var pushed = foe.moveComponent.pos - new Vector3(x, 0, z);
        // The push may overshoot its distance of 3 by up to about half a unit, but may not fall
        // short.
        Assert.InRange(pushed.Length(), 2.99f, 3.51f);
        Assert.True(Vectors.Angle(pushed, new Vector3(pushX, 0, pushZ)) < 0.01f);
    }

    [Fact]
    public void Every_hit_shakes_a_chest_and_makes_a_hero_flinch()
    {
        var (foe, chest) = (fight.Hero(1, 0), fight.Chest(2, 0));
        var shakes = Skirmish.Heard(chest.motionComponent, MotionComponent.MOTION_CHANGE);
        var flinch = fight.Effect(EffectType.Play_Hited, 0.2f, Skirmish.Foes);

        foreach (var target in new ArenaEntity[] { chest, chest, foe })
            fight.Hit(Hero, target, flinch);

        // The second hit asks for the motion the chest already has and must still be announced.
        Assert.Equal(2, shakes.Count);
        fight.Rig.RunUntil(() => foe.motionComponent.motion == MotionState.Hited, 0.1f);
        fight.Rig.RunUntil(() => foe.roleStatusComponent is { isCanMove: true, isHited: 0 }, 0.3f);
    }

    [Fact]
    public void A_description_shows_the_real_rate_of_each_effect()
    {
        fight.Say("d", "gain ");
        var skill = fight.Learn(Hero, level: 2, row: fight.Passive(
            Described(EffectType.Effect_Only_View, EffectValueType.NONE),
            Described(EffectType.Attack_Add, EffectValueType.EFFECT_VALUE),
            Described(EffectType.Attack_Add, EffectValueType.BASE_PERCENT),
            Described(EffectType.Attack_Add, EffectValueType.Factor)));

        // At level 2 the rate is 1 + 0.5 = 1.5, shown as 150.0% for a percentage. An effect
        // without a value shows just its text.
        Assert.Equal("gain \ngain 1.5\ngain 150.0%\ngain 3.0", skill.GetEffectDesc());

        int Described(EffectType type, EffectValueType kind) =>
            fight.Effect(type, 1, tweak: row => (row.Des, row.ValueType, row.LvUpValue, row.Factor) = ("d", kind, 0.5f, 3));
    }
}
