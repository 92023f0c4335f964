namespace Qaro.App;

/// <summary>The three layers that screens are put on, bottom to top, and the mask over them that swallows all input.</summary>
public sealed class LayerSystem
{
    public LayerSystem(UiRect baseLayer, UiRect uiLayer, UiRect topLayer, SceneObject globalMask)
    {
        (this.baseLayer, this.uiLayer, this.topLayer, this.globalMask) = (baseLayer, uiLayer, topLayer, globalMask);
        hideGlobalMask();
    }

    public UiRect baseLayer { get; }

    public UiRect uiLayer { get; }

    public UiRect topLayer { get; }

    public SceneObject globalMask { get; }

    public void addToBaseLayer(SceneObject node) => node.SetParent(baseLayer);

    public void addToUILayer(SceneObject node) => node.SetParent(uiLayer);

    public void addToTopLayer(SceneObject node) => node.SetParent(topLayer);

    public void showGlobalMask() => globalMask.Active = true;

    public void hideGlobalMask() => globalMask.Active = false;
}
