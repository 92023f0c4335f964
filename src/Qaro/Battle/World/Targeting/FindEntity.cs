/*
 * Turns a skill's configured range type into targets. FindEntitys refills the skill's own target
 * list: sector types ask the battle's registry for heroes and chests inside a shape and then show
 * that shape, while the ray type asks physics and falls back to a foe in touch. The methods that
 * return a list run the same searches but leave skillTarget alone.
 */
namespace Qaro.Battle;

/// <summary>Finds what a skill's hit touches. The caster lies in its own shapes; the effects sort that out.</summary>
public static class FindEntity
{
    /// <summary>
    /// The tested body's radius is added to this: a body of radius 0.4 is touched with its centre
    /// up to 0.9 away.
    /// </summary>
    private const float SelfRadius = 0.5f;
    private const EntityType Kinds = EntityType.Hero | EntityType.Chest;

    /// <summary>The rays' turns from the caster's facing, in the order in which they are tried.</summary>
    public static readonly IReadOnlyList<float> angles = [-5, 5, 0];

    private static Shapes Shared => Runtime.Shared<Shapes>();

    /// <summary>Refills the skill's targets, unless the skill hits what was chosen when it was aimed.</summary>
    public static void FindEntitys(BattleData battleData, BattleEntity caster, SkillInfo skill, int hitIndex)
    {
        switch (skill.GetSkillConfig().FindRangeType)
        {
            case FindRangeType.FrontSector:
                FindInSector(FrontSector(caster, skill), Shared.Front);
                break;
            case FindRangeType.MultistageFrontSector:
                FindInSector(StageSector(caster, skill, hitIndex), Shared.Multistage);
                break;
            case FindRangeType.FowradRay:
                skill.skillTarget.Clear();
                // Yields one target at most. When the touch test supplies it, targetPoint stays at
                // full range straight ahead, where CastRays put it before trying its rays.
                if ((CastRays(caster, skill) ?? FirstFoeInTouch(caster, skill)) is { } target)
                    skill.skillTarget.Add(target);
                break;
        }

        void FindInSector(FrontSectorInfo sector, IIndicateInfo[] shown)
        {
            skill.skillTarget.Clear();
            battleData.entityComponent.AddRangeEntity(skill.skillTarget, sector, Kinds);
            // Appends to the same list, which skips what it already holds, so sector targets come
            // first and an entity in both shapes is listed once.
            battleData.entityComponent.AddRangeEntity(skill.skillTarget, SelfCircle(caster), Kinds);
            caster.moveComponent.ShowRange(shown);
            caster.moveComponent.commit();
        }
    }

    public static List<ArenaEntity> FindFrontSectorEntity(BattleEntity caster, SkillInfo skill) =>
        Inside(caster, FrontSector(caster, skill));

    public static List<ArenaEntity> FindMultistageFrontSector(BattleEntity caster, SkillInfo skill, int hitIndex) =>
        Inside(caster, StageSector(caster, skill, hitIndex));

    public static List<ArenaEntity> FindSelfRangeEntity(BattleEntity caster, SkillInfo skill) =>
        Inside(caster, SelfCircle(caster));

    public static List<ArenaEntity> FindRayEntity(BattleEntity caster, SkillInfo skill) =>
        CastRays(caster, skill) is { } target ? [target] : [];

    /// <summary>
    /// Except also drops repeats among the additions: 1, 2 with 2, 3, 3 becomes 1, 2, 3.
    /// </summary>
    public static void addListToList(List<ArenaEntity> list, List<ArenaEntity> additions) =>
        list.AddRange([.. additions.Except(list)]);

    public static void removeAll(List<ArenaEntity> list, ArenaEntity entity) => list.RemoveAll(listed => listed == entity);

    private static List<ArenaEntity> Inside(BattleEntity caster, FrontSectorInfo shape) =>
        caster.battleData.entityComponent.GetRangeEntity(shape, Kinds);

    private static FrontSectorInfo FrontSector(BattleEntity caster, SkillInfo skill) =>
        Open(Shared.frontSectorInfo, caster, skill, 1);

    /// <summary>
    /// The hit index counts from 0 and stretches the radius: with a Range of 2, hits 0, 1 and 2
    /// reach 2, 4 and 6.
    /// </summary>
    private static FrontSectorInfo StageSector(BattleEntity caster, SkillInfo skill, int hitIndex) =>
        Open(Shared.nowFrontSectorInfo, caster, skill, hitIndex + 1);

    private static FrontSectorInfo SelfCircle(BattleEntity caster) =>
        Shared.selfFrontSectorInfo.SetData(
            caster.moveComponent.pos, SelfRadius, caster.moveComponent.forward, FrontSectorInfo.FullCircle);

    // A level widens the sector; it does not lengthen it.
    private static FrontSectorInfo Open(FrontSectorInfo sector, BattleEntity caster, SkillInfo skill, int stage)
    {
        var (config, body) = (skill.GetSkillConfig(), caster.moveComponent);
        // Level 1 adds nothing: an Angle of 60 with an LvUpRange of 10 opens 60 degrees at level 1
        // and 80 at level 3.
        return sector.SetData(body.pos, config.Range * stage, body.forward, config.Angle + config.LvUpRange * (skill.level - 1));
    }

    private static ArenaEntity? FirstFoeInTouch(BattleEntity caster, SkillInfo skill)
    {
        // The list holds heroes before chests, each in registry order, so the first hostile one is
        // taken, not the nearest.
        foreach (var entity in FindSelfRangeEntity(caster, skill))
        {
            if (CampComponent.IsHostile(caster, entity))
                return entity;
        }
        return null;
    }

    /// <summary>Whatever a ray meets first stops it. The skill's aim point becomes where the shot ends.</summary>
    private static ArenaEntity? CastRays(BattleEntity caster, SkillInfo skill)
    {
        var (body, range) = (caster.moveComponent, skill.GetSkillConfig().Range);
        skill.targetPoint = body.pos + body.forward * range;
        // The side rays go first and the first valid hit returns, so a target at -5 degrees wins
        // even over a nearer one straight ahead.
        for (var i = 0; i < angles.Count; i++)
        {
            if (!Physics.Raycast(body.pos, body.forward.TurnedAboutY(angles[i]), range, out var hit))
                continue;
            var entity = hit.Collider.Node.Find<IEntityView>()?.Entity;
            // A chest counts without a camp check. Anything else, such as an ally, ends this ray
            // alone, and the next angle is tried.
            if (entity is BoxEntity || (entity is BattleEntity && CampComponent.IsHostile(caster, entity)))
            {
                skill.targetPoint = hit.Point;
                return entity;
            }
        }
        return null;
    }

    /// <summary>Every search overwrites these.</summary>
    private sealed class Shapes
    {
        public readonly FrontSectorInfo frontSectorInfo = new();
        public readonly FrontSectorInfo selfFrontSectorInfo = new();
        public readonly FrontSectorInfo nowFrontSectorInfo = new();
        public readonly FrontSectorInfo lastFrontSectorInfo = new();

        /// <summary>
        /// Built once and kept: the array holds the same objects that SetData refills, so it shows
        /// the latest search without being rebuilt.
        /// </summary>
        public IIndicateInfo[] Front => field ??= [frontSectorInfo, selfFrontSectorInfo];

        public IIndicateInfo[] Multistage => field ??= [nowFrontSectorInfo, lastFrontSectorInfo, selfFrontSectorInfo];
    }
}
