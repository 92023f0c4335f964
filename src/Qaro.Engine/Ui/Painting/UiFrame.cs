/*
 * Brings dirty layouts up to date first, since painting reads the sizes they set, then walks the
 * tree under each canvas depth first. At each object the effects alter the PaintState, the
 * graphics draw with it and the children inherit it. The state is passed by value, so an effect
 * reaches the object's descendants but not its siblings.
 */
namespace Qaro.Engine;

/// <summary>Describes the interface as it stands to a painter.</summary>
public static class UiFrame
{
    private const float Unseen = 0.002f;

    // What a list's cell holds may stick out of it by this much and still be drawn.
    private const float CellOverhang = 80;

    public static void Paint(IUiPainter painter)
    {
        UiRect.RefreshDirtyLayouts();
        foreach (var canvas in Canvas.Stack)
        {
            painter.BeginCanvas(canvas);
            painter.Clip(Screen.Bounds);
            Paint(painter, canvas.Node, new PaintState(canvas.Node.ScreenMatrix, Screen.Bounds));
        }
    }

    private static void Paint(IUiPainter painter, SceneObject node, PaintState state)
    {
        var outerClip = state.Clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPaintEffect effect and Component { IsActive: true })
                effect.Apply(ref state);
        }
        // Opacities multiply on the way down: 0.04 inside 0.04 gives 0.0016, under the limit, and
        // the whole branch is skipped.
        if (state.Opacity < Unseen || state.Clip.IsEmpty)
            return;
        if (state.Clip != outerClip)
            painter.Clip(state.Clip);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true, Opacity: >= Unseen } graphic)
                graphic.Paint(new Brush(painter, state));
        }
        PaintChildren(painter, node, state);
        // The painter keeps a clip until the next call, so siblings painted later would be cut by
        // this one.
        if (state.Clip != outerClip)
            painter.Clip(outerClip);
    }

    private static void PaintChildren(IUiPainter painter, SceneObject node, PaintState state)
    {
        var isList = state.Clip != Screen.Bounds && node.FindRect()?.Content is LayoutGroup;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsShown || child.Find<Canvas>() is not null)
                continue;
            var toScreen = child.PlaneMatrix * state.ToScreen;
            // Only a clipped layout group leaves out children beyond its clip; a child without a
            // rectangle yields null here and is painted.
            if (!isList || child.FindRect()?.Bounds.Transformed(toScreen).Grown(CellOverhang).Overlaps(state.Clip) != false)
                Paint(painter, child, state with { ToScreen = toScreen });
        }
    }
}
