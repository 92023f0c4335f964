namespace Qaro.Engine;

/// <summary>Moves its content by drag, fling and wheel. Pulled past an end, it gives a little and springs back.</summary>
public class ScrollView(UiRect content, bool sideways = false) : Widget, IOnDrag, IOnWheel, IOnLateFrame
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 140;

    private const float SpeedKeptEachFrame = 0.95f;
    private const float SpringEachFrame = 0.2f;
    private const float Give = 0.35f;
    private const float RestingSpeed = 8;

    // Where the offset would be if the dragging pointer were back at its start; null while nothing drags.
    private float? offsetAtGrab;
    private float lastOffset;
    private float speed;
    private float wheelDistance;

    /// <summary>Raised with the <see cref="Offset"/> in each frame in which the content moved.</summary>
    public event Action<float>? Scrolled;

    public UiRect Content => content;

    public bool IsSideways => sideways;

    /// <summary>How far the content has been moved from its top or left end.</summary>
    public float Offset
    {
        get => content.AnchoredPosition[Axis] * Forward;
        set
        {
            (speed, wheelDistance) = (0, 0);
            Rect.RebuildLayout();
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, content.Size[Axis] - Rect.Size[Axis]);

    private int Axis => sideways ? 0 : 1;

    private float Forward => sideways ? -1 : 1;

    /// <summary>Brings something in the content to the middle of the view, as far as the ends allow.</summary>
    public void ScrollTo(SceneObject item)
    {
        Rect.RebuildLayout();
        Offset += (Rect.Bounds.Center - Rect.ToLocal(item.Rect.ScreenBounds.Center))[Axis] * Forward;
    }

    void IOnDrag.OnDragBegin(Pointer pointer) => (offsetAtGrab, speed, wheelDistance) = (Offset, 0, 0);

    void IOnDrag.OnDrag(Pointer pointer)
    {
        if (offsetAtGrab is not { } start)
            return;
        var wanted = start + (Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Start))[Axis] * Forward;
        MoveTo(float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, Give));
    }

    void IOnDrag.OnDragEnd(Pointer pointer) => offsetAtGrab = null;

    void IOnWheel.OnWheel(float notches) =>
        (speed, wheelDistance) = (0, Math.Clamp(Offset + wheelDistance - notches * WheelStep, 0, MaxOffset) - Offset);

    void IOnLateFrame.OnLateFrame()
    {
        if (offsetAtGrab is null)
            Coast();
        else
            speed = float.Lerp(speed, (Offset - lastOffset) / Frame.Delta, 0.5f);
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke(lastOffset);
    }

    protected override void OnDisable() => (offsetAtGrab, speed, wheelDistance) = (null, 0, 0);

    private static float SpringStep(float distance) => Math.Abs(distance) < 0.5f ? distance : distance * SpringEachFrame;

    private void Coast()
    {
        var toEnd = Math.Clamp(Offset, 0, MaxOffset) - Offset;
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * (toEnd == 0 ? SpeedKeptEachFrame : 0.5f);
        var wheelStep = SpringStep(wheelDistance);
        wheelDistance -= wheelStep;
        var step = speed * Frame.Delta + SpringStep(toEnd) + wheelStep;
        if (step != 0)
            MoveTo(Offset + step);
    }

    private void MoveTo(float offset) => content.AnchoredPosition = content.AnchoredPosition.WithElement(Axis, offset * Forward);
}
