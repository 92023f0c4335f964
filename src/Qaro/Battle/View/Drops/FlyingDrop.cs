/*
 * Carries a pooled view from an item's place to a hero and then gives it back. SetData with a
 * target starts the flight, while SetData with a lying item only places the view and waits for
 * BE_PICK, which leads to the first. OnFrame runs down delayTime, then time, moving the view by
 * Burst or Home, and ends with clear. A null moveComponent means that there is no flight.
 */
namespace Qaro.Battle;

/// <summary>
/// The flight of a drop's model or name to the hero that owns it already. Experience bursts out and curves in; anything
/// else rests for a while, to be seen, and then shrinks into the hero.
/// </summary>
public abstract class FlyingDrop : WorldMediator, IOnFrame
{
    private const float speed = 5;
    private const float DelaySeconds = 0.6f;
    private const float RestSeconds = 2;
    private const float BurstSeconds = 0.5f;
    private const float HomingSeconds = 0.5f;
    private const float HomingRate = 5;
    private const float SteeringRate = 2;

    private MoveComponent? moveComponent;
    private bool isExp;
    private float delayTime;
    private float time;
    private Vector3 vec;

    /// <summary>Its key in the pool.</summary>
    public string fx { get; internal set; } = "";

    internal Action<FlyingDrop>? PutBack { get; set; }

    protected PickItemEntity? pickItemEntity { get; private set; }

    /// <summary>Where the view starts, from the item's place.</summary>
    protected virtual Vector3 Lift => Vector3.Zero;

    /// <summary>
    /// Experience waits 0.6 seconds and flies for 0.5 + 0.5. Anything else waits 0.6 + 2 and flies
    /// for 0.5.
    /// </summary>
    public void SetData(MoveComponent target, ItemInfo item, Vector3 position)
    {
        Place(item, position);
        (moveComponent, isExp) = (target, item.config.Type == ItemType.Exp);
        (delayTime, time) = (DelaySeconds + (isExp ? 0 : RestSeconds), HomingSeconds);
        if (isExp)
            ShowExpFx();
    }

    /// <summary>Lies still until a hero picks the item up.</summary>
    public virtual void SetData(PickItemEntity lying)
    {
        Place(lying.itemInfo, lying.moveComponent.pos);
        Listen(pickItemEntity = lying, PickItemEntity.BE_PICK, BePickAcion);
    }

    /// <summary>
    /// Both references are dropped so that a reused view neither chases the last hero nor counts as
    /// an item on the ground.
    /// </summary>
    public override Promise DoStop()
    {
        (moveComponent, pickItemEntity) = (null, null);
        Node.Active = false;
        return base.DoStop();
    }

    public void OnFrame()
    {
        if (moveComponent is null)
            return;
        if (delayTime > 0)
        {
            delayTime -= Frame.Delta;
            return;
        }

        time -= Frame.Delta;
        // Experience starts at 1 second, so it bursts until 0.5 is left. Other items start at 0.5
        // and go straight to homing once time passes.
        if (time >= HomingSeconds)
            Burst(moveComponent.pos);
        else
            Home(moveComponent.pos);
        if (time <= 0)
            clear();
    }

    protected virtual void Dress(ItemInfo item)
    {
    }

    private void Place(ItemInfo item, Vector3 position)
    {
        Dress(item);
        (Node.LocalPosition, Node.LocalScale) = (position + Lift, Vector3.One);
    }

    private void ShowExpFx()
    {
        var (z, x) = (Utils.CountRoundRandom(-1f, 1f), Utils.CountRoundRandom(-1f, 1f));
        vec = new Vector3(x, 0.8f, z).Normalized() * speed;
        // Adds to the time that SetData has just set, so it must run after that assignment.
        time += BurstSeconds;
    }

    private void Burst(Vector3 target)
    {
        var step = vec * Frame.Delta;
        // The view moves by the step taken before this turn. The goal has length 1, so steering
        // also slows the burst from its starting speed of 5.
        vec = Vector3.Lerp(vec, (target - Node.LocalPosition - step).Normalized(), SteeringRate * Frame.Delta);
        Node.LocalPosition += 2 * step;
    }

    private void Home(Vector3 target)
    {
        // Covers a share of the distance left: a frame of 0.02 seconds closes a tenth of it, so
        // the view slows as it nears the hero.
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, target, HomingRate * Frame.Delta);
        if (!isExp)
            Node.LocalScale -= new Vector3(Frame.Delta);
    }

    private void BePickAcion(object?[] args)
    {
        SetData(((BattleEntity)args[0]!).moveComponent, pickItemEntity!.itemInfo, pickItemEntity.moveComponent.pos);
        // Must follow SetData, which sets the wait again. An item just picked up has already been
        // seen, so it leaves at once.
        delayTime = 0;
    }

    private void clear()
    {
        // The view leaves the system before the pool may hand it out again.
        system.RemoveBean(this);
        PutBack?.Invoke(this);
    }
}
