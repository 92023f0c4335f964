/*
 * Checks that what is drawn for heroes agrees with the battle's data: bodies, bars, labels, damage
 * numbers, worn effects, pointers and the camera. Each test starts a StillBattle, changes
 * positions, hit points or buffs directly, and then steps the rig where a view needs frames to
 * follow. Data changed by hand reaches the views through commit, which SetHp calls by itself.
 * Views are found by type and matched to their hero by reference.
 */
using static Qaro.Tests.StillBattle;

namespace Qaro.Tests;

public class HeroViewTests
{
    [Fact]
    public void Each_hero_gets_a_place_and_a_bar_of_its_side_and_the_boss_a_larger_body()
    {
        using var still = new StillBattle(BattleType.Boss);
        var boss = still.Battle.bossInfo!;

        // The player, three others and the boss make five, and no two may share a place.
        Assert.Equal(5, still.World.players.Select(hero => ViewOf(hero).Node.Position).Distinct().Count());
        // The others in a raid are mates, so the boss is the one hero with a red bar.
        Assert.Equal([boss], Shown<HpItemMediator>().Where(bar => bar.Red.Visible).Select(bar => bar.roleEntity));
        Assert.Equal((2, 0.5f), (ViewOf(boss).capsuleCollider.Radius, ViewOf(still.Other).capsuleCollider.Radius));
        Assert.Same(ViewOf(still.Player).Node, AudioListener.Current!.Node);
    }

    [Fact]
    public void A_mates_area_in_a_raid_is_drawn_whole_and_what_a_boss_wears_grows_with_it()
    {
        using var raid = new StillBattle(BattleType.Boss);
        var (mate, boss) = (raid.Other, raid.Battle.bossInfo!);
        var cyclone = SkillUtils.InitSkill(raid.Rig.App, "131", 1);
        // The effect is only requested here; the commit that follows hands it to the views, which
        // is why the look can be read without a step.
        mate.PlayerSkillFollowFx(cyclone.GetSkillConfig().CastFX, 2, cyclone);
        mate.commit();
        var rage = new BuffConfig { Fx = "Battle/Templates/Fx/aura_rage" };
        boss.buffComponent.AddBuff(new BuffInfo(boss, boss, boss.skillComponent.GetNormalSkill(), rage) { time = 9 });
        boss.buffComponent.commit();

        var spin = Shown<FxItemMediator>().Single(effect => effect.fx == cyclone.GetSkillConfig().CastFX).Node;
        // The expected radius is 3, with a tenth allowed either way because it is measured from
        // what is drawn.
        Assert.InRange(BattleLooksTests.Drawn(spin, raid.Rig).Radius, 2.7f, 3.3f);
        Assert.Equal(2, Shown<FxItemMediator>().Single(effect => effect.fx == rage.Fx).Node.LocalScale.X);
    }

    [Fact]
    public void A_view_follows_its_hero_through_death_and_revival_and_leaves_with_it()
    {
        using var still = new StillBattle();
        var (hero, view) = (still.Other, ViewOf(still.Other));
        hero.moveComponent.MoveTo(new Vector3(1, 0, 2));
        still.Damage(hero, -10);
        still.Rig.Step(2);
        // The point bullets use should lie near the hero, about one unit above the ground. The
        // range is wide because the exact spot depends on the model.
        Assert.InRange(Vector3.Distance(hero.heroModelComponent.bulletPos, new Vector3(1, 1, 2)), 0.1f, 1.5f);
        Assert.True(view.Node.FindBelow<MeshView>()!.Flash > 0);

        // A loss of a million is far more than the hero's hit points, so this is a sure kill.
        // Death must switch the collider off and revival must switch it on again.
        still.Damage(hero, -1e6f);
        still.Rig.Step();
        Assert.Equal((false, "Die"), (view.capsuleCollider.Enabled, view.hero.State.Name));
        hero.revive(still.Battle);
        Assert.True(view.capsuleCollider.Enabled);

        still.World.RemovePlayer(hero);
        // The removal reaches the views with this commit, without a frame in between.
        still.World.commit();
        Assert.True(view.hero.IsDestroyed);
        Assert.DoesNotContain(Shown<HpTextItemMediator>(), text => text.roleEntity == hero);
        // Four heroes entered this battle, so three bars remain after one has left.
        Assert.Equal(3, Shown<HpItemMediator>().Count);
    }

    [Fact]
    public void Labels_show_the_side_the_hit_points_and_the_mvp()
    {
        using var still = new StillBattle();
        var text = Shown<HpTextItemMediator>().Single(label => label.roleEntity == still.Other);
        Assert.Equal([still.Player], Shown<HpItemMediator>().Where(bar => bar.Blue.Visible).Select(bar => bar.roleEntity));

        // The two halves fix the rounding: 1234.5 becomes 1234 and 1235.5 becomes 1236, so a half
        // goes to the even neighbour. Cutting the fraction off would give 1235 in the second case.
        SetHp(still.Other, 1234.5f);
        Assert.StartsWith("1234/", text.Hp.Text);
        SetHp(still.Other, 1235.5f);
        Assert.StartsWith("1236/", text.Hp.Text);

        still.World.MVP = still.Other;
        still.World.commit();
        Assert.Equal([still.Other], Shown<HpItemMediator>().Where(bar => bar.MVPIcon.Active).Select(bar => bar.roleEntity));
    }

    [Theory]
    [InlineData(0, -2.5f, 1, 0)]
    [InlineData(0, 2.5f, 0, 1)]
    [InlineData(3, -2.5f, 1, 1)]
    public void Texts_give_way_where_they_would_hide_the_player_or_a_foe(float x, float z, float players, float foes)
    {
        using var still = new StillBattle();
        still.Player.moveComponent.MoveTo(Vector3.Zero);
        // When the two stand in line, the hero with the smaller z loses its text, as it would
        // cover the other one. With the foe at z -2.5 the foe's text goes, at 2.5 the player's.
        // Three units apart in x, both texts stay.
        still.Other.moveComponent.MoveTo(new Vector3(x, 0, z));
        // Gives the opacity time to settle at exactly 0 or 1 before it is compared.
        still.Rig.Run(0.3f);

        Assert.Equal((players, foes), (OpacityOf(still.Player), OpacityOf(still.Other)));

        static float OpacityOf(BattleEntity hero) => Shown<HpTextItemMediator>().Single(text => text.roleEntity == hero).Opacity;
    }

    [Theory]
    [InlineData(45.7f, DamageType.CURE, "+45")]
    [InlineData(-300.2f, DamageType.CRITICAL, "C-300")]
    [InlineData(-120, DamageType.DAMAGE, "-120")]
    public void A_number_floats_for_two_and_a_half_seconds(float value, DamageType type, string text)
    {
        using var still = new StillBattle();
        // The fraction is cut off toward zero: 45.7 shows as +45 and -300.2 as -300. A cure gets a
        // plus sign and a critical hit a leading C.
        still.Damage(still.Other, value, type);
        var number = Assert.Single(Shown<DamageItemMediator>());
        Assert.Equal(text, number.Damage.Text);

        // The checks at 2.4 and 2.55 seconds enclose the lifetime of two and a half seconds
        // without depending on the exact frame.
        still.Rig.Run(2.4f);
        Assert.True(number.IsActive);
        still.Rig.Run(0.15f);
        Assert.False(number.IsActive);
    }

    [Fact]
    public void The_camera_follows_the_player_and_two_quick_hits_make_one_shake()
    {
        using var still = new StillBattle();
        List<bool> shaken = [];
        for (var frame = 0; frame < 6; frame++)
        {
            // Hits fall in frames 0 and 1. A shake moves the camera for two frames, so a second
            // shake begun in frame 1 would still displace it in frame 2, where it must be at rest.
            if (frame < 2)
                still.Damage(still.Other, -10);
            still.Rig.Step();
            // The camera counts as shaken when it is more than 0.05 away from its normal offset to
            // the player.
            shaken.Add(Vector3.Distance(Camera.Main!.Node.Position, still.Player.moveComponent.pos + Arena.CameraOffset) > 0.05f);
        }
        Assert.Equal([true, true, false, false, false, false], shaken);
    }

    [Theory]
    [InlineData(BattleType.PvP, 79, false)]
    [InlineData(BattleType.PvP, 100, true)]
    [InlineData(BattleType.PvP, 201, false)]
    [InlineData(BattleType.Boss, 500, true)]
    public void A_foe_is_pointed_at_from_the_middle_distance_and_the_boss_from_afar(BattleType type, float squared, bool isShown)
    {
        using var still = new StillBattle(type);
        var foe = still.Battle.bossInfo ?? still.Other;
        // The cases give the squared distance. For 100 the heroes stand at x -5 and 5, ten units
        // apart. In PvP about 8.9 units is too near and about 14.2 too far, while the boss is
        // still pointed at from about 22.
        var half = Vector3.UnitX * MathF.Sqrt(squared) / 2;
        still.Player.moveComponent.MoveTo(-half);
        foe.moveComponent.MoveTo(half);
        still.Rig.Step(3);

        var pointer = Shown<ArrowItemMediator>().Single(each => each.entity == foe);
        Assert.Equal(isShown, pointer.Transparent.Active);
        // The foe stands to the right of the player, so the pointer must be toward the right of
        // the screen. A hidden pointer's position is not checked.
        if (isShown)
            Assert.InRange(pointer.Node.Position.X, 600, 725);
    }
}
