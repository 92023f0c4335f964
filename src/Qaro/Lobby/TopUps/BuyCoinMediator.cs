/*
 * Offers coins for a video, on top of the flow in TopUpMediator. The amount is three coin units,
 * so a unit of 500 pays 1500.
 */
namespace Qaro.Lobby;

public sealed class BuyCoinSystem() : WindowSystem(TopUpViews.CoinPath);

public sealed class BuyCoinMediator() : TopUpMediator(new(Opened: "8001", Closed: "8002", Asked: "8003", Watched: "8004"))
{
    private const int CoinUnits = 3;

    /// <summary>Fixed when the pop-up opens.</summary>
    public BigInteger gold { get; private set; }

    protected override string AmountText => BigNumUtils.ToString(gold);

    protected override bool IsAtDailyCap => User.VedioCoinMax >= app.configData[GameConfigId.CoinVideosPerDay];

    protected override string CapTipId => "topUp_coinCap";

    public override Promise DoInit()
    {
        // Must be set before base.DoInit, which writes AmountText to the label. Pay uses the same
        // value, so the player gets what was shown.
        gold = CoinUnits * app.appData.mergeData.GetCoinUnit(app.configData);
        return base.DoInit();
    }

    protected override void Pay()
    {
        User.VedioCoinMax++;
        User.Coins += gold;
    }
}
