namespace Qaro.Lobby;

public sealed class BossTicketSystem() : WindowSystem(BossTicketView.Path);

/// <summary>Offers a boss ticket for a video.</summary>
public sealed class BossTicketMediator() : VideoOfferMediator(watchedEvent: "51016")
{
    protected override MsgCmd Roll() => new GetBossTicketCmd(app);
}
