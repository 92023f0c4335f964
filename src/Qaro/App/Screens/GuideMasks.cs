namespace Qaro.App;

/// <summary>Cuts a hole over a target into the image of its own object.</summary>
public abstract class HoleMask : Widget
{
    /// <summary>The target, a child of this object.</summary>
    public required UiRect rectTransform { get; set; }

    public CutOut material => Node.Get<Image>().CutOut ??= new CutOut();

    private protected void CenterOnTarget() =>
        material.SetVector(
            CutOut.Center, new Vector4(rectTransform.Node.LocalPosition + new Vector3(Rect.AnchoredPosition, 0), 0));
}

public sealed class RectMask : HoleMask
{
    public IReadOnlyList<UiRect> rectTransforms { get; init; } = [];

    public float offsetX { get; init; }

    public float offsetY { get; init; }

    public void setMask()
    {
        CenterOnTarget();
        material.SetFloat(CutOut.Width, rectTransform.Size.X + offsetX);
        material.SetFloat(CutOut.Height, rectTransform.Size.Y + offsetY);
    }

    protected override void OnStart() => setMask();
}

public sealed class CircleMask : HoleMask
{
    public float offsetR { get; init; }

    public void setCircle()
    {
        CenterOnTarget();
        material.SetFloat(CutOut.Radius, rectTransform.Size.X / 2 + offsetR);
    }

    protected override void OnCreate() => setCircle();
}

/// <summary>Lets pointers inside the given rectangles pass through its object to whatever is behind.</summary>
public sealed class ClickThrough : Widget, IPointerFilter
{
    public IReadOnlyList<UiRect> rectTransforms { get; set; } = [];

    public bool IsRaycastLocationValid(Vector2 screenPoint) => !rectTransforms.Any(hole => hole.Contains(screenPoint));

    bool IPointerFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
