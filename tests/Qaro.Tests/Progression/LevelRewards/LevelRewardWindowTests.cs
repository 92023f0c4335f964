/*
 * Claims level rewards in their window, where each row has a free column, a video column and,
 * while free rewards are left, a button that claims them all. The cases set the player's level or
 * hero before the window opens, click cards through the shared reward helpers and mostly check the
 * saved state after a restart. Rows are counted from zero, so the row of a level stands at that
 * level minus one.
 */
namespace Qaro.Tests;

public class LevelRewardWindowTests
{
    /// <summary>
    /// The row of level 3 holds hero 104 in both columns: the free one unlocks the hero, the video
    /// one wins it.
    /// </summary>
    private const int HeroLevel = 3, Hero = 104;

    [Fact]
    public void Each_column_of_a_reached_level_pays_once()
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.StartInLobby(rig => rig.User.level = 2);
        var (rows, diamonds) = (Open(rig), rig.User.diamonds);
        rig.Reach(rows[1].btn_nomal).TakeReward();
        // A video that was broken off pays nothing and must not use up the card, because the next
        // click claims it.
        Assert.False(rig.Click(rows[1].btn_video).EndVideo(watched: false).ShowsReward);
        rig.Click(rows[1].btn_video).EndVideo(watched: true).TakeReward();
        Assert.Equal(diamonds + 20 + 40, rig.User.diamonds);
        // Other keys may be reported too; these four only have to be among them.
        Assert.Superset(new HashSet<string> { "7001", "912018", "7102", "7202" }, rig.Reported().ToHashSet());

        rows = Open(rig.Restart(TimeSpan.FromDays(1)).AwaitLobby());
        // Row 1 was claimed in both columns and row 3 belongs to level 4, which a player of level
        // 2 has not reached; a new day changes neither.
        foreach (var card in (ClaimCard[])[rows[1].btn_nomal, rows[1].btn_video, rows[3].btn_nomal, rows[3].btn_video])
            Assert.False(rig.Reach(card).EndVideo(watched: true).ShowsReward);
    }

    [Fact]
    public void A_hero_is_unlocked_and_then_won_and_both_claims_are_saved()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.User.level = HeroLevel);
        var row = Open(rig)[HeroLevel - 1];
        // The video column comes first here on purpose: while the hero is locked, it answers with
        // a toast and claims nothing.
        rig.Reach(row.btn_video);
        Assert.Equal(AppData.GetLangStr("hero_lockedTip"), rig.Toast);
        rig.Click(row.btn_nomal).TakeReward();
        Assert.Equal(HeroStatus.Claimable, rig.StatusOf(Hero));
        rig.Click(row.btn_video).TakeReward();

        var level = rig.Restart().AwaitLobby().Data.levelRewardData.list[HeroLevel - 1];
        Assert.Equal((true, true, HeroStatus.Owned), (level.state, level.state2, rig.StatusOf(Hero)));
    }

    [Fact]
    public void A_hero_from_elsewhere_counts_as_claimed()
    {
        // The hero is owned before the window is built, so neither column has anything left to
        // give.
        using var rig = new GameRig()
            .StartInLobby(rig => rig.Data.roles.Single(role => role.roleId == Hero).status = HeroStatus.Owned);
        var row = Open(rig)[HeroLevel - 1];
        Assert.Equal((ClaimState.Claimed, ClaimState.Claimed), (row.btn_nomal.State, row.btn_video.State));
    }

    [Fact]
    public void The_claim_of_all_pays_the_free_columns_that_are_left()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.User.level = 5);
        var (rows, diamonds) = (Open(rig), rig.User.diamonds);
        rig.Reach(rows[1].btn_nomal).TakeReward();
        var lines = rig.Reach(rows[4].btnOneKey).TakeReward().rewardList;

        // The 20 diamonds of row 1 are missing from the list because they were claimed just
        // before.
        Assert.Equal([new(ItemIds.Coin, 500), new(Hero, 1), new(ItemIds.Diamond, 30)], lines[..3]);
        // The chest is opened on the way, so its contents are listed instead of the chest itself.
        Assert.DoesNotContain(lines, line => line.ItemId == ItemIds.GoldenChest);
        // Only a lower bound, since the lines after the first three may hold more diamonds.
        Assert.True(rig.User.diamonds >= diamonds + 20 + 30);
        Assert.False(rows[4].getBtnNode.Active);
        var levels = rig.Restart().AwaitLobby().Data.levelRewardData.list;
        // The claim of all marks the five free columns and leaves every video column open.
        Assert.Equal((5, 0), (levels.Count(level => level.state), levels.Count(level => level.state2)));
    }

    [Fact]
    public void Any_item_is_paid_and_the_claim_of_all_goes_with_the_last_free_reward()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        rig.User.level = 2;
        // Replaces the first level's reward with a plain item, 3 in the free column and 4 in the
        // video one, so that 7 at the end proves both were paid.
        rig.Data.levelRewardData.list[0].config = new PlayerExpConfig
        {
            LevelReward = [ItemIds.BossTicket],
            LevelRewardNums = [3],
            VedioRewards = [ItemIds.BossTicket],
            VedioRewardNums = [4],
        };
        var rows = rig.Open<LevelRewardMediator>(new LevelRewardSystem()).Rows;
        rig.Click(rows[1].btn_nomal).TakeReward();
        // The free reward of row 0 is still open, so the button has to stay although its own row
        // is claimed.
        Assert.True(rows[1].getBtnNode.Active);
        rig.Click(rows[0].btn_nomal).TakeReward();
        rig.Click(rows[0].btn_video).TakeReward();
        Assert.Equal((7, false), (rig.Held(ItemIds.BossTicket), rows[1].getBtnNode.Active));
    }

    private static List<LevelRewardItemMediator> Open(GameRig rig) =>
        rig.FromLobby<LevelRewardMediator>(lobby => lobby.levelReward).Rows;
}
