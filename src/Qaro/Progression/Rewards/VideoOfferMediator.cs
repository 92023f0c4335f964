namespace Qaro.Progression;

/// <summary>A pop-up that offers one bundle for a video, and gives way to the reward screen.</summary>
public abstract class VideoOfferMediator(string watchedEvent) : BaseMediator
{
    private const int VideoKind = 4;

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

    /// <summary>The command that answers the <see cref="RewardData"/>.</summary>
    protected abstract MsgCmd Roll();

    private void Receive()
    {
        app.cpsSystem.EventRequest(watchedEvent);
        Roll().Send().Then(reward =>
        {
            stage.AddSystem(new RewardSystem((RewardData)reward!));
            system.Close();
        });
    }
}
