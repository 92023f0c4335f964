/*
 * Puts buffs on the hero through fight.Hit, moves the battle on by frames or seconds, and checks
 * what the buffs changed and what is left after they end. xUnit builds a new instance for each
 * test case, so a case starts with its own Skirmish, which Dispose ends. Elapsed time adds up
 * within a test, so its steps can't be reordered freely.
 */
namespace Qaro.Tests;

public sealed class BuffTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    private List<BuffInfo> Buffs => Hero.buffComponent.buffs;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_buff_is_refreshed_not_stacked_and_takes_back_exactly_what_it_added()
    {
        // At level 1 the buff lasts 1 second, and LvTime adds 1 for the next level. The second
        // effect is for enemies, so on the hero it must neither act nor be undone, or invincible
        // would end at -1.
        var buff = new BuffConfig { Occasion = ExecuteTime.ADD, Time = 1, LvTime = 1 };
        buff.Effect = [fight.Effect(EffectType.Attack_Add, 10, tweak: row => row.LvUpValue = 5),
            fight.Effect(EffectType.Invincible, target: TargetType.ENEMY)];
        var skill = fight.Hit(Hero, Hero, fight.Adds(buff));

        // At level 2 the attack effect would be worth 10 + 5 = 15. The refresh lengthens the time
        // to 2 but keeps the 10 already added, so the end brings 110 back to 100.
        skill.level++;
        SkillExecutor.ExecuteSkill(Hero, Hero, skill, 0);
        Assert.Equal((2, 110), (Buffs.Single().time, Hero.attributeComponent.attackValue));

        fight.Rig.Run(2.1f);
        Assert.Equal((0, 100, 0), (Buffs.Count, Hero.attributeComponent.attackValue, Hero.roleStatusComponent.invincible));
    }

    [Fact]
    public void A_ticking_buff_strikes_the_foes_in_its_sector_at_each_interval()
    {
        var (ahead, behind) = (fight.Hero(0, 2), fight.Hero(0, -2));
        fight.Hit(Hero, Hero, fight.Adds(new BuffConfig
        {
            Occasion = ExecuteTime.TIME, Time = 3.05f, Interval = 1, Effect = [fight.Damage(10)],
            FindRangeType = FindRangeType.FrontSector, Range = 3, Angle = 90,
        }));

        fight.Rig.Run(0.9f);
        Assert.Equal(0, ahead.Lost());
        // Strikes at 1, 2 and 3 seconds give 3 x 10 = 30. The foe behind is within range 3 but
        // outside the 90 degree sector.
        fight.Rig.Run(4);
        Assert.Equal((30, 0, 0), (ahead.Lost(), behind.Lost(), Hero.Lost()));
    }

    [Theory]
    [InlineData(EffectType.Invincible, EffectType.Move_Speed, EffectType.Add_Buff, false)]
    [InlineData(EffectType.ImmuneDeBuff, EffectType.Move_Speed, EffectType.Add_Buff, false)]
    [InlineData(EffectType.ImmuneStun, EffectType.Stun, EffectType.Add_Buff, false)]
    [InlineData(EffectType.ImmuneStun, EffectType.Move_Speed, EffectType.Add_Buff, true)]
    [InlineData(EffectType.ImmuneDeBuff, EffectType.Stun, EffectType.Add_Level_Buff, true)]
    [InlineData(EffectType.Invincible, EffectType.Stun, EffectType.Add_Level_Buff, false)]
    public void Immunities_refuse_debuffs(EffectType immunity, EffectType carried, EffectType adder, bool lands)
    {
        var debuff = new BuffConfig { Type = BuffType.Defbuff, Time = 1, Effect = [fight.Effect(carried)] };

        // The immunity comes first in the list, so it is in force when the debuff arrives.
        fight.Hit(Hero, Hero, fight.Effect(immunity), fight.Adds(debuff, type: adder));

        Assert.Equal(lands, Buffs.Count == 1);
    }

    [Fact]
    public void A_stun_ends_the_cast_and_lasts_as_long_as_its_buff_while_a_level_buff_lasts_until_death()
    {
        var foe = fight.Hero(0, 2);
        var lasting = fight.Adds(new BuffConfig(), type: EffectType.Add_Level_Buff);
        fight.Use(Hero, fight.Learn(Hero, fight.Cast(fight.Damage(10))));

        fight.Hit(Hero, Hero, lasting, lasting,
            fight.Adds(new BuffConfig { Occasion = ExecuteTime.ADD, Time = 0.995f, Effect = [fight.Effect(EffectType.Stun)] }));

        // At 60 frames a second, 0.995 seconds end in the 60th frame (59.7 rounded up). Staying
        // just below a whole second keeps float rounding from adding a frame.
        Assert.Equal(60, fight.FramesUntil(() => Hero.roleStatusComponent.isCanMove));
        // The level buff was added twice but counts once, and it outlives the stun.
        Assert.Equal((0, 1), (foe.Lost(), Buffs.Count));
        fight.Kill(foe, Hero);
        // A dead hero takes no new buff either.
        fight.Hit(Hero, Hero, lasting);
        Assert.Empty(Buffs);
    }

    [Fact]
    public void A_buff_whose_last_tick_kills_its_holder_ends_only_once()
    {
        fight.Hero(9, 9);
        // Death and running out both end this buff in the same tick, yet listeners may hear of it
        // once.
        var ended = Skirmish.Heard(Hero.buffComponent, BuffComponent.REMOVE_BUFF);

        fight.Hit(Hero, Hero,
            fight.Adds(new BuffConfig { Occasion = ExecuteTime.TIME, Effect = [fight.Damage(9999, TargetType.SELF)] }));
        fight.Rig.Step(2);

        Assert.True(Hero.IsDead);
        Assert.Single(ended);
    }
}
