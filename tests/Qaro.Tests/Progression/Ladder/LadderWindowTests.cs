/*
 * Checks what the ladder window shows and pays when it is opened from the lobby. Scores are
 * written straight into TodayKill and the clock is moved, then the rig runs a little over a second
 * so that the ladder catches up before the window opens. Claims go through the window's own
 * button, and the payout is read from the user and, after a restart, from the saved items.
 */
namespace Qaro.Tests;

public class LadderWindowTests
{
    [Fact]
    public void A_settled_prize_is_shown_with_its_place_and_paid_once()
    {
        using var rig = new GameRig().StartInLobby().Run(1.1f);
        rig.Data.rankData.TodayKill[CareerType.Warrior] = 9999;
        // Moves exactly to the settlement, however far off it is, so the 9999 kills are settled as
        // a first place.
        rig.Clock.Advance(rig.Data.rankData.RewardTime - Clock.Now);
        var window = Open(rig.Run(1.1f));
        Assert.Equal((true, false), (window.LastReward.Visible, window.LastRewardTxt.Visible));
        Assert.Equal(("60", true), (window.Self.Diamond.Text, window.Self.RankTxt.Visible));

        var diamonds = rig.User.diamonds;
        rig.Click(window.BtnReward);
        Assert.Equal((diamonds + 60, false), (rig.User.diamonds, window.BtnReward.Visible));
        Assert.NotEmpty(window.Node.Get<DiamondEffectMediator>().used);

        window = Open(rig.Restart().AwaitLobby().Run(1.1f));
        // The same claim also paid five of item 30002, and after the restart the button stays
        // hidden, so it cannot pay again.
        Assert.Equal((5, false), (rig.Held(30002), window.BtnReward.Visible));
    }

    [Fact]
    public void It_opens_on_the_career_of_the_hero_and_each_tab_shows_its_own_standing()
    {
        // The hero is changed before the lobby opens, since the window picks its first tab from
        // the hero in use.
        using var rig = new GameRig().StartInLobby(rig =>
        {
            var archer = rig.Data.roles.First(role => role.config.Career == CareerType.Archer);
            archer.status = HeroStatus.Owned;
            new ChangeUseHeroCmd(rig.App).Send(archer);
        });
        rig.Run(1.1f);
        rig.Data.rankData.TodayKill[CareerType.Wizard] = 9999;
        rig.Clock.Advance(TimeSpan.FromMinutes(10));
        var window = Open(rig.Run(1.1f));
        // The list holds the player as well, but only its first 20 entries get a row; a player
        // without a score is left to the panel below.
        Assert.Equal(rig.Data.rankData.CurrentList(CareerType.Archer)[..20], window.mediators.Select(row => row.rankInfo));
        Assert.Equal(AppData.GetLangStr("rank_none"), window.Self.RankTxt.Text);

        // With its settled prize claimed, the panel shows what the place would win: the last one no fragment, the first one five.
        rig.Click(window.BtnReward);
        Assert.False(window.Self.Fragment.Visible);
        rig.Click(window.toggle3);
        Assert.True(window.mediators[0].rankInfo!.IsPlayer());
        // First place is shown by an icon, which takes the place of the rank text.
        Assert.Equal(("9999", true, false), (window.Self.Count.Text, window.Self.RankIcon.Visible, window.Self.RankTxt.Visible));
        rig.Click(window.BtnReward);
        Assert.Equal((true, "5"), (window.Self.Fragment.Visible, window.Self.Fragment.TextNum.Text));
    }

    private static RankMediator Open(GameRig rig) => rig.FromLobby<RankMediator>(lobby => lobby.rank);
}
