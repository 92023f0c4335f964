/*
 * Builds the start-up scene as three top-level objects: a callback receiver each for iOS and
 * Android, and a root that holds the audio system, the canvas and the GameApp component. The
 * canvas has to be built before the root, because its out variables capture the layers and views
 * that GameApp is then given.
 */
namespace Qaro.App;

internal static class StartupScene
{
    /// <summary>Above the canvases that the lobby and the battle bring with their scenes.</summary>
    private const int SortOrder = 100;

    [Scene(Game.StartupScene)]
    private static IEnumerable<SceneObject> Build()
    {
        var ios = new SceneObject(IosCallbackReceiver.ObjectName).Add(new IosCallbackReceiver());
        var android = new SceneObject(AndroidCallbackReceiver.ObjectName).Add(new AndroidCallbackReceiver());
        var canvas = Ui.Canvas("AppCanvas", SortOrder,
            Ui.Layer().Named("BaseLayer").As(out var baseLayer),
            Ui.Layer().Named("UILayer").As(out var uiLayer),
            Ui.Layer().Named("TopLayer").As(out var topLayer),
            Ui.Layer().Blocking().Named("GlobalMask").As(out var mask),
            TransitionView.Build().As(out var loading),
            AlertView.Build().As(out var alert),
            TipsView.Build().As(out var tips));
        var root = new SceneObject(nameof(GameApp))
            .Holding(AudioSystem.Build(), canvas)
            .With(new GameApp
            {
                IOS_Call = ios,
                Android_Call = android,
                baseLayer = baseLayer.Rect,
                uiLayer = uiLayer.Rect,
                topLayer = topLayer.Rect,
                globalMask = mask,
                tipsNode = tips,
                alertNode = alert,
                loadingNode = loading,
            });
        // The receivers stand beside the root, not under it, although GameApp also keeps a
        // reference to each.
        return [ios, android, root];
    }
}
