/*
 * Works out what a freebie is worth and pays it. The two amount methods are also used by the tile
 * for its label, so a change to them alters both what is shown and what is paid.
 */
namespace Qaro.Lobby;

/// <summary>Pays the given <see cref="ShopFreeInfo"/> straight into the profile and stamps the claim.</summary>
public sealed class BuyFreeItemCmd(GameApp app) : LocalCmd(app)
{
    public static int DiamondsOf(GameApp app, ShopFreeInfo freebie) => freebie.id switch
    {
        ShopFreeInfo.FewDiamonds => app.configData[GameConfigId.SmallFreebieDiamonds],
        ShopFreeInfo.ManyDiamonds => app.configData[GameConfigId.LargeFreebieDiamonds],
        _ => 0,
    };

    /// <summary>
    /// With a coin unit of 100 the small freebie gives 200 and the large one 1500. Diamond freebies
    /// give 0 here, which lets Run add both currencies without asking for the kind.
    /// </summary>
    public static BigInteger CoinsOf(GameApp app, ShopFreeInfo freebie) => freebie.id switch
    {
        ShopFreeInfo.FewCoins => 2 * app.appData.mergeData.GetCoinUnit(app.configData),
        ShopFreeInfo.ManyCoins => 15 * app.appData.mergeData.GetCoinUnit(app.configData),
        _ => 0,
    };

    protected override void Run(object?[] args)
    {
        var (freebie, user) = ((ShopFreeInfo)args[0]!, app.appData.userInfo);
        user.diamonds += DiamondsOf(app, freebie);
        user.Coins += CoinsOf(app, freebie);
        user.commit();
        new SaveUserInfoCmd(app).Send();

        freebie.lastRewardTime = Clock.Now.Ticks;
        freebie.commit();
        new SaveFreeItemsCmd(app).Send();
    }
}
