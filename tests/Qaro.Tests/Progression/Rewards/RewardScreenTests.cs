/*
 * Checks the screen that shows a reward and pays it: its cells, its two claim buttons, its intro
 * and what happens when it is left early. Most cases start only as far as the loaded documents and
 * open the screen with a hand-made RewardData. Payment is judged by the user's balance or the
 * hero's record, after a restart where saving matters, so a payout that is lost or made twice
 * shows up as a wrong sum.
 */
namespace Qaro.Tests;

public class RewardScreenTests
{
    private const int LockedHero = 104;
    private const int Fragment = 30002;

    [Theory]
    [InlineData("btn_getReward", 1)]
    [InlineData("reward_double", 2)]
    public void A_claim_pays_every_line_once_though_currencies_share_a_cell(string button, int rate)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var (coins, diamonds, closings) = (rig.User.Coins, rig.User.diamonds, 0);
        var screen = Open(rig, new RewardData
        {
            rewardList = [new(ItemIds.Coin, 100), new(0, 5), new(ItemIds.Diamond, 7), new(ItemIds.Coin, 500), new(Fragment, 3)],
            hander = () => closings++,
        });
        // The two coin lines share one cell, 100 + 500 = 600, and the line with item 0 gets none.
        Assert.Equal(["600", "7", "3"], GameRig.Shown<RewardCell>().Select(cell => cell.TextNum.Text));
        Assert.Empty(rig.SwitchTo(LanguageType.en).UnreadableTexts);

        rig.Click(button).Restart();

        Assert.True(screen.IsDestroyed);
        Assert.Equal((coins + 600 * rate, diamonds + 7 * rate), (rig.User.Coins, rig.User.diamonds));
        // The closing callback runs once, also when the reward is doubled.
        Assert.Equal((3 * rate, 1), (rig.Stack(Fragment), closings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_during_the_intro_still_pays_once(bool quits)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var diamonds = rig.User.diamonds;
        // The box intro delays the buttons, so the exit below comes before any claim could be
        // clicked.
        Open(rig, new RewardData { rewardList = [new(ItemIds.Diamond, 7)], getType = RewardData.BoxIntro, boxType = "1001" });

        if (quits)
            Runtime.Shutdown();
        // Runs after a shutdown too, so that case takes both exits in a row; a payout at each
        // would add 14 diamonds instead of 7.
        rig.App.RunWithStage(new BaseStage());

        // Two more seconds give a leftover intro the chance to pay a second time before the
        // restart reads the balance.
        Assert.Equal(diamonds + 7, rig.Run(2).Restart().User.diamonds);
    }

    [Fact]
    public void The_intro_waits_for_a_paused_game_and_a_lone_hero_cannot_be_doubled()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var screen = Open(rig, new RewardData
        {
            rewardList = [new(LockedHero, 1)],
            getType = RewardData.BoxIntro,
            boxType = "1001",
            rewardType = RewardData.HeroOwned,
        });
        rig.App.updateSystem.Pause();
        rig.Run(3);
        // Three seconds have run, but the intro follows the paused update system and must not have
        // reached the reward.
        Assert.False(screen.RewardParent.IsShown);

        rig.App.updateSystem.Resume();
        rig.Run(RewardMediator.IntroSeconds);
        // The button for doubling stays hidden because a hero is the only line.
        Assert.False(screen.BtnThird.Node.IsShown);
        rig.Click(screen.BtnReward);
        Assert.Equal(HeroStatus.Owned, rig.HeroRecord(LockedHero).status);
    }

    [Fact]
    public void A_cell_shows_every_hero_and_item_and_gear_without_a_quality_takes_the_tables()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var cell = RewardCell.Build();
        // Items that name no icon are left out, as the loop demands a sprite for each id.
        var items = rig.Tables.itemConfig.Values.Where(item => item.Icon != "").Select(item => item.ID);
        foreach (var id in rig.Data.roles.Select(hero => hero.roleId).Concat(items))
            Assert.NotNull(cell.Show(rig.App, id, 1).ImgIcon.Sprite);

        // This line carries neither quality nor level: the background comes from the item table,
        // and a count of 1 and the missing level leave both texts blank.
        cell.Show(rig.App, new RewardInfo(ItemIds.StartingGear, 1));
        var quality = rig.Tables.itemConfig[ItemIds.StartingGear].Quality;
        Assert.Equal(rig.App.assetSystem.LoadItemQualityBgAsset(quality), cell.QualityBg.Sprite);
        Assert.Equal(("", ""), (cell.TextNum.Text, cell.lvTxt.Text));
    }

    private static RewardMediator Open(GameRig rig, RewardData reward) => rig.Open<RewardMediator>(new RewardSystem(reward));
}
