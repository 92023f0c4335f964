namespace Qaro.Battle;

/// <summary>Walks a hero forward over the walkable ground, and steers it along its path when it has one.</summary>
public sealed class RoleMoveAction(BattleEntity hero, BattleData battleData) : BaseAction
{
    /// <summary>How far off the walkable ground a step may end and still be pulled back on.</summary>
    public const float SnapRadius = 0.1f;

    private const float CornerReachSquared = 1;

    private readonly MoveComponent mover = hero.moveComponent;
    private readonly RoleStatusComponent status = hero.roleStatusComponent;

    public override void frameUpdate(float delta)
    {
        if (!status.isCanMove)
            return;
        FollowPath();
        var step =
            mover.forward * status.isMove * Frame.Delta * hero.attributeComponent.moveSpeedValue * MathF.Max(mover.skillRate, 0);
        if (step != Vector3.Zero && Navigation.Snap(mover.pos + step, SnapRadius, out var point) && !PushesIntoBoss(point))
            mover.pos = point;
        mover.commit();
    }

    private void FollowPath()
    {
        var path = mover.path;
        if (!path.IsComplete || (uint)mover.nextPathIndex >= path.Corners.Count)
            return;
        if (Vector3.DistanceSquared(path.Corners[mover.nextPathIndex], mover.pos) > CornerReachSquared)
            return;
        if (++mover.nextPathIndex < path.Corners.Count)
        {
            mover.rotateDirection = (path.Corners[mover.nextPathIndex] - mover.pos).Flat().Normalized();
            mover.commit();
            return;
        }
        path.ClearCorners();
        mover.nextPathIndex = 0;
        mover.commit();
        status.isMove = 0;
        status.commit();
    }

    private bool PushesIntoBoss(Vector3 point)
    {
        if (battleData.bossInfo?.moveComponent is not { } boss || battleData.IsNotPlayer(hero))
            return false;
        var (distance, contact) = (Vector3.DistanceSquared(point, boss.pos), boss.r + mover.r);
        return distance < contact * contact && distance < Vector3.DistanceSquared(mover.pos, boss.pos);
    }
}
