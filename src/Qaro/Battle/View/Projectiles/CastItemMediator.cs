namespace Qaro.Battle;

/// <summary>Follows a cast's place, direction and size, and vanishes when its skill is interrupted.</summary>
public abstract class CastItemMediator : WorldMediator
{
    protected CastEntity Cast { get; private set; } = null!;

    protected virtual bool Turns => true;

    protected virtual float Size => AreaScale ?? 1;

    /// <summary>The scale at which the look draws the area that the cast strikes, if it draws one.</summary>
    protected float? AreaScale => AreaLooks.ScaleOf(Cast.url, AreaLooks.SearchOf(Cast));

    public void Show(CastEntity cast)
    {
        Cast = cast;
        Listen(cast.moveComponent, MoveComponent.POS_CHANGE, OnPosChange);
        Listen(cast.moveComponent, MoveComponent.DIRECTION_CHANGE, OnDirectionChange);
        Listen(cast.scaleCompent, ScaleCompent.SCALE_CHANGE, ScaleChange);
        Listen(cast.skill, SkillInfo.SKILL_INTERRUPT, OnSkillInterrupt);

        // A beam would otherwise begin, and hit, at the full length of the last one.
        Node.LocalScale = new Vector3(Size);
        OnPosChange([]);
        OnDirectionChange([]);
    }

    /// <summary>The world has ended the cast; its view is still its own.</summary>
    public virtual void Ended()
    {
    }

    public override Promise DoStop()
    {
        Node.Active = false;
        return base.DoStop();
    }

    private void OnPosChange(object?[] args) => Node.LocalPosition = Cast.moveComponent.pos;

    private void OnDirectionChange(object?[] args)
    {
        if (Turns)
            Node.Forward = Cast.moveComponent.forward;
    }

    private void ScaleChange(object?[] args) => Node.LocalScale = Cast.scaleCompent.scale;

    private void OnSkillInterrupt(object?[] args) => system.RemoveBean(this);
}

public sealed class WarnItemMediator : CastItemMediator
{
    public WarnEntity warnEntity => (WarnEntity)Cast;
}
