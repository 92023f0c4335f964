namespace Qaro.Lobby;

/// <summary>Counts one of the day's video tickets and answers the <see cref="RewardData"/> that grants it.</summary>
public sealed class GetBossTicketCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        var ticket = app.configData.itemConfig[ItemIds.BossTicket];
        var store = app.localStorageSystem;
        store.SetInt(CalendarResets.BossTicketKey, store.GetInt(CalendarResets.BossTicketKey) + 1);
        return Answer(new RewardData { rewardList = [new RewardInfo(ticket.ID, count: 1)] });
    }
}
