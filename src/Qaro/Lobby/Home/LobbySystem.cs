namespace Qaro.Lobby;

/// <summary>Runs the screen that the lobby's scene brings with it.</summary>
public sealed class LobbySystem : BaseSystem
{
    public override Promise DoInit()
    {
        AddMediator(Scenes.Find(LobbyScene.CanvasName)!.Get<LobbyMediator>());
        app.adSystem.ShowBanner();
        return base.DoInit();
    }
}
