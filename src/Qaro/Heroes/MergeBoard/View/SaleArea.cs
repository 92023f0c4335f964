namespace Qaro.Heroes;

/// <summary>Where a weapon is dropped to sell it.</summary>
public sealed class SaleArea : Widget, IOnDrop
{
    public event Action? Drop;

    /// <summary>Lit while a weapon is carried.</summary>
    public required Image Frame { get; init; }

    void IOnDrop.OnDrop(Pointer pointer) => Drop?.Invoke();
}
