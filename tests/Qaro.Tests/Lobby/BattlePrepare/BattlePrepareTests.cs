/*
 * Tests the skill choice shown before a battle starts. The constructor loads the game without
 * going through the lobby and sets the guide and the count of finished battles; Open then enters a
 * battle and returns its choice panel. The tests click an offer and compare Levels, the levels of
 * the career skills, with what that offer should teach. ScriptedHost decides when a video ends and
 * whether it was watched.
 */
namespace Qaro.Tests;

public sealed class BattlePrepareTests : IDisposable
{
    private readonly ScriptedHost host = new();
    private readonly GameRig rig;

    public BattlePrepareTests()
    {
        rig = new GameRig { Host = host }.Start(StartUpStep.Documents);
        // The guide data can be changed only once loading is done, hence the wait.
        rig.RunUntil(() => rig.App.IsLoaded).Data.guideData.jumpToStep(GuideStep.StartBattle);
        rig.App.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, 1);
    }

    /// <summary>
    /// A lazy query: each reading looks at the battle running at that moment.
    /// </summary>
    private IEnumerable<int> Levels => rig.Battle.playerInfo.skillComponent.CareerSlots.Select(skill => skill.level);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_battle_waits_for_a_pick_which_unlocks_one_skill_and_ends_the_lesson()
    {
        var pick = Open();
        // Five seconds without a pick must not start the fight.
        Assert.Equal(GameState.Prepare, rig.Run(5).Battle.state);
        Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));

        rig.Click(pick.skillBtns[1]).RunUntil(() => rig.Battle.state == GameState.Fight, 3.1f);
        Assert.Equal([0, 1, 0], Levels);
        // The padlocks mirror the levels: only the middle button, whose skill went from 0 to 1, is
        // open.
        Assert.Equal([true, false, true], rig.The<SkillUIMediator>().SkillBtns.Take(3).Select(button => button.Padlock.Active));
        Assert.False(Restart().Data.guideData.isGuide);
    }

    [Fact]
    public void All_three_cost_a_free_use_then_a_card_then_a_video()
    {
        // Takes a selector and not a button, because the panel exists only after Open. Exactly one
        // of the three offers may be visible, and it must be the selected one.
        void LearnAll(Func<BattlePrepareMediator, Button> offered)
        {
            var pick = Open();
            Assert.Equal([offered(pick)], new[] { pick.freeAllBtn, pick.itemAllBtn, pick.adAllBtn }.Where(each => each.Visible));
            rig.Click(offered(pick));
            Assert.Equal([1, 1, 1], Levels);
        }

        // Both the free use and the card are in hand from the start, so the order in which they
        // are offered is tested too.
        rig.User.freeAllSkillTimes = 1;
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = [new(ItemIds.AllSkillsCard, count: 1)] }, 1);
        LearnAll(pick => pick.freeAllBtn);
        Restart();
        LearnAll(pick => pick.itemAllBtn);
        Restart();

        // The first video ever is waived.
        rig.Tables.gameConfig[(int)GameConfigId.VideoWaiveChance].Value = -1;
        // Passes without EndAd, since a waived video teaches at once and only leaves a toast.
        LearnAll(pick => pick.adAllBtn);
        Assert.Equal(AppData.GetLangStr("ad_dispenseTip"), rig.Toast);

        var video = Open().adAllBtn;
        rig.Click(video);
        // A video broken off teaches nothing and must leave the button usable for the second try
        // below.
        host.EndAd(seenToTheEnd: false);
        rig.Run(1.1f);
        Assert.Equal([0, 0, 0], Levels);
        rig.Click(video).Run(5);
        host.EndAd(seenToTheEnd: true);
        rig.Step();
        Assert.Equal([1, 1, 1], Levels);
    }

    private GameRig Restart() => rig.Restart().RunUntil(() => rig.App.IsLoaded);

    private BattlePrepareMediator Open()
    {
        rig.EnterBattle(new BattleLoadingData());
        return rig.Run(0.5f).The<BattlePrepareMediator>();
    }
}
