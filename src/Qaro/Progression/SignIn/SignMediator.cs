namespace Qaro.Progression;

public sealed class SignSystem() : WindowSystem(SignView.Path);

/// <summary>The seven-day calendar. Each video claims the next day, whatever the date.</summary>
public sealed class SignMediator : BaseMediator
{
    internal const string OpenedEvent = "11001";
    internal const string ClosedEvent = "11002";

    private const int VideoTag = 1;

    public required Button btnSign { get; init; }

    public required Button btnClose { get; init; }

    public required SceneObject ImgAd { get; init; }

    public required SceneObject BtnParent { get; init; }

    /// <summary>Stands in for the button once every day is claimed.</summary>
    public required SceneObject recevied { get; init; }

    /// <summary>Holds the days in their order, and then <see cref="icon"/>.</summary>
    public required SceneObject signContent { get; init; }

    public required Image icon { get; init; }

    private bool HasDayLeft => app.appData.signInfo.HasDayLeft(app.configData);

    public override Promise DoInit()
    {
        app.cpsSystem.EventRequest(OpenedEvent);
        app.touchSystem.Regist(btnSign, Sign);
        app.touchSystem.Regist(btnClose, Close);
        foreach (var (index, slot) in signContent.AllBelow<SignItemMediator>().Index())
        {
            system.AddMediator(slot);
            slot.InitData(index);
        }
        Listen(app.appData.signInfo, SignInfo.DAY_CHANGE, ShowButton);
        icon.Sprite = app.assetSystem.LoadSignSpriteAsset(
            Config.channelPlatform == ChannelPlatform.XIAOMI ? "audit_sign_day7" : "sign_day7");
        ImgAd.Active = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        ShowButton();
        return base.DoStart();
    }

    private void ShowButton() => (BtnParent.Active, recevied.Active) = (HasDayLeft, !HasDayLeft);

    // A channel without videos answers false, and its players still sign in.
    private void Sign() => app.adSystem.PlayRewardedVideoAd(VideoTag, (_, _) => new DoSignCmd(app).Send().Then(answer =>
    {
        if (answer is RewardData reward)
            stage.AddSystem(new RewardSystem(reward));
        if (!HasDayLeft)
            system.Close();
    }));

    private void Close()
    {
        app.cpsSystem.EventRequest(ClosedEvent);
        system.Close();
    }
}
