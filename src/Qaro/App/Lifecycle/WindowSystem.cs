namespace Qaro.App;

public enum ScreenLayer
{
    UI,
    Top,
}

/// <summary>
/// A system that shows one template for as long as it is on its stage. It adds the mediators on the template's root,
/// in their order there, and destroys the view when it stops.
/// </summary>
public abstract class WindowSystem(string templatePath, ScreenLayer layer = ScreenLayer.UI) : BaseSystem
{
    public SceneObject View { get; private set; } = null!;

    public override Promise DoInit()
    {
        var parent = layer == ScreenLayer.Top ? app.layerSystem.topLayer : app.layerSystem.uiLayer;
        View = app.assetSystem.RequireSceneObject(templatePath).Instantiate(parent);

        // A mediator may close the window as it starts.
        foreach (var mediator in View.Components.OfType<BaseMediator>().ToList().TakeWhile(_ => !View.IsDestroyed))
            AddMediator(mediator);
        return View.IsDestroyed ? Promise.Resolved() : base.DoInit();
    }

    public override Promise DoStop()
    {
        var stopped = base.DoStop();
        View?.Destroy();
        return stopped;
    }
}
