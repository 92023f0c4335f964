namespace Qaro.Lobby;

/// <summary>The places on the lobby screen that other views line up with.</summary>
public static class LobbyLayout
{
    /// <summary>The merge board has the screen's whole width up to this height.</summary>
    public const float BoardHeight = 604;

    public const float BarCenter = 50;
    public const float CoinPurseLeft = 202, DiamondPurseLeft = 464;

    private const float PurseIconCenter = 21;

    /// <summary>For a view that covers the lobby: an unseen place on the lobby's coin icon, for coins to fly to.</summary>
    public static UiRect CoinCounter() => Counter(CoinPurseLeft);

    /// <summary>For a view that covers the lobby: an unseen place on the lobby's diamond icon.</summary>
    public static UiRect DiamondCounter() => Counter(DiamondPurseLeft);

    private static UiRect Counter(float purseLeft) => Ui.Box().Left(purseLeft + PurseIconCenter).Top(BarCenter).Rect;
}
