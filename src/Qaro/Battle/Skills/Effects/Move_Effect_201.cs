/*
 * Pushes a valid hero that can be hit by adding a short forced move, whose direction comes from
 * the two positions or from the way the source faces.
 */
namespace Qaro.Battle;

/// <summary>Knocks a hero back.</summary>
public sealed class Move_Effect_201 : BaseEffect
{
    private const float Seconds = 0.1f;

    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (!ValidTarget(source, target, effect) || target is not BattleEntity { roleStatusComponent.isCanHited: true } hero)
            return;
        var direction = Direction(source.Require<MoveComponent>(), hero.moveComponent, effect.CompelMoveType);
        hero.AddAction(
            new HeroCompelMoveAction(hero, direction, GetFinalValue(0, effect, skill.level, 0)) { duration = Seconds });
    }

    private static Vector3 Direction(MoveComponent source, MoveComponent target, CompelMoveType type)
    {
        var away = (target.pos - source.pos).Normalized();
        // Turns forward a quarter around the vertical axis: (0, 0, 1) becomes (-1, 0, 0).
        var left = new Vector3(-source.forward.Z, source.forward.Y, source.forward.X).Normalized();
        // LeftOrRight pushes toward the side the target is already on; a target exactly ahead or
        // behind has a dot product of 0 and goes to -left.
        return type switch
        {
            CompelMoveType.SourceToTarget => away,
            CompelMoveType.Forward => source.forward.Normalized(),
            CompelMoveType.LeftOrRight => Vector3.Dot(left, away) > 0 ? left : -left,
            _ => throw new InvalidOperationException("错误的击退方向。"),
        };
    }
}
