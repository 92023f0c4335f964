/*
 * Runs the tier rule on a user placed at a given tier and star count, for one win or loss, and
 * checks the stored result and the reported change. The cases cover a step inside a tier, a step
 * across its border, and both ends of the ladder.
 */
namespace Qaro.Tests;

public class TierRuleTests
{
    // The first tier holds two stars, the second and third three, and the last, the eleventh, five.
    [Theory]
    [InlineData(3, 1, true, 3, 2, TierChange.AddStar, 3)]
    [InlineData(3, 3, true, 4, 1, TierChange.AddDan, 3)]
    [InlineData(11, 5, true, 11, 5, TierChange.None, 11)]
    [InlineData(3, 2, false, 3, 1, TierChange.RemoveStar, 3)]
    [InlineData(2, 1, false, 1, 2, TierChange.RemoveDan, 1)]
    [InlineData(1, 1, false, 1, 1, TierChange.None, 1)]
    public void A_win_gains_a_star_and_a_loss_costs_one(
        int tier, int stars, bool wins, int newTier, int newStars, TierChange change, int hinted)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var (user, rule) = (rig.User, new TierRule(rig.App));
        (user.Dan, user.DanStar, user.maxDan, user.TotalStar) = (tier, stars, tier, tier);

        // The call both changes the user and returns a tier. At a border it returns the lower one:
        // 3 when rising from 3 to 4, and 1 when falling from 2 to 1.
        Assert.Equal(hinted, rule.CalcDanReward(wins).config.ID);

        Assert.Equal((newTier, newStars, change), (user.Dan, user.DanStar, rule.LastChange));
        // The highest tier reached does not fall after a loss. The total moves by one but stays at
        // 1 or above, and a win at the full last tier still raises it, from 11 to 12.
        Assert.Equal((Math.Max(tier, newTier), wins ? tier + 1 : Math.Max(1, tier - 1)), (user.maxDan, user.TotalStar));
    }
}
