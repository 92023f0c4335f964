namespace Qaro.Battle;

/// <summary>Chooses a hero's animation from its status while the fight is on.</summary>
public sealed class RoleMotionAction(BattleData battleData, BattleEntity hero) : BaseAction
{
    /// <summary>The walking speed at which the run animation plays at its natural pace.</summary>
    private const float NaturalSpeed = 4.5f;

    public override void frameUpdate(float delta)
    {
        if (battleData.state != GameState.Fight)
            return;
        var (status, animation) = (hero.roleStatusComponent, hero.motionComponent);
        animation.motion = status switch
        {
            { isDead: true } => MotionState.Die,
            { isStun: true } => MotionState.Stand,
            { isIce: true } => animation.motion,
            { isHited: > 0 } => MotionState.Hited,
            { attackMotion: not MotionState.None } => status.attackMotion,
            { isMove: > 0 } => Run(),

            // The fight is still on while the boss's fall is celebrated.
            _ when animation.motion == MotionState.Victory => MotionState.Victory,
            _ => MotionState.Stand,
        };
        if (animation.motion is < MotionState.Move or > MotionState.Attack3)
            animation.motionSpeed = 1;
        animation.commit();
    }

    private MotionState Run()
    {
        hero.motionComponent.motionSpeed = hero.attributeComponent.moveSpeedValue / NaturalSpeed;
        return MotionState.Move;
    }
}
