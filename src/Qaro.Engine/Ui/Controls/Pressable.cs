namespace Qaro.Engine;

/// <summary>A control that is clicked: it dips while it is held, and greys out while it cannot be used.</summary>
public abstract class Pressable : Widget, IOnPress, IOnClick, IPaintEffect
{
    private const float DipScale = 0.94f;
    private const float DipDepth = 3;
    private const float ReboundSeconds = 0.22f;

    private float releasedAt = float.NegativeInfinity;

    /// <summary>When false it ignores clicks, but still keeps them from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switch it off for a large tap area that should not move.</summary>
    public bool Dips { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IOnPress.OnPress(Pointer pointer) => IsPressed = Interactable;

    void IOnPress.OnRelease(Pointer pointer)
    {
        if (IsPressed)
            releasedAt = Frame.Time;
        IsPressed = false;
    }

    void IOnClick.OnClick(Pointer pointer)
    {
        if (Interactable)
            Activate();
    }

    void IPaintEffect.Apply(ref PaintState state)
    {
        state.Grey |= !Interactable;
        var rebound = IsPressed ? 0 : (Frame.Time - releasedAt) / ReboundSeconds;
        if (!Dips || rebound >= 1)
            return;
        var dip = (1 - rebound) * MathF.Cos(rebound * 1.5f * MathF.PI);
        state.Transform(Matrix3x2.CreateScale(float.Lerp(1, DipScale, dip)) * Matrix3x2.CreateTranslation(0, -DipDepth * dip));
    }

    protected abstract void Activate();

    protected override void OnDisable() => IsPressed = false;
}

public class Button : Pressable
{
    public event Action? Clicked;

    protected override void Activate() => Clicked?.Invoke();
}
