namespace Qaro.Lobby;

public sealed class BossTicketSystem() : WindowSystem(BossTicketView.Path);

/// <summary>Offers a boss ticket for a video.</summary>
public sealed class BossTicketMediator : BaseMediator
{
    private const int VideoKind = 4;
    private const string WatchedEvent = "51016";

    public required Button BtnNormal { get; init; }

    public required Button BtnClose { get; init; }

    public required Image ImgAd { get; init; }

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnNormal, () => app.adSystem.PlayRewardedVideoAd(VideoKind, Receive));
        app.touchSystem.Regist(BtnClose, system.Close);
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    private void Receive()
    {
        app.cpsSystem.EventRequest(WatchedEvent);
        new GetBossTicketCmd(app).Send().Then(reward =>
        {
            stage.AddSystem(new RewardSystem((RewardData)reward!));
            system.Close();
        });
    }
}
