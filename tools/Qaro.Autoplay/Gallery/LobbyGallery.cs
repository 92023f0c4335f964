namespace Qaro.Autoplay;

internal static class LobbyGallery
{
    [Gallery(StartUpStep.Services)]
    private static void Lobby(Studio studio)
    {
        studio.Rig.StartInLobby(MidGame.Fill).Run(2.5f);
        studio.Snap();
    }
}
