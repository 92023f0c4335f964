namespace Qaro.Lobby;

/// <summary>The price of a boss battle: the first of each day is free, and each further one takes a ticket.</summary>
public static class BossTickets
{
    public const string FreeEntryKey = "boss_ticket_time";

    private const int VideosPerDay = 3;
    private const string BattleEvent = "51001";

    public static bool HasFreeEntry(GameApp app) => !Utils.SameDay(app.localStorageSystem.GetDate(FreeEntryKey), Clock.Now);

    public static bool HasVideosLeft(GameApp app) => app.localStorageSystem.GetInt(CalendarResets.BossTicketKey) < VideosPerDay;

    public static int Held(GameApp app) => app.appData.itemData.GetItemByConfigId(ItemIds.BossTicket)?.count ?? 0;

    /// <summary>Takes the free entry or a ticket. With neither, it offers a ticket or says that none is left.</summary>
    public static bool TryAdmit(BaseStage stage)
    {
        var app = stage.app;
        if (TryPay(app))
            return true;
        if (!app.adSystem.IsAdWipe && HasVideosLeft(app))
            stage.AddSystem(new BossTicketSystem());
        else
            app.tipsSystem.Show(AppData.GetLangStr("lobby_bossTicketTip"));
        return false;
    }

    /// <summary>Once an entry is paid: the board rests, and the raid is reported.</summary>
    internal static void SetOut(GameApp app)
    {
        app.appData.mergeData.isInBattleSence = true;
        app.cpsSystem.EventRequest(BattleEvent);
    }

    private static bool TryPay(GameApp app)
    {
        if (HasFreeEntry(app))
        {
            app.localStorageSystem.SetDate(FreeEntryKey, Clock.Now);
            return true;
        }
        return TrySpendTicket(app);
    }

    internal static bool TrySpendTicket(GameApp app)
    {
        if (app.appData.itemData.GetItemByType(ItemType.Boss_Ticket) is not { count: > 0 } tickets)
            return false;
        tickets.count--;
        tickets.commit();
        new SaveItemInfoCmd(app).Send();
        return true;
    }
}
