namespace Qaro.Engine;

/// <summary>A place in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Alignments
{
    /// <summary>The place as fractions of the width and of the height, from the bottom left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>Places the children that are switched on. Switched off itself, it leaves them where they are.</summary>
public abstract class LayoutGroup : Widget, IContent
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => ChangeLayout(ref field, value); }

    public Edges Padding
    {
        get;
        set
        {
            if (ChangeLayout(ref field, value))
                Node?.Rect.ReanchorChildren();
        }
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set => ChangeLayout(ref field, value); } = Align.Center;

    /// <summary>The room inside the padding, measured from its centre.</summary>
    private protected Rect Room => Engine.Rect.Around(Vector2.Zero, Rect.Size - PaddingSize);

    private protected ArrangedChildren Arranged => new(Node);

    private Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    float IContent.Measure(int axis) => MeasureChildren(axis) + PaddingSize[axis];

    internal virtual void ShareRoom()
    {
    }

    /// <summary>Limits the width of each child that fits its content, given the width that it has now.</summary>
    internal void Grant(Func<float, float> limit)
    {
        foreach (var child in Arranged)
        {
            if (child.FitsWidth)
                child.WidthGranted = limit(child.Size.X);
        }
    }

    internal abstract void Arrange();

    protected internal override void OnAttach() => Rect.Content = this;

    protected override void OnEnable() => Rect.MarkLayoutDirty();

    private protected abstract float MeasureChildren(int axis);

    private protected static void CenterOn(UiRect child, int axis, float position) => child.Anchor(axis, 0.5f, 0.5f, position);

    private protected struct ArrangedChildren(SceneObject parent)
    {
        private int next;

        public UiRect Current { get; private set; } = null!;

        public readonly ArrangedChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < parent.Children.Count)
            {
                if (parent.Children[next++] is not { Active: true } child
                    || child.FindRect() is not { IgnoresLayout: false } rect)
                    continue;
                Current = rect;
                return true;
            }
            return false;
        }
    }
}
