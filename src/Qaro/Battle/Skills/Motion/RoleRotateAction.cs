namespace Qaro.Battle;

/// <summary>Turns a hero toward where it wants to face, by at most its turning speed in each frame.</summary>
public sealed class RoleRotateAction(BattleEntity hero) : BaseAction
{
    public override void frameUpdate(float delta)
    {
        if (!hero.roleStatusComponent.isCanRotate)
            return;
        var mover = hero.moveComponent;
        var angle = Utils.AngleSigned(mover.forward, mover.rotateDirection, Vector3.UnitY);
        if (angle == 0)
            return;
        var limit = hero.attributeComponent.rotateSpeedValue;
        mover.forward = mover.forward.TurnedAboutY(limit <= MathF.Abs(angle) ? MathF.Sign(angle) * limit : angle);
        mover.commit();
    }
}
