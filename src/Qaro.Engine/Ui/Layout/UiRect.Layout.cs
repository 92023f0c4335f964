namespace Qaro.Engine;

/// <summary>What is in a rectangle and has a size of its own: a text, or children in a layout.</summary>
internal interface IContent
{
    /// <summary>
    /// The width (axis 0) that the content would like, or the height (axis 1) that it needs at its present width.
    /// </summary>
    float Measure(int axis);
}

// Fitting and arranging happen at most once a frame, and only where something changed.
public sealed partial class UiRect
{
    private bool dirty;

    /// <summary>Takes the width of its text or of its arranged children, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set => ChangeRule(ref field, value); }

    public bool FitsHeight { get; set => ChangeRule(ref field, value); }

    public float MaxWidth { get; set => ChangeRule(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a layout group: keeps its own place and takes no room.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            ChangeRule(ref field, value);
            Reanchor();
        }
    }

    /// <summary>In a row or column of fixed length: shares the room that the others leave.</summary>
    public bool Grows { get; set => ChangeRule(ref field, value); }

    /// <summary>The most that its layout group can give to a rectangle that fits its content.</summary>
    internal float WidthGranted { get; set => ChangeRule(ref field, value); } = float.PositiveInfinity;

    internal IContent? Content { get; set => ChangeRule(ref field, value); }

    /// <summary>Lays out this object and all below it now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].FindRect()?.RebuildLayout();
        RefreshLayout();
    }

    internal static void RefreshDirtyLayouts()
    {
        var queue = Runtime.Shared<DirtyRects>();
        while (queue.TryDequeue(out var rect))
            rect.RefreshLayout();
    }

    internal void StopFitting(int axis) => (FitsWidth, FitsHeight) = (FitsWidth && axis != 0, FitsHeight && axis != 1);

    internal void ChildrenChanged()
    {
        if (Content is LayoutGroup)
            MarkLayoutDirty();
    }

    internal void MarkLayoutDirty()
    {
        if (dirty || Content is null)
            return;
        dirty = true;
        if (IsActive)
            Runtime.Shared<DirtyRects>().Enqueue(this);
    }

    protected override void OnEnable()
    {
        if (dirty)
            Runtime.Shared<DirtyRects>().Enqueue(this);
    }

    // It stays dirty until the end, so that what it does to itself and its children does not queue it again.
    private void RefreshLayout()
    {
        if (!dirty)
            return;
        if (Content is { } content and not LayoutGroup { Enabled: false })
        {
            var group = content as LayoutGroup;
            group?.Grant(_ => float.PositiveInfinity);
            RefreshChildren();
            if (FitsWidth)
                Resize(0, Math.Min(content.Measure(0), Math.Min(MaxWidth, WidthGranted)));
            group?.ShareRoom();
            RefreshChildren();
            if (FitsHeight)
                Resize(1, content.Measure(1));
            group?.Arrange();
        }
        dirty = false;
    }

    private void RefreshChildren()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].FindRect()?.RefreshLayout();
    }

    private void ChangeRule<T>(ref T rule, T value)
    {
        if (EqualityComparer<T>.Default.Equals(rule, value))
            return;
        rule = value;
        MarkLayoutDirty();
        Node.Parent?.FindRect()?.ChildrenChanged();
    }

    private sealed class DirtyRects : Queue<UiRect>;
}
