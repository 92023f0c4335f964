namespace Qaro.Battle;

/// <summary>A label that stays over an entity. It is drawn flat on the screen, so it never has to turn to the camera.</summary>
public abstract class WorldElement : WorldMediator, IOnLateFrame, IPaintEffect
{
    /// <summary>Where it is, from the feet of an owner of the usual size.</summary>
    public required Vector3 offset { get; init; }

    public MoveComponent? owner { get; private set; }

    protected float Stature { get; private set; } = 1;

    protected Vector3 Anchor => owner!.pos + offset * Stature;

    public override Promise DoStop()
    {
        owner = null;
        Node.Active = false;
        return base.DoStop();
    }

    public virtual void OnLateFrame()
    {
        if (owner is not null)
            Node.LocalPosition = Anchor;
    }

    /// <summary>A label fades as its owner sinks into the ground.</summary>
    public virtual void Apply(ref PaintState state) => state.Opacity *= Math.Clamp(1 + 2 * (owner?.pos.Y ?? 0), 0, 1);

    protected void Follow(ArenaEntity entity)
    {
        (owner, Stature) = (entity.moveComponent, StatureOf(entity));
        Node.LocalPosition = Anchor;
    }
}
