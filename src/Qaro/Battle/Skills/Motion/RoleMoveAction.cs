namespace Qaro.Battle;

/// <summary>Walks a hero forward over the walkable ground, and steers it along its path when it has one.</summary>
public sealed class RoleMoveAction(BattleEntity hero, BattleData battleData) : BaseAction
{
    /// <summary>How far off the walkable ground a step may end and still be pulled back on.</summary>
    public const float SnapRadius = 0.1f;

    private const float CornerReachSquared = 1;

    /// <summary>A hero that makes less than this share of its step is held up by an obstacle.</summary>
    private const float LeastHeadway = 0.5f;

    private const float DetourCornerReach = 0.3f;

    private readonly MoveComponent mover = hero.moveComponent;
    private readonly RoleStatusComponent status = hero.roleStatusComponent;

    private bool isOnDetour;

    public override void frameUpdate(float delta)
    {
        if (!status.isCanMove)
            return;
        if (isOnDetour)
            FollowDetour();
        else
            FollowPath();
        var start = mover.pos;
        var step =
            mover.forward * status.isMove * Frame.Delta * hero.attributeComponent.moveSpeedValue * MathF.Max(mover.skillRate, 0);
        if (step != Vector3.Zero && Navigation.Snap(mover.pos + step, SnapRadius, out var point) && !PushesIntoBoss(point))
            mover.pos = point;
        mover.commit();
        if (hero.aIConfig is not null && Vector3.Distance(start, mover.pos) < LeastHeadway * step.Length())
            GetRoundObstacle();
    }

    // A heading is taken once at each corner, and early, so it can lead square into a wall.
    private void GetRoundObstacle()
    {
        isOnDetour = mover.path.IsComplete;
        if (!isOnDetour)
            hero.SetWalking(false);
    }

    /// <summary>Lays the path anew in every frame and cuts no corner, until the goal is in sight.</summary>
    private void FollowDetour()
    {
        var path = mover.path;
        isOnDetour = path.IsComplete && hero.PlanPath(path.Corners[^1]);
        if (!isOnDetour)
            return;
        var next = 1;
        while (next < path.Corners.Count - 1 && Vector3.Distance(path.Corners[next], mover.pos.Flat()) < DetourCornerReach)
            next++;
        mover.nextPathIndex = next;
        mover.rotateDirection = (path.Corners[next] - mover.pos).Flat().Normalized();
        isOnDetour = next < path.Corners.Count - 1;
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
