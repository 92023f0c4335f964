/*
 * Routes each queued input event: keys and text to Keyboard, wheel steps to the handler under the
 * pointer, and pointer events through Press, Move and Lift. A Touch per pointer id remembers the
 * handlers found at the press, so later moves go to them wherever the pointer is. It is replaced
 * as the pointer moves and removed when it lifts.
 */
namespace Qaro.Engine;

/// <summary>Drains the input port and turns raw events into presses, clicks, drags and drops.</summary>
internal sealed class InputRouter
{
    private readonly Dictionary<int, Touch> touches = [];

    public static InputRouter Current => Runtime.Shared<InputRouter>();

    public bool AnyDown => touches.Count > 0;

    public void Run()
    {
        // Must precede the draining, or the keys pressed in this frame would be cleared at once.
        Keyboard.Current.BeginFrame();
        while (Runtime.Ports.Input.TryRead(out var next))
            Log.Guard(next, static each => Current.Route(each));
    }

    // A handler that was hidden or destroyed while the pointer was down hears no more of it.
    private static T? Alive<T>(T? handler) where T : class => handler is Component { IsActive: true } ? handler : null;

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(new Pointer(input.PointerId, input.Position, input.Position));
                break;
            case InputKind.PointerMove:
                Move(input.PointerId, input.Position);
                break;
            case InputKind.PointerUp:
                Lift(input.PointerId, input.Position);
                break;
            case InputKind.Wheel:
                HitTest.HandlerFor<IOnWheel>(HitTest.At(input.Position))?.OnWheel(input.Notches);
                break;
            default:
                Keyboard.Current.Take(input);
                break;
        }
    }

    private void Press(Pointer pointer)
    {
        // The lifting of this pointer was lost, as when a window loses the focus.
        if (touches.Remove(pointer.Id, out var stale))
        {
            Alive(stale.Pressed)?.OnRelease(stale.Pointer);
            Alive(stale.IsDragging ? stale.Dragged : null)?.OnDragEnd(stale.Pointer);
        }
        var hit = HitTest.At(pointer.Position);
        var pressed = HitTest.HandlerFor<IOnPress>(hit);
        // The three handlers are looked up separately, so a button inside a scrolling list can
        // take the click while the list takes the drag.
        touches[pointer.Id] = new Touch(pointer, pressed, HitTest.HandlerFor<IOnClick>(hit), HitTest.HandlerFor<IOnDrag>(hit));
        // Pressing anything but a text input clears the focus, which ends the edit in progress.
        Keyboard.Current.Focus = pressed as TextInput;
        pressed?.OnPress(pointer);
    }

    private void Move(int id, Vector2 position)
    {
        if (!touches.TryGetValue(id, out var touch) || touch.Pointer.Position == position)
            return;
        var pointer = touch.Pointer with { Position = position };
        touches[id] = touch = touch with { Pointer = pointer };
        if (Alive(touch.Dragged) is not { } dragged)
            return;
        if (!touch.IsDragging)
        {
            // Measured from the start, not the last position: with a threshold of 10 and a start
            // at (0, 0), (6, 0) does nothing and (6, 8) begins the drag.
            if (Vector2.Distance(position, pointer.Start) < dragged.DragThreshold)
                return;
            // A press on the dragged object itself lasts until the pointer lifts. A press on
            // another object is released now and forgotten, so that it is not released twice.
            var keepsPress = (touch.Pressed as Component)?.Node == ((Component)dragged).Node;
            // Stored before the callbacks run; the local touch keeps the old Pressed for the
            // release below.
            touches[id] = touch with { IsDragging = true, Pressed = keepsPress ? touch.Pressed : null };
            Alive(keepsPress ? null : touch.Pressed)?.OnRelease(pointer);
            dragged.OnDragBegin(pointer);
        }
        dragged.OnDrag(pointer);
    }

    private void Lift(int id, Vector2 position)
    {
        // The last stretch counts as a move, so it can still begin a drag, and the touch is read
        // again afterwards.
        Move(id, position);
        if (!touches.Remove(id, out var touch))
            return;
        // Found before the callbacks, which may change what lies under the pointer.
        var hit = HitTest.At(position);
        Alive(touch.Pressed)?.OnRelease(touch.Pointer);
        if (touch.IsDragging)
        {
            HitTest.HandlerFor<IOnDrop>(hit)?.OnDrop(touch.Pointer);
            Alive(touch.Dragged)?.OnDragEnd(touch.Pointer);
        }
        else if (touch.Clicked == HitTest.HandlerFor<IOnClick>(hit))
        {
            touch.Clicked?.OnClick(touch.Pointer);
        }
    }

    private readonly record struct Touch(
        Pointer Pointer, IOnPress? Pressed, IOnClick? Clicked, IOnDrag? Dragged, bool IsDragging = false);
}
