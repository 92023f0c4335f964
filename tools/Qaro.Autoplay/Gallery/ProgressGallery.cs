/*
 * Pictures the windows that show a player's progress: rewards, tasks, sign-in and the ladder. Each
 * scene starts a mid-game lobby, and most then alter the data behind their window. The shared Snap
 * comes last: it adds the window to the stage, gives it 1.5 seconds and takes the picture, so the
 * data must be ready before that call.
 */
namespace Qaro.Autoplay;

internal static class ProgressGallery
{
    [Gallery(StartUpStep.Services)]
    private static void LevelRewards(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        // The two flags differ at the edge: an entry with ID 9 gets both, one with ID 10 gets only
        // the first.
        foreach (var level in rig.Data.levelRewardData.list.Take(10))
            (level.state, level.state2) = (true, level.ID < 10);
        Snap(studio, new LevelRewardSystem());
    }

    [Gallery(StartUpStep.Services)]
    private static void TierRewards(Studio studio)
    {
        // The slice is a new list, but it holds the same tier objects, so the flags reach the
        // profile.
        studio.Rig.StartInLobby(MidGame.Fill).Data.danRewardData.list[..2].ForEach(tier => tier.state = true);
        Snap(studio, new DanRewardSystem());
    }

    [Gallery(StartUpStep.Services)]
    private static void Tasks(Studio studio)
    {
        var app = studio.Rig.StartInLobby(MidGame.Fill).App;
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Battle_Win, amount: 2);
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Total_Kill, amount: 12);
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Use_Skill_Count, amount: 30);
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_New_Merge);
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Combo_Kill, parameter: 4);
        // The counts above must come first, since these rewards depend on them. Ids 1, 2, 3, 4 and
        // 6 are sent twice on purpose of the list, 8 and 9 once.
        foreach (var id in (int[])[1, 1, 2, 2, 3, 3, 4, 4, 6, 6, 8, 9])
            new GetTaskRewardCmd(app).Send(id);
        Snap(studio, new TaskSystem());
    }

    [Gallery(StartUpStep.Services)]
    private static void Activity(Studio studio)
    {
        studio.Rig.StartInLobby(MidGame.Fill);
        Snap(studio, new ActiveSystem());
    }

    [Gallery(StartUpStep.Services)]
    private static void SignIn(Studio studio)
    {
        studio.Rig.StartInLobby(MidGame.Fill).Data.signInfo.day = 2;
        Snap(studio, new SignSystem());
    }

    [Gallery(StartUpStep.Services)]
    private static void OlderSignIn(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill);
        // Sent before the two changes below, so that they have the last word over whatever it
        // writes.
        new GetSign1Cmd(rig.App).Send();
        rig.Data.sign1Data.signDay = 2;
        rig.Data.sign1Data.list[0].state = true;
        Snap(studio, new Sign1System());
    }

    [Gallery(StartUpStep.Services)]
    private static void Ladder(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(MidGame.Fill).Run(2);
        var ladder = rig.Data.rankData;
        Play(kills: 70, until: ladder.RewardTime);
        // RewardTime is read again here, after the first round has reached its earlier value. The
        // clock stops three hours short of the new one; had it not moved on, the advance would be
        // negative.
        Play(kills: 11, until: ladder.RewardTime.AddHours(-3));
        Snap(studio, new RankSystem());

        void Play(int kills, DateTime until)
        {
            ladder.TodayKill[CareerType.Warrior] = kills;
            // The clock takes a span, not a date, so the target is turned into the distance from
            // now. The kills are set before it, to be in place when the time comes.
            rig.Clock.Advance(until - Clock.Now);
            rig.Run(2);
        }
    }

    private static void Snap(Studio studio, BaseSystem window)
    {
        studio.Rig.App.Stage!.AddSystem(window);
        studio.Rig.Run(1.5f);
        studio.Snap();
    }
}
