/*
 * Gives a scene object its interface rectangle, cached in a field that UiRect.OnAttach fills
 * through AdoptRect, and flattens its 3D transforms into the 2D matrices that painting and pointer
 * tests use.
 */
namespace Qaro.Engine;

// An object as a piece of the interface.
public sealed partial class SceneObject : IPlaceable
{
    private UiRect? rect;

    /// <summary>The object's rectangle, added on first use.</summary>
    public UiRect Rect => rect ?? Add(new UiRect());

    SceneObject IPlaceable.Node => this;

    internal Matrix3x2 ScreenMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>From this object's plane to its parent's.</summary>
    internal Matrix3x2 PlaneMatrix
    {
        get
        {
            if (localRotation.IsIdentity)
                return new Matrix3x2(localScale.X, 0, 0, localScale.Y, localPosition.X, localPosition.Y);
            var right = Vector3.Transform(Vector3.UnitX, localRotation) * localScale.X;
            var up = Vector3.Transform(Vector3.UnitY, localRotation) * localScale.Y;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, localPosition.X, localPosition.Y);
        }
    }

    /// <summary>
    /// Null until a rectangle is attached; unlike Rect, looking here adds none.
    /// </summary>
    public UiRect? FindRect() => rect;

    internal void AdoptRect(UiRect added)
    {
        // Set before Reanchor, because the children it may reanchor look up this field as their
        // parent's rectangle.
        rect = added;
        Parent?.rect?.ChildrenChanged();
        added.Reanchor();
    }
}
