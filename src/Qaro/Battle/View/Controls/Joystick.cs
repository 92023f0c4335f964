namespace Qaro.Battle;

/// <summary>A knob in a ring, which one pointer at a time drags about. Its object is the area that catches the pointer.</summary>
public abstract class Joystick : BattleMediator, IOnPress, IOnDrag, IPointerFilter
{
    /// <summary>How far the knob may leave the centre.</summary>
    public const float maxRadius = 110;

    private const int NoFinger = int.MinValue;

    private Vector3 backGroundOriginLocalPostion;
    private Vector2 pointerDownPosition;
    private int fingerId = NoFinger;
    private bool onlyKnobCatches;

    /// <summary>The knob's place while it steers, each axis from -1 to 1.</summary>
    public event Action<Vector2>? OnValueChanged;

    public event Action<Vector2>? OnPointerDown;

    public event Action<Vector2>? OnPointerUp;

    [Flags]
    public enum Direction
    {
        Horizontal = 1,
        Vertical = 2,
    }

    public required SceneObject handle { get; init; }

    public required SceneObject backGround { get; init; }

    public Direction activatedAxis { get; init; } = Direction.Horizontal | Direction.Vertical;

    /// <summary>The ring jumps to where the pointer goes down.</summary>
    public bool dynamic { get; init; } = true;

    public bool IsDraging => fingerId != NoFinger;

    float IOnDrag.DragThreshold => 0;

    bool IPointerFilter.Accepts(Vector2 screenPoint) => !onlyKnobCatches || handle.Rect.Contains(screenPoint);

    public void OnPress(Pointer pointer)
    {
        if (pointer.Id < InputEvent.Mouse || IsDraging)
            return;
        (fingerId, pointerDownPosition) = (pointer.Id, pointer.Position);
        if (dynamic)
            backGround.Position = new Vector3(pointer.Position, backGround.Position.Z);
        OnPointerDown?.Invoke(pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id != fingerId)
            return;
        var offset = pointer.Position - pointerDownPosition;
        offset = offset.Normalized() * Math.Min(offset.Length(), maxRadius);
        handle.LocalPosition = new Vector3(
            (activatedAxis & Direction.Horizontal) != 0 ? offset.X : 0,
            (activatedAxis & Direction.Vertical) != 0 ? offset.Y : 0,
            0);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer.Id != fingerId)
            return;
        Rest();
        OnPointerUp?.Invoke(pointer.Position);
    }

    /// <summary>A fixed joystick rests where its ring is now, and is taken only by its knob.</summary>
    protected void Configure()
    {
        onlyKnobCatches = !dynamic;
        if (!dynamic)
            backGroundOriginLocalPostion = backGround.LocalPosition;
    }

    protected void Announce(Vector2 value) => OnValueChanged?.Invoke(value);

    protected override void OnCreate() => backGroundOriginLocalPostion = backGround.LocalPosition;

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        backGround.LocalPosition = backGroundOriginLocalPostion;
        handle.LocalPosition = Vector3.Zero;
        fingerId = NoFinger;
    }
}
