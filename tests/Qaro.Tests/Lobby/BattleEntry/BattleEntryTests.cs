/*
 * Follows the lobby's two battle buttons into battle over several simulated days. Fight clicks a
 * button and reports which kind of battle it reached; Return restarts the game, if asked some days
 * later, and waits for the lobby. Trial offers are switched off throughout, as one would stand
 * between the click and the battle.
 */
namespace Qaro.Tests;

public class BattleEntryTests
{
    [Fact]
    public void The_mode_choice_comes_after_the_first_days_and_admits_only_the_heros_career()
    {
        using var rig = Lobby();
        Assert.Equal(BattleType.PvP, Fight(rig, "startGame"));

        // The first day counts as day 1, so with a ModeChoiceDay of 3 the player returns 2 days
        // later.
        Return(rig, TimeSpan.FromDays(rig.Tables[GameConfigId.ModeChoiceDay] - 1));
        rig.Click("startGame").Run(1);
        Assert.Empty(rig.UnreadableTexts);
        var tiles = GameRig.Shown<BattleModelItemMediator>().ToDictionary(tile => tile.info.type, tile => tile.Btn);
        Assert.Equal(AppData.GetLangStr("battleMod_LimitTip"), rig.Click(tiles[CareerType.Wizard]).Toast);
        rig.Click(tiles[CareerType.Warrior]).RunUntil(() => rig.App.Stage is BattleStage);
        Assert.Equal(CareerType.Warrior, GMConfig.AI_Career);
    }

    [Fact]
    public void A_day_gives_one_free_raid_and_three_tickets_for_videos()
    {
        using var rig = Lobby();
        Assert.Equal(BattleType.Boss, Fight(rig, "lobby_boss"));
        // Each round earns one ticket by video and spends it at once, so with the free raid the
        // day allows 1 + 3 = 4 raids.
        for (var video = 0; video < 3; video++)
        {
            Return(rig).Click("lobby_boss").Click("bossTicket_get").Run(RewardMediator.IntroSeconds + 2);
            rig.Click(rig.The<RewardMediator>().txtBtn);
            Assert.Equal(AppData.GetLangStr("lobby_tick", 1), rig.The<LobbyMediator>().BossTick.Text);
            Assert.Equal(BattleType.Boss, Fight(rig, "lobby_boss"));
        }
        // With the free raid, the tickets and the videos used up, the button only shows a tip.
        Assert.Equal(AppData.GetLangStr("lobby_bossTicketTip"), Return(rig).Click("lobby_boss").Toast);
        Assert.Equal(0, BossTickets.Held(rig.App));

        Return(rig, TimeSpan.FromDays(1));
        Assert.True(BossTickets.HasFreeEntry(rig.App) && BossTickets.HasVideosLeft(rig.App));
    }

    private static GameRig Lobby() => WithoutTrials(new GameRig().StartInLobby());

    /// <summary>
    /// The trial setting is applied again after each restart instead of relying on the changed
    /// table to outlive it.
    /// </summary>
    private static GameRig Return(GameRig rig, TimeSpan away = default) => WithoutTrials(rig.Restart(away).AwaitLobby());

    private static GameRig WithoutTrials(GameRig rig)
    {
        rig.Tables.gameConfig[(int)GameConfigId.TrialOfferChance].Value = 0;
        return rig;
    }

    /// <summary>
    /// Only the boss flag is read, so each battle without it is reported as PvP.
    /// </summary>
    private static BattleType Fight(GameRig rig, string button) =>
        rig.Click(button).RunUntil(() => rig.App.Stage is BattleStage).Battle.IsBossBattle ? BattleType.Boss : BattleType.PvP;
}
