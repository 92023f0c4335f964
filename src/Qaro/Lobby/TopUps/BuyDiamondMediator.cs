/*
 * Offers diamonds for a video, on top of the flow in TopUpMediator. The amount comes straight from
 * the configuration, both for the label and for the payment, so nothing has to be prepared in
 * DoInit.
 */
namespace Qaro.Lobby;

public sealed class BuyDiamondSystem() : WindowSystem(TopUpViews.DiamondPath);

public sealed class BuyDiamondMediator() : TopUpMediator(new(Opened: "9001", Closed: "9002", Asked: "9003", Watched: "9004"))
{
    protected override string AmountText => Amount.Text();

    protected override bool IsAtDailyCap => User.VedioDiamondMax >= app.configData[GameConfigId.DiamondVideosPerDay];

    protected override string CapTipId => "ad_countTip";

    private int Amount => app.configData[GameConfigId.DiamondTopUpAmount];

    protected override void Pay()
    {
        User.VedioDiamondMax++;
        User.diamonds += Amount;
    }
}
