/*
 * Adds a shape to a cast so that positions can be tested against it, and takes the cast off the
 * battle's warning list when it dies.
 */
namespace Qaro.Battle;

/// <summary>A marked area that computer-controlled mates keep out of.</summary>
public class WarnEntity(BattleEntity source, SkillInfo skill, EffectConfig effect)
    : CastEntity(source, skill, effect), IIndicateInfo
{
    /// <summary>Null on a projectile that gives no warning.</summary>
    public IIndicateInfo? indicateInfo;

    protected WarnComponent Warnings => source.battleData.warnComponent;

    /// <summary>
    /// Without a shape nothing is in range, so both IsNotInRange forms then return true.
    /// </summary>
    public bool IsInRange(Vector3 position, float radius) => indicateInfo?.IsInRange(position, radius) ?? false;

    public bool IsInRange(MoveComponent body) => IsInRange(body.pos, body.r);

    public bool IsNotInRange(Vector3 position, float radius) => !IsInRange(position, radius);

    public bool IsNotInRange(MoveComponent body) => !IsInRange(body);

    public void Draw(Action<Vector3, Vector3> line)
    {
    }

    public override void die()
    {
        Warnings.removeCast(this);
        // The removal only raises the event; this commit delivers it.
        Warnings.commit();
    }
}
