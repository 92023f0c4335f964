namespace Qaro.App;

internal static class StartupScene
{
    [Scene(Game.StartupScene)]
    private static IEnumerable<SceneObject> Build()
    {
        var ios = new SceneObject(IosCallbackReceiver.ObjectName).Add(new IosCallbackReceiver());
        var android = new SceneObject(AndroidCallbackReceiver.ObjectName).Add(new AndroidCallbackReceiver());
        var root = new SceneObject(nameof(GameApp))
            .Holding(AudioSystem.Build())
            .With(new GameApp { IOS_Call = ios, Android_Call = android });
        return [ios, android, root];
    }
}
