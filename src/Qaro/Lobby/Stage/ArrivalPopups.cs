namespace Qaro.Lobby;

/// <summary>What the lobby offers on arrival, one pop-up after another.</summary>
internal sealed class ArrivalPopups(LobbyStage stage)
{
    private GameApp App => stage.app;

    public void Queue()
    {
        if (BossTickets.HasVideosLeft(App))
            stage.AddStackSystem(new BossTicketSystem());
    }
}
