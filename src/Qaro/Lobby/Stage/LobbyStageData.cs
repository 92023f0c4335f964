namespace Qaro.Lobby;

/// <summary>How the player arrives in the lobby.</summary>
public sealed class LobbyStageData : IData
{
    public bool isBattleFailed;
    public bool madeInLogin;
}
