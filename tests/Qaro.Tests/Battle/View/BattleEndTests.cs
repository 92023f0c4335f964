/*
 * Plays battles to a chosen place and clicks through the screens that follow: plunder, promotion
 * or boss ranking, rewards and result. Most tests first adjust tables and save data in the prepare
 * step, so that the expected sums can be worked out by hand, then finish the battle and leave for
 * the lobby. Restarting the rig stands for closing the game or a crash: what is asserted
 * afterwards must have been saved. The helpers at the end fill a chest with known contents, read
 * the screens and make the way back to the lobby.
 */
namespace Qaro.Tests;

/// <summary>From the end of a battle, through every screen, back to the lobby.</summary>
public class BattleEndTests
{
    /// <summary>
    /// Pieces of this item are counted as one stack, while gear is counted item by item.
    /// </summary>
    private const int Fragment = 30002;

    [Fact]
    public void A_win_leads_through_plunder_promotion_and_a_full_box_to_the_lobby_with_everything_saved()
    {
        using var rig = Ending.Fight(prepare: rig =>
        {
            (rig.User.Dan, rig.User.DanStar) = (3, 3);
            // One point short of full, so that this battle fills the box; the slots are emptied
            // along with it.
            rig.Data.battleResultBoxData.addExp(rig.Data.battleResultBoxData.GetMax() - 1);
            rig.Data.mergeData.slots.ForEach(slot => slot.Clear());
            // First place gives 50 and the bonus 20 percent of it, 60 in all. Level 1 takes 35 of
            // that, which leaves level 2 with 25, as checked after the restart.
            rig.Tables.Set(GameConfigId.FirstPlaceExp, 50);
            rig.Tables.Set(GameConfigId.MvpExpBonusPercent, 20);
            rig.Tables.playerExpConfigs[1].Exp = 35;
        });
        var (coins, diamonds) = (rig.User.Coins, rig.User.diamonds);
        var career = rig.Battle.playerInfo.roleConfig.Career;
        // The 60 are the 10 and 50 coins of the plunder below; two coin units come on top.
        coins += 60 + 2 * rig.Data.mergeData.GetCoinUnit(rig.Tables);
        diamonds += rig.Tables[GameConfigId.FirstPlaceDiamonds];

        rig.FinishIn(1, new(ItemIds.Coin, 10), new(Fragment, 1), new(ItemIds.Coin, 50), new(Fragment, 2)).Run(5);
        var result = rig.The<BattleResultMediator>();
        // Equal items share a cell: 10 + 50 coins and 1 + 2 fragments.
        Assert.Equal(["60", "3"], PlunderCells(rig).Select(cell => cell.TextNum.Text));
        // The promotion has to wait until the plunder has been taken.
        Assert.Empty(GameRig.Shown<DanChangeMediator>());
        rig.AssertReadable();

        rig.Click("btn_getReward").Run(3);
        Assert.Equal((coins, diamonds, 3), (rig.User.Coins, rig.User.diamonds, rig.Stack(Fragment)));
        // The win adds a star to a tier that had its three, which leads to tier 4 with one star
        // lit.
        Assert.Equal("dan_4", rig.The<DanChangeMediator>().DanName.ID);
        rig.AssertReadable();

        rig.RunUntil(() => GameRig.Shown<RewardMediator>().Any()).Run(2).Click("btn_getReward");
        Assert.Equal(1, LitStars(rig.Revealed()));
        rig.AssertReadable();

        // Doubling adds a second star and can be used once, so the button goes away.
        rig.Click(result.BtnDouble).Run(2);
        Assert.Equal((2, false), (LitStars(result), result.BtnDouble.Visible));
        (coins, diamonds) = (rig.User.Coins, rig.User.diamonds);
        Assert.False(Leave(rig, result.BtnContinue).isBattleFailed);

        var user = rig.Restart().User;
        Assert.Equal((4, 2, 2, 25, 1, 1), (user.Dan, user.DanStar, user.level, user.exp, user.totalBattle, user.winTimes));
        Assert.Equal((coins, diamonds), (user.Coins, user.diamonds));
        // Still three fragments: the restart must not pay the plunder a second time.
        Assert.Equal((1, 1, 3), (rig.Data.battleResultBoxData.index, rig.Data.rankData.TodayWin[career], rig.Stack(Fragment)));
        Assert.Equal(1, rig.App.localStorageSystem.GetInt(BattleData.FinishedBattlesKey));
    }

    [Fact]
    public void A_loss_pays_its_place_costs_a_star_and_hints_at_the_next_unclaimed_reward()
    {
        using var rig = Ending.Fight(prepare: rig =>
        {
            (rig.User.Dan, rig.User.DanStar) = (3, 2);
            // With the reward of tier 3 claimed, the hint has to move on to tier 4.
            rig.Data.danRewardData.GetDanRewardInfoById(3)!.state = true;
        });
        var diamonds = rig.User.diamonds + rig.Tables[GameConfigId.SecondPlaceDiamonds];

        var result = rig.FinishIn(2).Revealed();

        // The loss takes one of the two stars, and there is no win to double.
        Assert.Equal((1, false, diamonds), (LitStars(result), result.BtnDouble.Visible, rig.User.diamonds));
        Assert.Equal(rig.Tables.danConfigs[4].Nums[1].Text(), result.DanRewardItem2.Cell.TextNum.Text);
        rig.AssertReadable();
        Assert.True(Leave(rig, result.BtnContinue).isBattleFailed);
    }

    [Fact]
    public void A_first_battle_that_ends_before_its_tutorial_does_hands_over_to_the_lobbys_and_reports_its_funnel()
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.Start(StartUpStep.Documents).Run(1);
        rig.EnterBattle(new BattleLoadingData());
        rig.RunUntil(() => rig.Battle.state == GameState.Fight).FinishIn(1);
        var result = rig.Revealed();
        // Forgets the calls made so far, so that the first three reports found below come from
        // leaving the result.
        rig.Host!.Calls.Clear();

        Leave(rig, result.BtnContinue);

        Assert.Equal(["logDot 3006", "logDot 8", "logDot 12"], rig.Host.Calls.Where(call => call.StartsWith("logDot")).Take(3));
        // The battle lesson counts as finished although the player never got through it; otherwise
        // the lobby's lesson could not start.
        Assert.Equal(GuideStep.ChooseSkill, rig.Data.guideData.closeIndex);
        rig.RunUntil(() => rig.Data.guideData.isInStep(GuideStep.BuyWeapon));
    }

    // The guide as the battle ends: the step showing, the last one finished, and the lesson the lobby goes on with.
    [Theory]
    [InlineData(GuideStep.UseSkill, GuideStep.UseSkill, GuideStep.BuyWeapon)]
    [InlineData(GuideStep.ChooseSkill, GuideStep.ChooseSkill, GuideStep.BuyWeapon)]
    [InlineData(GuideStep.OpenHeroes, GuideStep.ChooseSkill, GuideStep.StartBattle)]
    public void A_result_during_the_tutorial_passes_over_only_an_unfinished_battle_lesson_and_keeps_the_place(
        int shown, int finished, int lesson)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents).Run(1);
        rig.Data.guideData.jumpToStep(finished);
        // Set after the jump, so that the step showing is the given one whatever the jump did to
        // it.
        rig.Data.guideData.guideIndex = shown;
        rig.EnterBattle(new BattleLoadingData());

        rig.RunUntil(() => rig.Battle.state == GameState.Fight).FinishIn(1).Revealed();
        var guide = rig.Data.guideData;
        // A step before ChooseSkill is raised to it, while a later one such as OpenHeroes keeps
        // its place.
        Assert.Equal((Math.Max(shown, GuideStep.ChooseSkill), GuideStep.ChooseSkill), (guide.guideIndex, guide.closeIndex));

        // The rig was started only as far as the documents; the restart has to go on to the first
        // stage to reach the lobby.
        rig.Options = rig.Options with { LastStep = StartUpStep.FirstStage };
        rig.Restart().AwaitLobby().Run(1);
        Assert.Equal(lesson, new Pupil(rig).Lesson);
    }

    [Fact]
    public void Leaving_early_grants_the_experience_not_yet_counted()
    {
        using var rig = Ending.Fight(prepare: rig =>
        {
            rig.Tables.Set(GameConfigId.UnplacedExp, 500);
            rig.Tables.Set(GameConfigId.MvpExpBonusPercent, 0);
            // Level 1 needs exactly the 500 that the battle grants. The test expects this to fill
            // the bar without raising the level.
            rig.Tables.playerExpConfigs[1].Exp = 500;
        });
        var result = rig.FinishIn(4).Revealed();
        // Shows that the count is still under way: at most 200 of the 500 have been granted when
        // the player leaves.
        Assert.InRange(rig.User.exp, 1, 200);

        Leave(rig, result.BtnContinue);

        Assert.Equal((1, 500), (rig.Restart().User.level, rig.User.exp));
    }

    [Fact]
    public void A_crash_in_front_of_the_plunder_loses_neither_it_nor_the_experience_and_pays_them_once()
    {
        using var rig = Ending.Fight(prepare: rig =>
        {
            rig.Tables.Set(GameConfigId.UnplacedExp, 7);
            rig.Tables.Set(GameConfigId.MvpExpBonusPercent, 0);
            FillChest(rig, rig.Tables[GameConfigId.PlunderChestItem], fragments: 4);
        });
        var gear = rig.Data.itemData.items.Count(item => item.ID == ItemIds.StartingGear);

        rig.FinishIn(4, new(Fragment, 1), new(ItemIds.StartingGear, 1, 1, 1)).Run(2).Click("plunder_open");
        // The first restart has to pay what was owed, and the second shows that it is not paid
        // again.
        rig.Restart().Step().Restart();

        // One fragment from the plunder and four from the chest, which also takes the place of the
        // gear, so the gear count stays as it was.
        Assert.Equal((5, 7), (rig.Stack(Fragment), rig.User.exp));
        Assert.Equal(gear, rig.Data.itemData.items.Count(item => item.ID == ItemIds.StartingGear));
    }

    [Fact]
    public void A_crash_in_front_of_the_boss_ranking_does_not_lose_its_chest()
    {
        using var rig = Ending.Fight(BattleType.Boss, rig => FillChest(rig, rig.Tables.bossRankConfigs[2].ItemId, fragments: 4));

        // Restarts without opening the ranking, so the chest must have been granted before that
        // screen is answered.
        Assert.Equal(4, rig.BeatBoss(2).Restart().Stack(Fragment));
    }

    [Fact]
    public void At_the_last_level_no_experience_is_granted_or_left_owing()
    {
        // The number of rows serves as the highest level, which holds as long as levels count up
        // from 1 without gaps.
        using var rig = Ending.Fight(prepare: rig => rig.User.level = rig.Tables.playerExpConfigs.Count);

        var result = rig.FinishIn(1).Revealed();

        var bar = result.LevelBar;
        Assert.Equal(("Max", "", 1), (bar.TextNowLevel.Text, bar.TextNowAddExp.Text, bar.ExpSlider.Value));
        Leave(rig, result.BtnContinue);
        // A new OwedExperience reads what is stored, so this also rules out a debt that would be
        // paid at the next start.
        Assert.Equal((0, 0), (rig.User.exp, new OwedExperience(rig.App).addExp));
    }

    [Fact]
    public void An_effect_that_ends_as_the_battle_is_left_is_not_handed_to_the_next()
    {
        using var rig = Ending.Fight();
        rig.FinishIn(1).Revealed();
        var effect = FxPool.Shared.Get(AddSkillCmd.SkillUpFx);
        effect.Play(AddSkillCmd.SkillUpFx);

        BattleEnd.ReturnToLobby(rig.App, rig.Battle);
        // The order matters: the effect goes back to the shared pool only after the battle has
        // been left, and the pool must not hand out a destroyed one later.
        effect.Release();
        rig.AwaitLobby().StartBattle(BattleType.PvP);

        Assert.False(FxPool.Shared.Get(AddSkillCmd.SkillUpFx).IsDestroyed);
    }

    [Fact]
    public void The_chest_takes_the_place_of_the_lesser_gear_but_only_for_a_video_seen_to_the_end()
    {
        using var rig = Ending.Fight(
            host: new ScriptedHost(), prepare: rig => FillChest(rig, rig.Tables[GameConfigId.PlunderChestItem], fragments: 4));
        // A copy, so that items gained later can be told apart from these.
        var before = rig.Data.itemData.items.ToList();
        rig.FinishIn(1, new(ItemIds.StartingGear, 1, 1, 3), new(ItemIds.StartingGear, 1, 1, 4)).Run(2);

        // A video broken off leaves both pieces of gear on show and the chest closed; one seen to
        // the end leaves a single cell.
        foreach (var (seen, cells) in ((bool, int)[])[(false, 2), (true, 1)])
        {
            rig.Click("plunder_open").Host!.EndAd(seen);
            Assert.Equal(cells, PlunderCells(rig.Run(1)).Count());
        }
        rig.Click("btn_getReward");

        // Of the two pieces only the one of quality 4 is kept; the one of quality 3 made way for
        // the chest.
        Assert.Equal([4], rig.Data.itemData.items.Except(before).Where(item => item.ID != Fragment).Select(item => item.quality));
        Assert.Equal(4, rig.Stack(Fragment));
    }

    [Fact]
    public void An_owed_video_comes_before_the_result_which_follows_even_if_it_is_skipped()
    {
        using var rig = Ending.Fight(host: new ScriptedHost());
        // One video is owed, so the result has to stay back until it ends.
        rig.Battle.advanceConsume = 1;
        var result = rig.FinishIn(1).Run(10).The<BattleResultMediator>();
        rig.Host!.EndAd(seenToTheEnd: false);

        // The result appears between 3.5 and 4.5 seconds after the video ends, not at once.
        rig.Run(3.5f);
        Assert.False(result.BattleResultView.IsShown);
        rig.Run(1);
        Assert.True(result.BattleResultView.IsShown);
    }

    [Fact]
    public void A_boss_battle_ends_in_its_ranking_and_a_chest_and_leaves_the_tier_alone()
    {
        using var rig = Ending.Fight(BattleType.Boss);
        var (diamonds, stars, items) = (rig.User.diamonds, rig.User.DanStar, rig.Data.itemData.items.Count);
        rig.Battle.playerInfo.damageStatisticSelementComponent.nick = "Wanderlust";

        rig.BeatBoss(2, new RewardInfo(ItemIds.Diamond, 9)).Run(2).Click(rig.The<BattleResultPlunderMediator>().BtnGet).Run(2);
        var rows = GameRig.Shown<BossRusultItemMediator>().ToList();
        Assert.Equal(diamonds + 9, rig.User.diamonds);
        // The ranking puts the place before the name and cuts the name to six letters: Wanderlust
        // becomes 2.Wander.
        Assert.Equal(("48212", "2.Wander"), (rows[0].Damage.Text, rows[1].Name.Text));
        Assert.Equal([rows[1]], rows.Where(row => row.Bg.ShownSprite == row.bgMe));
        rig.AssertReadable();

        rig.Click(rig.The<BossRusultMediator>().btn).Run(2);
        Assert.True(Leave(rig, rig.The<RewardMediator>().txtBtn).isBattleFailed);

        Assert.True(rig.Restart().Data.itemData.items.Count > items);
        // Battles played, stars and box progress belong to the ranked mode, so a boss battle must
        // not move them.
        Assert.Equal((0, stars, 0), (rig.User.totalBattle, rig.User.DanStar, rig.Data.battleResultBoxData.GetValue()));
    }

    private static void FillChest(GameRig rig, int chest, int fragments)
    {
        // Box 0 is replaced by one fixed entry and the chest item is pointed at it. A second call
        // changes the contents for chests filled before, too.
        rig.Tables.boxByBoxIdConfigs[0] = [new() { ItemId = Fragment, ItemNum = fragments, Level = [0], Quality = [0] }];
        rig.Tables.itemConfig[chest].Param = [0];
    }

    private static IEnumerable<RewardCell> PlunderCells(GameRig rig) =>
        rig.The<BattleResultPlunderMediator>().List.Node.AllBelow<RewardCell>();

    /// <summary>
    /// A star that is visible but shows another sprite is not lit.
    /// </summary>
    private static int LitStars(BattleResultMediator result) =>
        result.DanView.m_StarList.Count(star => star.Visible && star.Sprite == KitSprites.Star);

    /// <summary>
    /// The cast fails the test if the button leads anywhere but the lobby. The returned data tells
    /// whether the lobby takes the battle for a loss.
    /// </summary>
    private static LobbyStageData Leave(GameRig rig, Button way) =>
        ((LobbyStage)rig.Click(way).AwaitLobby().App.Stage!).lobbyStageData;
}
