namespace Qaro.Engine;

/// <summary>A value in a range, shown by a fill. With a handle the player can drag it; without one it is a plain bar.</summary>
public class Slider : Widget, IOnPress, IOnDrag
{
    private float value;

    public event Action<float>? Changed;

    public required Image FillImage { get; init; }

    public UiRect? Handle { get; init; }

    public float Min { get; set => ChangeRange(ref field, value); }

    public float Max { get; set => ChangeRange(ref field, value); } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(value, Max));
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    bool IPointerTarget.TakesPointer => Handle is not null;

    float IOnDrag.DragThreshold => 0;

    void IOnPress.OnPress(Pointer pointer) => Follow(pointer);

    void IOnDrag.OnDrag(Pointer pointer) => Follow(pointer);

    protected internal override void OnAttach() => Show();

    private void Follow(Pointer pointer) =>
        Value = float.Lerp(Min, Max, (Rect.ToLocal(pointer.Position).X - Rect.Bounds.Min.X) / Rect.Size.X);

    private void ChangeRange(ref float limit, float newLimit)
    {
        limit = newLimit;
        Value = value;
    }

    private void Show()
    {
        FillImage.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
