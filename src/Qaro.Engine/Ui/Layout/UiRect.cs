namespace Qaro.Engine;

/// <summary>
/// The rectangle of an interface object, tied to its parent's by anchors. The object's own position is that of the
/// <see cref="Pivot"/>, so either may be set; on a screen canvas the world position is the position on the screen.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    // The local position that an anchored position of zero stands for.
    private Vector2 origin;
    private Rect boundsSeenByChildren;

    /// <summary>
    /// The anchors are fractions of the parent's rectangle. Where they differ, the rectangle stretches with it.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of this rectangle that is held to the anchors, and stays put when the size changes.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of this rectangle about which it is scaled and turned.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>How far the <see cref="Alignment"/> point is from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - origin;
        set => Node.LocalPosition = new Vector3(origin + value, Node.LocalPosition.Z);
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect ScreenBounds => Bounds.Transformed(Node.ScreenMatrix);

    /// <summary>Keeps pointers from whatever is behind. An object that handles pointers does so without this.</summary>
    public bool BlocksPointer { get; set; }

    internal Vector2 Origin => origin;

    // What a layout group arranges is anchored inside the group's padding.
    private Rect ParentBounds => Node.Parent?.FindRect() switch
    {
        { Content: LayoutGroup group } parent when !IgnoresLayout => parent.Bounds.Inset(group.Padding),
        { } parent => parent.Bounds,
        _ => Node.Find<Canvas>() is null ? default : Screen.Bounds,
    };

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Node.ScreenMatrix);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Node.ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Node.ScreenMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(screenPoint, inverse));

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>Sets the anchors of one axis (0 for x, 1 for y) and the place on it.</summary>
    internal void Anchor(int axis, float min, float max, float position)
    {
        AnchorMin = AnchorMin.WithElement(axis, min);
        AnchorMax = AnchorMax.WithElement(axis, max);
        Alignment = Alignment.WithElement(axis, (min + max) / 2);
        AnchoredPosition = AnchoredPosition.WithElement(axis, position);
    }

    internal void Resize(int axis, float length) =>
        SizeDelta = SizeDelta.WithElement(axis, length - (AnchorMax - AnchorMin)[axis] * ParentBounds.Size[axis]);

    /// <summary>Follows a change of its own settings or of the parent's rectangle, keeping the anchored position.</summary>
    internal void Reanchor()
    {
        var parent = ParentBounds;
        var before = Size;
        Size = (AnchorMax - AnchorMin) * parent.Size + SizeDelta;
        var newOrigin = parent.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Alignment)) + (Pivot - Alignment) * Size;
        if (newOrigin != origin)
            Node.LocalPosition += new Vector3(newOrigin - origin, 0);
        origin = newOrigin;
        if (Size != before)
        {
            MarkLayoutDirty();
            Node.Parent?.FindRect()?.ChildrenChanged();
        }
        if (Bounds != boundsSeenByChildren)
            ReanchorChildren();
    }

    internal void ReanchorChildren()
    {
        boundsSeenByChildren = Bounds;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].FindRect()?.Reanchor();
    }

    protected internal override void OnAttach() => Node.AdoptRect(this);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Reanchor();
    }
}
