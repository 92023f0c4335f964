namespace Qaro.Progression;

public sealed class SupportBoxSystem() : WindowSystem(SupportBoxView.Path);

/// <summary>After a lost battle: a chest for a video.</summary>
public sealed class SupportBoxMediator() : VideoOfferMediator(watchedEvent: "100025")
{
    private const string ShownEvent = "100024";

    public override Promise DoStart()
    {
        app.cpsSystem.EventRequest(ShownEvent);
        return base.DoStart();
    }

    protected override MsgCmd Roll() => new GetSupportBoxCmd(app);
}

/// <summary>Answers the rolled <see cref="RewardData"/>, and grants nothing.</summary>
public sealed class GetSupportBoxCmd(GameApp app) : MsgCmd(app)
{
    public const string Picture = "1003";

    public override Promise<object?> Send(params object?[] args) => Answer(new RewardData
    {
        getType = RewardData.BoxIntro,
        boxType = Picture,
        rewardList = RewardUtils.RollBox(app, ItemIds.SupportBox),
    });
}
