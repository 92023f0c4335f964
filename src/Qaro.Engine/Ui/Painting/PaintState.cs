namespace Qaro.Engine;

/// <summary>How an object is drawn, handed down from parent to child.</summary>
public record struct PaintState(Matrix3x2 ToScreen, Rect Clip, float Opacity = 1, bool Grey = false)
{
    /// <summary>Moves, scales or turns the drawing in the object's own space.</summary>
    public void Transform(Matrix3x2 local) => ToScreen = local * ToScreen;
}

/// <summary>
/// A component that changes how its object and all below it are drawn. It costs nothing in a frame that is not drawn,
/// and leaves positions, layout and pointers alone.
/// </summary>
public interface IPaintEffect
{
    void Apply(ref PaintState state);
}

/// <summary>Fades an object and all below it.</summary>
public sealed class OpacityGroup : Widget, IPaintEffect, IPointerFilter
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, pointers pass through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    void IPaintEffect.Apply(ref PaintState state) => state.Opacity *= Opacity;

    bool IPointerFilter.Accepts(Vector2 screenPoint) => TakesPointer;
}

/// <summary>Cuts off what lies outside the object's rectangle, for the eye and for pointers.</summary>
public sealed class ClipArea : Widget, IPaintEffect, IPointerFilter
{
    void IPaintEffect.Apply(ref PaintState state) => state.Clip = state.Clip.Intersect(Rect.Bounds.Transformed(state.ToScreen));

    bool IPointerFilter.Accepts(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
