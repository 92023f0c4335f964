/*
 * Settles where a skill goes: SetSkillTarget reads the row in force and leaves its answer on the
 * SkillInfo itself, as targets, point and direction. Where the indicator asks for an enemy, the
 * battle's entities are searched first, and a search that finds nothing falls back to a bare
 * direction. Because the aim lives on the skill object, a skill has one aim at a time.
 */
namespace Qaro.Battle;

public static partial class SkillUtils
{
    /// <summary>A target at the very edge of the range is not worth aiming at.</summary>
    private const float AimMargin = 0.1f;

    /// <summary>Chooses the skill's target and aim point by its <see cref="IndicateType"/>.</summary>
    public static void SetSkillTarget(SkillInfo skill, MoveComponent mover, BattleData battleData, BattleEntity caster)
    {
        var config = skill.GetSkillConfig();
        var world = battleData.entityComponent;
        skill.skillTarget.Clear();
        // An indicator without a case keeps its earlier point and direction, but its target list
        // is now empty. Self leaves the direction as it was.
        switch (config.Indicate)
        {
            case IndicateType.Front:
                AimAlong(mover.forward);
                break;
            case IndicateType.Self:
                skill.targetPoint = mover.pos;
                skill.skillTarget.Add(caster);
                break;
            case IndicateType.Auto_Near_Point:
                if (Nearest(world, new Reach(caster, config.IndicateRange - AimMargin)) is { } nearest)
                    AimAt(nearest);
                else
                    AimAlong(mover.forward);
                break;
            case IndicateType.RandomEnemy:
                if (world.GetRandomEntity(new Reach(caster, config.IndicateRange), IsFoeWithCentreInReach) is { } foe)
                    AimAt(foe);
                else
                    AimAlong(new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)).Normalized());
                break;
        }

        // Adds no target, so FirstTarget stays null; with a range of 6 and a unit direction the
        // point lies 6 ahead.
        void AimAlong(Vector3 direction)
        {
            skill.targetPoint = mover.pos + config.IndicateRange * direction;
            skill.targetDirection = direction;
        }

        void AimAt(ArenaEntity target)
        {
            skill.skillTarget.Add(target);
            skill.targetPoint = target.moveComponent.pos;
            skill.targetDirection = (skill.targetPoint - mover.pos).Normalized();
        }
    }

    /// <summary>
    /// Boxes are searched only when no hostile fighter is in reach, so a foe at 5 wins over a box
    /// at 2.
    /// </summary>
    private static ArenaEntity? Nearest(BattleEntityComponent world, Reach reach) =>
        world.GetClosestEntity(reach.Caster, reach, static (entity, reach) =>
            entity is BattleEntity && CampComponent.IsHostile(reach.Caster, entity) && reach.Touches(entity))
        ?? world.GetClosestEntity(reach.Caster, reach, static (entity, reach) => entity is BoxEntity && reach.Touches(entity));

    /// <summary>
    /// Comparing squares spares a root; a centre at exactly the range is out.
    /// </summary>
    private static bool IsFoeWithCentreInReach(BattleEntity hero, Reach reach) =>
        CampComponent.IsHostile(reach.Caster, hero)
        && Vector3.DistanceSquared(reach.Caster.moveComponent.pos, hero.moveComponent.pos) < reach.Range * reach.Range;

    /// <summary>
    /// Passed to the searches as an argument, so that their static tests need no closure.
    /// </summary>
    private readonly record struct Reach(BattleEntity Caster, float Range)
    {
        public bool Touches(ArenaEntity entity) => Caster.moveComponent.IsInRange(entity.moveComponent, Range);
    }
}
