/*
 * Plays the lobby's task window by clicks on a simulated game and checks what claims pay, how they
 * move the rows and fill the bar, and what outlasts a restart. Each test builds its own GameRig,
 * gets the window through Open and looks rows up by task id through Row, because a claim changes
 * their order. After every Restart the window is opened again and only the new mediator is used.
 */
namespace Qaro.Tests;

public class TaskWindowTests
{
    private const int Login = 1, Wins = 2, Kills = 3;

    [Fact]
    public void A_task_pays_once_and_once_more_for_a_video_each_day()
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.StartInLobby();
        var (window, diamonds) = (Open(rig), rig.User.diamonds);
        Assert.False(rig.Click(Row(window, Wins).Btn).ShowsReward);
        rig.Click(Row(window, Login).Btn).TakeReward();
        // The first claim has been taken, so the same button now leads to a video. Breaking it off
        // pays nothing and leaves the second claim available.
        Assert.False(rig.Click(Row(window, Login).Btn).EndVideo(watched: false).ShowsReward);
        rig.Click(Row(window, Login).Btn).EndVideo(watched: true).TakeReward();
        // The plain and the video claim together bring 20 diamonds and 30 points of activity.
        Assert.Equal((diamonds + 20, 30), (rig.User.diamonds, rig.Data.taskData.currentActive));
        Assert.Superset(new HashSet<string> { "16001", "16002", "17002" }, rig.Reported().ToHashSet());
        Assert.False(rig.The<LobbyMediator>().task.RedPoint.Active);

        window = Open(rig.Restart().AwaitLobby());
        // The day has not changed, so both claims stay spent across the restart and even a watched
        // video pays nothing.
        Assert.False(rig.Reach(Row(window, Login).Btn).EndVideo(watched: true).ShowsReward);

        window = Open(rig.Restart(TimeSpan.FromDays(1)).AwaitLobby());
        Assert.Equal(0, window.ActivePro.Size.X);
        Assert.True(rig.Click(Row(window, Login).Btn).ShowsReward);
    }

    [Fact]
    public void Claims_reorder_the_rows_and_fill_the_bar_up_to_a_chest_that_opens_once()
    {
        using var rig = new GameRig().StartInLobby();
        // The counts go in through the command, so both tasks become claimable without a battle.
        UpdateTaskCmd.Count(rig.App, TaskConditionType.Daily_Total_Kill, amount: 12);
        UpdateTaskCmd.Count(rig.App, TaskConditionType.Daily_Battle_Win, amount: 2);
        var window = Open(rig);
        rig.Click(Row(window, Wins).Btn).TakeReward();
        // The first claim moves Wins behind Kills but keeps it ahead of tasks 4 to 8. Its second
        // claim, further down, sends it to the very end.
        Assert.Equal([Login, Kills, Wins, 4, 5, 6, 7, 8], window.itemMediators.Select(row => row.Task!.Id));
        Assert.False(rig.Click(window.activeItems[0].Btn).ShowsReward);

        rig.Click(Row(window, Kills).Btn).TakeReward();
        rig.Click(Row(window, Wins).Btn).TakeReward();
        Assert.Equal(Wins, window.itemMediators[^1].Task!.Id);
        // The three claims make 110 points, and 110 of 300 on a width of 410 is about 150.3.
        Assert.Equal(110f / 300 * 410, window.ActivePro.Size.X, 0.01);
        Assert.Equal([true, false, false], window.activeItems.Select(chest => chest.Shake.IsPlaying));

        var lines = rig.Click(window.activeItems[0].Btn).TakeReward().rewardList;
        Assert.DoesNotContain(lines, line => line.ItemId == ItemIds.WoodenChest);
        window = Open(rig.Restart().AwaitLobby());
        Assert.False(rig.Click(window.activeItems[0].Btn).ShowsReward);
        // The ticket and the chest's finished mark are read after the restart, so both must have
        // been saved.
        Assert.Equal((1, true), (rig.Held(ItemIds.DialTicket), window.activeItems[0].Finished.Active));
    }

    private static TaskMediator Open(GameRig rig) => rig.FromLobby<TaskMediator>(lobby => lobby.task);

    private static TaskItemMediator Row(TaskMediator window, int id) => window.itemMediators.Single(row => row.Task!.Id == id);
}
