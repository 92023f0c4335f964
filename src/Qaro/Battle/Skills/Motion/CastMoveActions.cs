namespace Qaro.Battle;

/// <summary>
/// Moves a cast and counts its life down. The cast dies, once, when the time is up or the action is interrupted.
/// </summary>
public abstract class CastMoveAction : InterruptAction
{
    public CastEntity cast { get; init; } = null!;

    protected MoveComponent Mover => cast.moveComponent;

    /// <summary>Whether a cast whose time is exactly 0 is over; otherwise it gets one more step.</summary>
    protected virtual bool EndsAtZero => false;

    public sealed override void frameUpdate(float delta)
    {
        if (IsOver)
            return;
        Move();
        cast.time -= delta;
        if (IsOver || cast.time > 0 || (cast.time == 0 && !EndsAtZero))
            return;
        isComplete = true;
        End();
    }

    public sealed override void Interrupt()
    {
        base.Interrupt();
        End();
    }

    protected virtual void Move()
    {
    }

    protected virtual void End() => cast.die();

    protected void Fly() => Mover.MoveTo(Mover.pos + Mover.forward * Frame.Delta);
}

public sealed class CastDirectionMoveAction : CastMoveAction
{
    protected override bool EndsAtZero => true;

    protected override void Move()
    {
        if (cast.config.Type == MoveType.LINE)
            Fly();
    }
}

public sealed class CastKeepPosAction : CastMoveAction;

/// <summary>Stays in place, and at its end only leaves one list of its caster.</summary>
public sealed class CastKeepPosAction<TCast, TList>(Action<TList, TCast> remove) : CastMoveAction
    where TCast : CastEntity
    where TList : IData, IComp
{
    protected override void End()
    {
        var list = cast.source.Require<TList>();
        remove(list, (TCast)cast);
        list.commit();
    }
}

public sealed class CastFollowMoveAction : CastMoveAction
{
    private MoveComponent sourceMovecomponent => cast.source.moveComponent;

    protected override void Move() => Mover.MoveTo(sourceMovecomponent.pos);
}

public sealed class CastStretchMoveAction : CastMoveAction
{
    protected override bool EndsAtZero => true;

    protected override void Move()
    {
        var size = cast.scaleCompent;
        size.scale = new Vector3(1, 1, MathF.Min(size.scale.Z + cast.config.Speed * Frame.Delta, cast.config.MaxLength));
        size.commit();
    }
}

/// <summary>Homes on a target, even after it has died.</summary>
public sealed class CastTraceMoveAction : CastMoveAction
{
    public ArenaEntity target = null!;

    /// <summary>The greatest turn in one step, in degrees.</summary>
    public float perFrameAngle;

    protected override void Move()
    {
        var wanted = (target.moveComponent.pos - Mover.pos) with { Y = Mover.forward.Y };
        var angle = Utils.AngleSigned(Mover.forward, wanted, Vector3.UnitY);
        Mover.forward = Mover.forward.TurnedAboutY(MathF.Abs(angle) < perFrameAngle ? angle : MathF.Sign(angle) * perFrameAngle);
        Fly();
    }
}
