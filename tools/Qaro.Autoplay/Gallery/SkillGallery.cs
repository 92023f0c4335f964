/*
 * Casts chosen skills and snaps each at a set moment of its effect. StillBattle starts a battle,
 * calls a truce and parks the heroes out of the way; Place then sets caster and target, and Cast
 * fires the skill, snaps it and lets it fade. Casts of a scene share one battle, so both sides
 * have to be placed anew before each.
 */
namespace Qaro.Autoplay;

/// <summary>Skills as the player sees them: really cast in a battle, at a foe who stands still.</summary>
[Artwork]
internal static class SkillGallery
{
    private const float Scale = .6f;

    [Gallery]
    private static void HeroSkills(Studio studio)
    {
        var battle = StillBattle(studio, BattleType.PvP);
        var (player, foe) = (battle.playerInfo, battle.entityComponent.players[1]);
        (string Skill, float Distance, float Moment)[] casts =
        [
            ("111", 2, .22f), ("113", 2, .32f), ("121", 4, .3f), ("132", 2, .6f), ("141", 3, .85f),
            ("221", 4.5f, .5f), ("231", 4.5f, .58f), ("241", 4, 1), ("321", 5, .5f), ("331", 4, .92f), ("341", 4, 1.3f),
            ("24", 5, .34f), ("84", 5, .4f),
        ];
        foreach (var (skill, distance, moment) in casts)
        {
            Place(player, new Vector3(-2, 0, -1.5f), facing: new Vector3(.8f, 0, .6f));
            // Reads the position and direction just given to the player, who must therefore be
            // placed first. The direction has length 1 (.64 + .36), so the distance is exact: for
            // skill 111 and distance 2 the foe goes to (-0.4, 0, -0.3).
            Place(foe, player.moveComponent.pos + player.moveComponent.forward * distance, facing: -player.moveComponent.forward);
            Cast(studio, player, skill, moment);
        }

        // Straight away from the camera, a swing has the hero's head in front of it.
        Place(player, default, facing: Vector3.UnitZ);
        Place(foe, Vector3.UnitZ * 2.4f, facing: -Vector3.UnitZ);
        Cast(studio, player, "112", .26f);
    }

    [Gallery]
    private static void BossSkills(Studio studio)
    {
        var battle = StillBattle(studio, BattleType.Boss);
        (string Skill, float Moment)[] casts =
            [("411", .65f), ("421", 1.4f), ("431", .8f), ("431", 1.4f), ("441", 2.5f), ("442", 2.9f)];
        foreach (var (skill, moment) in casts)
        {
            Place(battle.playerInfo, new Vector3(1, 0, -4.5f), facing: Vector3.UnitZ);
            Place(battle.bossInfo!, new Vector3(-1, 0, 0), facing: -Vector3.UnitZ);
            Cast(studio, battle.bossInfo!, skill, moment);
        }
    }

    [Gallery]
    private static void HiddenPlayer(Studio studio)
    {
        var battle = StillBattle(studio, BattleType.Boss);
        // The camera looks along positive Z, so at Z 4 the player stands behind the boss at the
        // origin.
        Place(battle.playerInfo, new Vector3(1, 0, 4), facing: -Vector3.UnitZ);
        Place(battle.bossInfo!, default, facing: Vector3.UnitZ);
        studio.Rig.Run(1);
        studio.Snap("", Scale);
    }

    private static BattleData StillBattle(Studio studio, BattleType type)
    {
        var battle = studio.Rig.StartBattle(type);
        studio.Rig.CallTruce();
        // All share one far corner; the scenes fetch back only those they need.
        foreach (var hero in battle.entityComponent.players)
            Place(hero, new Vector3(9, 0, -9), facing: Vector3.UnitZ);
        return battle;
    }

    private static void Place(BattleEntity hero, Vector3 place, Vector3 facing)
    {
        // Action, path and movement are ended before the hero is moved, or he could walk on from
        // his new place. Health is restored so that damage does not add up over a series of casts.
        hero.CleanAction();
        hero.moveComponent.path.ClearCorners();
        hero.roleStatusComponent.isMove = 0;
        hero.roleStatusComponent.commit();
        hero.RestoreHp();
        hero.moveComponent.forward = facing;
        hero.moveComponent.MoveTo(place);
    }

    private static void Cast(Studio studio, BattleEntity caster, string id, float moment)
    {
        studio.Rig.Run(.6f);
        var skill = SkillUtils.InitSkill(studio.Rig.App, id, 1);
        // The target is found from where the caster stands and looks, so this has to follow Place.
        SkillUtils.SetSkillTarget(skill, caster.moveComponent, caster.battleData, caster);
        SkillUtils.UseSkill(skill, caster);
        studio.Rig.Run(moment);
        // The moment is part of the name because one skill may be snapped twice: 431 gives 431-0.8
        // and 431-1.4.
        studio.Snap($"{id}-{moment:0.##}", Scale);
        // Lets the effect die away, so that it does not show in the next picture.
        studio.Rig.Run(2.5f);
    }
}
