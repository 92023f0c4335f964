/*
 * Covers projectiles and effects from the moment a skill or buff starts them until their views
 * disappear. Most tests run a skill through SkillExecutor or ask the hero for an effect, commit
 * where that is needed, and look for the views by the path of their effect. They check what a
 * contact does, who owns an effect and when it ends, and whether a drawn area matches the range in
 * its table row. The tests change table rows in place, so such a change is made before the view is
 * created.
 */
using static Qaro.Tests.StillBattle;

namespace Qaro.Tests;

public sealed class ProjectileAndEffectTests : IDisposable
{
    private const string Aura = "Battle/Templates/Fx/aura_rage";

    private readonly StillBattle still = new();

    public void Dispose() => still.Dispose();

    [Theory]
    [InlineData("foe", 1, true, true)]
    [InlineData("foe", 2, true, false)]
    [InlineData("shooter", 3, false, false)]
    [InlineData("friend", 3, false, false)]
    [InlineData("chest", 1, true, false)]
    [InlineData("chest", 2, true, true)]
    [InlineData("barrier", 0, true, false)]
    [InlineData("barrier", 1, true, true)]
    public void What_an_arrow_touches_decides_whether_it_hits_and_ends(string touched, int endsOn, bool hits, bool ends)
    {
        var arrow = Shoot(out _);
        // The cases vary this value. With 1 the arrow ends on a foe or a barrier but passes a
        // chest; with 2 it ends on a chest but passes a foe; with 0 it passes the barrier. The
        // shooter and a friend are ignored even with 3.
        arrow.config.BulletDisappearType = endsOn;
        // Sharing the camp is all that makes the other hero a friend.
        if (touched == "friend")
            still.Other.campElementComponent.camp = still.Player.campElementComponent.camp;
        // A barrier is no entity, so it yields null and the arrow is placed at an obstacle
        // instead. The last arm serves both the foe and the friend.
        ArenaEntity? target = touched switch
        {
            "chest" => still.World.boxes[0],
            "shooter" => still.Player,
            "barrier" => null,
            _ => still.Other,
        };
        var place = target?.moveComponent.pos ?? Arena.All[0].Obstacles[0].Position;
        arrow.moveComponent.forward = Vector3.UnitZ * 0.01f;
        arrow.moveComponent.MoveTo(place + Vector3.UnitY);
        still.Rig.Step(2);

        Assert.Equal(hits, Effects(arrow.config.BlastFX).Count == 1);
        // With no target the comparison with null gives false, which matches the expectation for a
        // barrier: a blast, but nobody hurt.
        Assert.Equal(hits && target is not null, target?.Lost() > 0);
        Assert.Equal(ends ? 0 : 1, Shown<BulletItemMediator>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fireball_shows_one_blast_where_it_explodes_whether_it_hits_or_flies_its_range_out(bool hits)
    {
        const string wizardsFireball = "313";
        var skill = SkillUtils.InitSkill(still.Rig.App, wizardsFireball, 1);
        var start = still.Player.moveComponent.pos;
        (still.Player.moveComponent.forward, skill.targetPoint) = (Vector3.UnitX, start + Vector3.UnitX * 6);
        // The target point is 6 units ahead. At 3 the foe stands in the way; at -3 it stands
        // behind the hero, so the fireball flies on to the end of its range.
        still.Other.moveComponent.MoveTo(start + Vector3.UnitX * (hits ? 3 : -3));
        SkillExecutor.ExecuteSkill(still.Player, null, skill, 0);
        var fireball = Assert.Single(still.Battle.bulletComponent.bullets);
        var blast = fireball.config.BlastFX;
        var end = Vector3.Zero;
        // The position is taken before each step because the fireball is off the list once it has
        // exploded. The limit of 120 frames keeps the loop finite.
        for (var frame = 0; frame < 120 && still.Battle.bulletComponent.bullets.Count > 0; frame++)
        {
            end = fireball.moveComponent.pos;
            still.Rig.Step();
        }

        var shown = Assert.Single(Effects(blast)).Node.Position;
        // Heights are left out, and one unit is allowed for the flight in the last step after the
        // position was taken.
        Assert.True(Vector3.Distance(shown with { Y = 0 }, end with { Y = 0 }) < 1, $"{shown} and {end}");
        Assert.Equal(hits, still.Other.Lost() > 0);
    }

    [Fact]
    public void An_interrupted_skill_takes_its_views_with_it_and_has_no_hold_on_their_next_use()
    {
        Shoot(out var skill);
        var path = DamageComponent.LevelUpFx;
        still.Player.PlayerSkillFollowFx(path, 3, skill);
        still.Player.commit();
        // Both the arrow and the following effect were started for this skill, so interrupting it
        // must remove both.
        Interrupt();
        Assert.Empty(Shown<BulletItemMediator>());
        Assert.Empty(Effects(path));

        // More than the pool holds, so that the same effect is among them and one is made on the spot.
        var count = FxPool.Shared.FreeCount(path) + 1;
        for (var i = 0; i < count; i++)
        {
            // These effects are asked for without a skill. Some reuse views that the interrupted
            // skill had, and if a view kept that link, the second interruption would remove it.
            still.Other.PlayerFollowFx(path, 2);
            still.Other.commit();
        }
        Interrupt();
        still.Other.moveComponent.MoveTo(Vector3.UnitX);
        // The effects were given 2 seconds. After the interrupting step and 1.8 more they must
        // still be there and have followed the hero; another 0.3 takes them past their end.
        still.Rig.Run(1.8f);
        Assert.Equal(count, Effects(path).Count(effect => effect.Node.Position == still.Other.moveComponent.pos));
        still.Rig.Run(0.3f);
        Assert.Empty(Effects(path));

        void Interrupt()
        {
            still.Player.InterruptSkill(skill);
            skill.commit();
            still.Rig.Step();
        }
    }

    [Fact]
    public void An_aura_lasts_exactly_as_long_as_its_own_buff()
    {
        var (hero, row) = (still.Other, new BuffConfig { Fx = Aura });
        // Two buffs with the same effect but different lengths. After 5 seconds the short one's
        // aura is gone and the long one's stays, so neither ends the other. Death then removes the
        // second, although its buff had time left.
        foreach (var seconds in new[] { 1, 60 })
        {
            hero.buffComponent.AddBuff(new BuffInfo(hero, hero, hero.skillComponent.GetNormalSkill(), row) { time = seconds });
            hero.buffComponent.commit();
        }
        Assert.Equal(2, Effects(Aura).Count);
        still.Rig.Run(5);
        Assert.Single(Effects(Aura));
        still.Damage(hero, -1e6f);
        Assert.Empty(Effects(Aura));
    }

    [Fact]
    public void A_link_stretches_between_its_ends()
    {
        const string lightning = "Battle/Templates/Fx/lightning";
        still.Player.LinkTwoPosFx(lightning, Vector3.UnitY, new Vector3(4, 1, 0), 1);
        still.Player.commit();

        // The link is one unit long in its own z, so its local unit point must land on the far
        // end. Here the node has to be stretched to 4 units along x.
        var end = Assert.Single(Effects(lightning)).Node.ToWorld(Vector3.UnitZ);
        Assert.True(Vector3.Distance(end, new Vector3(4, 1, 0)) < 0.001f);
    }

    [Theory]
    [InlineData("cast", 1)]
    [InlineData("cast", 1.7f)]
    [InlineData("aura", 1)]
    [InlineData("aura", .6f)]
    [InlineData("ground", 1)]
    [InlineData("ground", 1.5f)]
    [InlineData("warning", 1)]
    [InlineData("warning", .5f)]
    public void An_area_is_drawn_as_far_as_its_row_searches(string kind, float stretch)
    {
        var tables = still.Rig.App.configData;
        var (hero, range) = (still.Player, 0f);
        SceneObject look;
        switch (kind)
        {
            case "cast":
                // The row is changed inside the helper before the effect starts, so the drawn size
                // has to come from the changed range.
                var nova = Skill("23", row => row.Range *= stretch, out range);
                hero.PlayerSkillFollowFx(nova.GetSkillConfig().CastFX, 2, nova);
                hero.commit();
                look = Shown<FxItemMediator>().Single(effect => effect.fx == nova.GetSkillConfig().CastFX).Node;
                break;
            case "aura":
                var (aura, fire) = (SkillUtils.InitSkill(still.Rig.App, "15", 1), tables.buffConfigs[31]);
                // An aura's reach comes from the buff's row and not from the skill's. The compound
                // assignment changes the row and hands the new value to range.
                range = fire.Range *= stretch;
                hero.buffComponent.AddBuff(new BuffInfo(hero, hero, aura, fire) { time = 9 });
                hero.buffComponent.commit();
                look = Shown<FxItemMediator>().Single(effect => effect.fx == fire.Fx).Node;
                break;
            case "warning":
                var stomp = Skill("431", row => row.Range *= stretch, out range);
                // Only the pre-cast is run, which puts up the warning without the blow itself.
                SkillExecutor.ExecuteSkillPreCast(hero, null, stomp);
                look = Assert.Single(Shown<WarnItemMediator>()).Node;
                break;
            default:
                var rain = Skill("241", _ => { }, out _);
                // The skill's own row is left alone here, because the area on the ground searches
                // with the range of this buff.
                range = rain.GetBuffConfigById(122)!.Range *= stretch;
                SkillExecutor.ExecuteSkill(hero, null, rain, 0);
                look = Assert.Single(Shown<BulletItemMediator>()).Node;
                break;
        }

        // The drawn radius may differ from the range by a tenth. The cases with a stretch other
        // than 1 would fail for a look of fixed size.
        Assert.InRange(BattleLooksTests.Drawn(look, still.Rig).Radius, range * .9f, range * 1.1f);

        SkillInfo Skill(string id, Action<SkillConfig> change, out float searched)
        {
            var skill = SkillUtils.InitSkill(still.Rig.App, id, 1);
            // The change has to come before the range is read, so that the caller gets the
            // stretched value.
            change(skill.GetSkillConfig());
            searched = skill.GetSkillConfig().Range;
            return skill;
        }
    }

    private static List<FxItemMediator> Effects(string path) => Shown<FxItemMediator>().FindAll(effect => effect.fx == path);

    /// <summary>
    /// Has the player shoot at the other hero and returns the arrow in flight. It fails unless
    /// exactly one projectile exists, so it must be called before others are launched.
    /// </summary>
    private BulletEntity Shoot(out SkillInfo skill)
    {
        const string archersAttack = "211";
        skill = SkillUtils.InitSkill(still.Rig.App, archersAttack, 1);
        SkillExecutor.ExecuteSkill(still.Player, still.Other, skill, 0);
        return Assert.Single(still.Battle.bulletComponent.bullets);
    }
}
