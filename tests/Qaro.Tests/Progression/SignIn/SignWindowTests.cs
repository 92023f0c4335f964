/*
 * Covers both sign-in windows, the current one opened from the lobby and the older one opened
 * directly. The current window is read through Leaves, which turns its row of days into a short
 * string, while claims go through the shared reward helpers. A restart moves the clock to the next
 * day, after which the window has to be fetched again.
 */
namespace Qaro.Tests;

public class SignWindowTests
{
    [Fact]
    public void A_week_of_starts_pays_each_day_once_and_then_nothing()
    {
        using var rig = new GameRig().StartInLobby();
        var paid = new List<RewardData>();
        for (var day = 1; day <= 7; day++)
        {
            var window = rig.FromLobby<SignMediator>(lobby => lobby.sign);
            // On day 3 this expects xx!....: two days claimed, one ready and four to come.
            Assert.Equal(new string('x', day - 1) + "!" + new string('.', 7 - day), Leaves(window));
            paid.Add(rig.Click(window.btnSign).TakeReward());
            // The window stays open after a claim until the seventh day leaves nothing to sign.
            Assert.Equal(day == 7, window.IsDestroyed);
            rig.Restart(TimeSpan.FromDays(1)).AwaitLobby();
        }
        Assert.Equal([new RewardInfo(ItemIds.Diamond, 100)], paid[0].rewardList);
        Assert.Equal((HeroStatus.Owned, HeroStatus.Owned), (rig.StatusOf(108), rig.StatusOf(114)));

        // A hero's way button still leads here.
        var spent = rig.Open<SignMediator>(new SignSystem());
        Assert.Equal(("xxxxxxx", false), (Leaves(spent), rig.CanClick(spent.btnSign)));
    }

    [Fact]
    public void Each_watched_video_claims_the_next_day()
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.StartInLobby();
        var window = rig.FromLobby<SignMediator>(lobby => lobby.sign);
        // A video that was broken off must leave the day open, as the next click claims it.
        Assert.False(rig.Click(window.btnSign).EndVideo(watched: false).ShowsReward);
        rig.Click(window.btnSign).EndVideo(watched: true).TakeReward();
        // No leaf is lit after the first claim, yet another watched video may still take the next
        // day at once.
        Assert.Equal("x......", Leaves(window));
        rig.Click(window.btnSign).EndVideo(watched: true).TakeReward();
        Assert.Equal("xx.....", Leaves(window));
    }

    [Fact]
    public void The_older_window_pays_both_rewards_of_the_day_once_and_none_of_the_next()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        // Has to run before the window opens, since it prepares the older sign-in that the window
        // shows.
        new GetSign1Cmd(rig.App).Send();
        var diamonds = rig.User.diamonds;
        var days = rig.Open<Sign1Mediator>(new Sign1System()).content.Node.AllBelow<Sign1ItemMediator>().ToList();
        rig.Click(days[0].Free).TakeReward();
        rig.Click(days[0].Video).TakeReward();
        // The free card of the second day is tried as well, because claiming both cards of day one
        // must not open it early.
        foreach (var card in (ClaimCard[])[days[0].Free, days[0].Video, days[1].Free])
            Assert.False(rig.Click(card).ShowsReward);
        Assert.Equal(diamonds + 100 + 30, rig.User.diamonds);
    }

    /// <summary>
    /// The order of the checks matters: a claimed leaf counts as x even if its light is still on.
    /// </summary>
    private static string Leaves(SignMediator window) => string.Concat(window.signContent.AllBelow<SignItemMediator>()
        .Select(leaf => leaf.Black.Active ? 'x' : leaf.SignDay_light.Active ? '!' : '.'));
}
