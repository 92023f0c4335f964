/*
 * Casts the shipped skills that have a hit time, one after another in a single running battle, and
 * checks that attacks cost the foe hit points while the others do not. The whole loop shares one
 * caster, foe and arena, so a status, projectile or buff that outlasts its skill would spoil the
 * next one; that is why the state is checked after each skill.
 */
namespace Qaro.Tests;

/// <summary>The shipped skills in a real arena, where projectiles hit through their views.</summary>
public sealed class ShippedSkillTests
{
    /// <summary>What falls at random may miss a few times.</summary>
    private const int Attempts = 12;

    [Fact]
    public void Every_attack_hurts_a_foe_and_no_skill_leaves_anything_behind()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        GMConfig.AI_COUNT = 1;
        var battle = rig.StartBattle();
        var (caster, foe) = (battle.playerInfo, battle.entityComponent.players[1]);
        // The foe must not act by itself, or it could leave the line of fire.
        foe.behaviorTree = null;
        var attackAtRest = caster.attributeComponent.attackValue;

        foreach (var row in rig.Tables.skillConfigs.Values.Where(row => row.HitTimes.Count > 0))
        {
            var skill = SkillUtils.InitSkill(rig.App, row.ID, 1, row);
            var isAttack = skill.effects.Any(effect => effect.Type == EffectType.Attribute_Damage);
            // Any stops at the first cast that hurts. A skill without attribute damage gets a
            // single cast, and that one must not hurt.
            var hurt = Enumerable.Range(0, isAttack ? Attempts : 1).Any(_ => Hurts(rig, skill, caster, foe));

            Assert.True(hurt == isAttack, $"Skill {row.ID} {(hurt ? "hurt" : "never hurt")} the foe.");
            Assert.True(IsAtRest(caster) && IsAtRest(foe), $"Skill {row.ID} left a status behind.");
            Assert.Empty(battle.bulletComponent.bullets);
            Assert.Empty(battle.warnComponent.casts);
            Assert.Equal(attackAtRest, caster.attributeComponent.attackValue, precision: 2);
        }
    }

    private static bool Hurts(GameRig rig, SkillInfo skill, BattleEntity caster, BattleEntity foe)
    {
        // Along a line that passes between the props.
        caster.moveComponent.MoveTo(new Vector3(0, 0, -3));
        foe.moveComponent.MoveTo(new Vector3(0, 0, -5.2f));
        foe.RestoreHp();
        var whole = foe.currentAttributeComponent.hp;

        SkillUtils.SetSkillTarget(skill, caster.moveComponent, rig.Battle, caster);
        Assert.True(SkillUtils.UseSkill(skill, caster));
        // Six seconds have to cover the cast, the flight and any status, because the caller looks
        // for leftovers right after this.
        rig.Run(6);
        return foe.currentAttributeComponent.hp < whole;
    }

    private static bool IsAtRest(BattleEntity hero) =>
        hero.roleStatusComponent is { stun: 0, spasticity: 0, invincible: 0, immuneHitMotion: 0, immuneDeBuff: 0 }
        && hero.moveComponent is { skillRate: 1, pos.Y: 0 };
}
