namespace Qaro.Lobby;

internal static class LobbyScene
{
    [Scene(LobbyStage.SceneName)]
    private static IEnumerable<SceneObject> Build() => [Ui.Canvas("Canvas", 0, Kit.Sky())];
}
