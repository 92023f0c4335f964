/*
 * Keeps two labels in step with the player's coins and diamonds. DoInit subscribes to the change
 * events, DoStart writes the first values, and each add button opens the purchase window for its
 * currency.
 */
namespace Qaro.Lobby;

/// <summary>Shows the coins and the diamonds, and opens their top-ups.</summary>
public class CurrencyViewMediator : BaseMediator
{
    public required Button addCoin { get; init; }

    public required Button addDiamond { get; init; }

    public required Label coinTxt { get; init; }

    public required Label diamondTxt { get; init; }

    protected UserInfo User => app.appData.userInfo;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(addCoin, addCoinClick);
        app.touchSystem.Regist(addDiamond, addDiamondClick);
        Listen(User, UserInfo.COIND_CHANGE, ShowCoins);
        Listen(User, UserInfo.DIAMOND_CHANGE, ShowDiamonds);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // The events only tell of later changes, so the present amounts have to be written once at
        // the start.
        ShowCoins();
        ShowDiamonds();
        return base.DoStart();
    }

    public void addCoinClick() => stage.AddSystem(new BuyCoinSystem());

    public void addDiamondClick() => stage.AddSystem(new BuyDiamondSystem());

    private void ShowCoins() => coinTxt.Text = BigNumUtils.ToString(User.coin);

    private void ShowDiamonds() => diamondTxt.Text = User.diamonds.Text();
}
