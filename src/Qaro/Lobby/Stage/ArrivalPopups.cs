namespace Qaro.Lobby;

/// <summary>What the lobby offers on arrival, one pop-up after another.</summary>
internal sealed class ArrivalPopups(LobbyStage stage)
{
    private GameApp App => stage.app;

    private UserInfo User => App.appData.userInfo;

    public void Queue()
    {
        if (User.offLineCoin > 0)
        {
            stage.AddStackSystem(new OfflineSystem());
            return;
        }
        if (BossTickets.HasVideosLeft(App))
            stage.AddStackSystem(new BossTicketSystem());
    }
}
