/*
 * Plays the tutorial with a Pupil, which waits for a lesson with Await, does what it asks with
 * Obey and names the open lesson in Lesson, 0 when there is none. Reach plays up to a given step
 * and stops with that lesson open. From there the tests skip, quit or disturb the lesson and check
 * that the game can go on. Two theories repeat this for each step in Pupil.Steps.
 */
namespace Qaro.Tests;

/// <summary>The tutorial on the shipped tables and screens, played with the pointer.</summary>
public class TutorialTests
{
    public static TheoryData<int> Steps => [.. Pupil.Steps];

    [Fact]
    public void A_new_player_is_led_through_every_step_and_is_not_taught_again()
    {
        using var rig = new GameRig().Start();
        var pupil = new Pupil(rig);
        foreach (var step in Pupil.Steps)
        {
            pupil.Await(step);
            rig.AssertReadable();
            // During these two lessons the start button must be blocked, or the player could leave
            // for a battle in the middle.
            if (step is GuideStep.BuyWeapon or GuideStep.OpenHeroes)
                Assert.False(rig.CanClick(rig.The<LobbyMediator>().startGame));
            pupil.Obey();
        }
        rig.Restart().AwaitLobby();
        Assert.Equal((false, 2), (rig.Data.guideData.haveGuide(), rig.Data.mergeData.MergeLevel));
        Assert.Null(rig.App.Stage!.GetBean<GuideSystem>());
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Skipping_at_any_step_frees_the_game_for_good(int step)
    {
        using var rig = new GameRig().Start();
        var pupil = Reach(rig, step);
        // Time runs on after the skip, so a following lesson that still opened would be caught.
        rig.Click("jump").Run(3);
        Assert.Equal(0, pupil.Lesson);
        // This lesson holds the joystick still, so skipping it must also let the hero move again.
        if (step == GuideStep.UseSkill)
            Assert.True(rig.The<JoystickMediator>().isCanUpdate);

        Assert.False(rig.Restart().AwaitLobby().Data.guideData.haveGuide());
        Assert.True(rig.CanClick(rig.The<LobbyMediator>().startGame));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void After_quitting_at_any_step_the_panels_lead_on_to_a_running_battle(int step)
    {
        using var rig = new GameRig().Start();
        var pupil = Reach(rig, step);
        rig.Restart();
        // Acts as a player would for up to 60 turns of one second: obeys an open lesson, otherwise
        // clicks on in a window, otherwise starts a battle from the lobby.
        for (var turn = 0; turn < 60 && !IsFighting(rig); turn++)
        {
            if (pupil.Lesson != 0)
                pupil.Obey();
            else if (!Windows.ClickOn(rig) && GameRig.Shown<LobbyMediator>().FirstOrDefault() is { } lobby)
                Windows.TryClick(rig, lobby.startGame);
            rig.Run(1);
        }
        Assert.True(IsFighting(rig), string.Join(" | ", rig.VisibleTexts));
    }

    [Fact]
    public void Quitting_at_the_first_result_goes_on_with_the_lobbys_lessons()
    {
        using var rig = new GameRig().Start();
        var pupil = Reach(rig, GuideStep.UseSkill);
        pupil.Obey();
        // The battle ends after the last fighting lesson and the game is quit at its result, so
        // the first lobby lesson must come next.
        rig.FinishIn(1).Restart().AwaitLobby().Run(1);
        Assert.Equal(GuideStep.BuyWeapon, pupil.Lesson);
    }

    [Fact]
    public void The_merge_lesson_blocks_nothing_while_there_is_nothing_to_merge()
    {
        using var rig = new GameRig().Start();
        var pupil = Reach(rig, GuideStep.MergeWeapons);
        // Emptying a slot takes away the pair to merge. The buy button must then work although the
        // lesson is still the current one.
        rig.Data.mergeData.slots[0].Clear();
        rig.Step(2).Click(rig.Board.buyBtn).Step(2);
        Assert.Equal(GuideStep.MergeWeapons, pupil.Lesson);
    }

    [Fact]
    public void The_holiday_carriage_keeps_away_from_a_lesson_and_from_windows()
    {
        // One step before StartBattle, so that this lesson is the one that opens in the lobby.
        using var rig = new GameRig().StartInLobby(rig => rig.Data.guideData.jumpToStep(GuideStep.StartBattle - 1));
        var (lobby, pupil, carriage) = (rig.The<LobbyMediator>(), new Pupil(rig), new CarriageSystem());
        var flyer = rig.Open<CarriageMediator>(carriage).BtnBox;
        // The carriage itself is now present, so only the lesson can be what hides it.
        carriage.Data.SetAway(false);
        Assert.Equal((GuideStep.StartBattle, false), (rig.Run(2).The<Step10Mediator>().step, flyer.Node.IsShown));

        GuideFlow.Finish(rig.App, GuideStep.StartBattle);
        Assert.True(rig.Step().CanClick(flyer));
        lobby.shopClick();
        // Looks ten times over four seconds, as a single look could miss a carriage that shows up
        // briefly.
        for (var i = 0; i < 10; i++)
        {
            rig.Run(0.4f);
            Assert.Equal((GuideStep.ShopOffer, false), (pupil.Lesson, flyer.Node.IsShown));
        }
        // With the lesson skipped the shop window is still open and keeps the carriage away;
        // closing it brings the carriage back.
        Assert.False(rig.Click("jump").Step().CanClick(flyer));
        Assert.True(rig.Click("Close").Step().CanClick(flyer));
        rig.Open<BossTicketMediator>(new BossTicketSystem());
        Assert.False(rig.Step().CanClick(flyer));
    }

    private static Pupil Reach(GameRig rig, int step)
    {
        var pupil = new Pupil(rig);
        // TakeWhile stops at the first step that is not smaller, so Pupil.Steps has to be in
        // rising order.
        foreach (var earlier in Pupil.Steps.TakeWhile(each => each < step))
            pupil.Await(earlier).Obey();
        return pupil.Await(step);
    }

    /// <summary>
    /// A battle held up by a lesson does not count, even when its state is already Fight.
    /// </summary>
    private static bool IsFighting(GameRig rig) =>
        rig.App.Stage is BattleStage { battleData.state: GameState.Fight } && !rig.Data.guideData.isStopUpdate;
}
