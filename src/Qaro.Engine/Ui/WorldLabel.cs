namespace Qaro.Engine;

/// <summary>
/// Widgets that stand at their object's place in the world, under a <see cref="Ui.WorldCanvas"/>. They are drawn flat
/// where the main camera sees that place, in design units times the object's own scale, so they are sharp at any distance.
/// </summary>
public sealed class WorldLabel : Component, IPaintEffect
{
    private const float Reach = 200;

    /// <summary>The object's scale at which one unit of the widgets is one design unit.</summary>
    public float UsualScale { get; init; } = 1;

    void IPaintEffect.Apply(ref PaintState state)
    {
        if (Camera.Main?.WorldToScreen(Node.Position) is { Z: > 0 } seen && Screen.Bounds.Grown(Reach).Contains(seen.AsVector2()))
            state.ToScreen =
                Matrix3x2.CreateScale(Node.LocalScale.AsVector2() / UsualScale) with { Translation = seen.AsVector2() };
        else
            state.Opacity = 0;
    }
}
