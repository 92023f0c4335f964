namespace Qaro.App;

/// <summary>Takes a price from the profile and saves it. A price that the player cannot pay changes nothing.</summary>
public static class Wallet
{
    public static bool TrySpendDiamonds(GameApp app, int price) => TrySpend(app, coins: 0, price);

    public static bool TrySpendCoins(GameApp app, BigInteger price) => TrySpend(app, price, diamonds: 0);

    private static bool TrySpend(GameApp app, BigInteger coins, int diamonds)
    {
        var user = app.appData.userInfo;
        if (user.Coins < coins || user.diamonds < diamonds)
            return false;
        user.Coins -= coins;
        user.diamonds -= diamonds;
        new SaveUserInfoCmd(app).Send();
        user.commit();
        return true;
    }
}
