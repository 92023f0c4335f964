/*
 * Turns the model a little on each step by adding to its stored angles, and sets them to zero when
 * the action completes or is interrupted.
 */
namespace Qaro.Battle;

public enum ModolRotaType
{
    x = 1,
    y = 2,
    z = 3,
}

/// <summary>Spins a hero's model, at a speed in degrees a second, without changing where the hero faces.</summary>
public sealed class HeroModelRotationAction : HeroAction
{
    private readonly Vector3 spin;

    public HeroModelRotationAction(BattleEntity hero, float speed, ModolRotaType axis) : base(hero)
    {
        spin = speed * axis switch
        {
            ModolRotaType.x => Vector3.UnitX,
            ModolRotaType.y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        // Set at construction, before any step; Restore sets it back even when the spin is
        // interrupted before its first step.
        hero.moveComponent.IsChangDirection = false;
    }

    protected override void Step() => Pose(hero.heroModelComponent.quaternion + spin * Frame.Delta);

    protected override void Restore()
    {
        Pose(Vector3.Zero);
        hero.moveComponent.IsChangDirection = true;
    }

    private void Pose(Vector3 angles)
    {
        hero.heroModelComponent.quaternion = angles;
        hero.heroModelComponent.commit();
    }
}
