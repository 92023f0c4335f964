/*
 * Decides which pop-ups wait for the player and stacks them in a fixed order; LobbyStage shows the
 * stack when it starts. Store and Christmas offers come first, and offline earnings, when there
 * are any, end the queue.
 */
namespace Qaro.Lobby;

/// <summary>What the lobby offers on arrival, one pop-up after another.</summary>
internal sealed class ArrivalPopups(LobbyStage stage)
{
    private const string StoreShownKey = "Last_Auto_Show_IAP_Time";

    private GameApp App => stage.app;

    private UserInfo User => App.appData.userInfo;

    /// <summary>
    /// Leaves out the first login and players without advertisements, and holds the store back when
    /// its stored date is today.
    /// </summary>
    private bool IsStoreDue => App.platformSystem.platformInfo.isIAP && User.loginCount > 1 && !App.adSystem.IsAdWipe
        && !Utils.IsToday(App.localStorageSystem.GetDate(StoreShownKey).Ticks);

    public void Queue()
    {
        if (IsStoreDue)
        {
            // Stamped when the store is queued, so a second arrival on the same day does not queue
            // it again.
            App.localStorageSystem.SetDate(StoreShownKey, Clock.Now);
            stage.AddStackSystem(new IAPSystem());
        }
        if (App.appData.christmasData.getActive(User.registTime))
            stage.AddStackSystem(new ChristmasExChangeSystem(ChristmasSystemData.Login));
        if (User.offLineCoin > 0)
        {
            stage.AddStackSystem(new OfflineSystem());
            // With coins to collect, the newbie pack, support box and boss tickets wait for a
            // later arrival.
            return;
        }
        if (User.IsShowNewbieEquip() && Utils.RollChance(App.configData[GameConfigId.NewbiePackChance]))
            stage.AddStackSystem(new NewbieEquipSystem());
        if (stage.lobbyStageData.isBattleFailed)
            stage.AddStackSystem(new SupportBoxSystem());
        if (BossTickets.HasVideosLeft(App))
            stage.AddStackSystem(new BossTicketSystem());
    }
}
