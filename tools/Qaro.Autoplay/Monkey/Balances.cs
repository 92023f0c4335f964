/*
 * Throws at the first amount below zero among the user's currencies, the items and the heroes'
 * fragments. MonkeyRun calls it after each frame, so a fault shows up close to the move that
 * caused it, and SaveHistory calls it on each reloaded save.
 */
namespace Qaro.Autoplay;

/// <summary>Everything that a player holds an amount of.</summary>
internal static class Balances
{
    /// <summary>Fails when one is below zero.</summary>
    public static void Check(AppData data)
    {
        var user = data.userInfo;
        Require(user.Coins, "coins");
        Require(user.diamonds, "diamonds");
        Require(user.exp, "experience");
        Require(user.DanStar, "the tier's stars");
        Require(user.TotalStar, "all stars");
        Require(user.dialFree, "free spins");
        Require(user.freeAllSkillTimes, "free skill picks");
        Require(user.offLineCoin, "offline coins");
        Require(user.offLineDiamond, "offline diamonds");
        Require(data.christmasData.exchangeProps, "holiday charms");
        foreach (var item in data.itemData.items)
            Require(item.count, item.config.Name);
        foreach (var hero in data.roles)
            Require(hero.fragment, "a hero's fragments");
    }

    private static void Require(BigInteger amount, string what)
    {
        // Zero is a valid balance; coins of -1 throw "The balance of coins is -1."
        if (amount.Sign < 0)
            throw new InvalidOperationException($"The balance of {what} is {amount}.");
    }
}
