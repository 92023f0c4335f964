namespace Qaro.Engine;

/// <summary>A finger or the mouse button, from going down to coming up. Positions are on the <see cref="Screen"/>.</summary>
/// <param name="Id"><see cref="InputEvent.Mouse"/>, or from 0 for a touch.</param>
/// <param name="Start">Where it went down.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Start);

/// <summary>
/// A component that handles pointers. Its object's rectangle catches them, and it also gets what lands on the objects
/// below it and finds no handler of that kind on the way up.
/// </summary>
public interface IPointerTarget
{
    /// <summary>While false, the component is passed over as if it handled nothing.</summary>
    bool TakesPointer => true;
}

public interface IOnPress : IPointerTarget
{
    void OnPress(Pointer pointer);

    /// <summary>The pointer came up, anywhere, or began to drag another object.</summary>
    void OnRelease(Pointer pointer)
    {
    }
}

public interface IOnClick : IPointerTarget
{
    /// <summary>The pointer went down and came up on the object without dragging anything.</summary>
    void OnClick(Pointer pointer);
}

public interface IOnDrag : IPointerTarget
{
    /// <summary>How far a pointer must travel before a press becomes a drag.</summary>
    float DragThreshold => 10;

    void OnDragBegin(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    /// <summary>Comes after the <see cref="IOnDrop.OnDrop"/> of whatever is under the pointer.</summary>
    void OnDragEnd(Pointer pointer)
    {
    }
}

public interface IOnDrop : IPointerTarget
{
    /// <summary>A drag of any object ended on this one.</summary>
    void OnDrop(Pointer pointer);
}

public interface IOnWheel : IPointerTarget
{
    void OnWheel(float notches);
}

/// <summary>A component that lets pointers pass through its object, and all below it, at some places.</summary>
public interface IPointerFilter
{
    bool Accepts(Vector2 screenPoint);
}
