/*
 * Follows one task with two conditions from counting to its last claim, without starting a game.
 */
namespace Qaro.Tests;

public class TaskInfoTests
{
    [Fact]
    public void A_task_needs_all_its_conditions_and_stops_counting_at_a_target()
    {
        var task = new TaskInfo
        {
            config = new()
            {
                Conditions = [TaskConditionType.Daily_Active, TaskConditionType.Daily_Combo_Kill],
                ConditionParams = [0, 5],
                ConditionValues = [100, 1],
                VedioCount = 1,
            },
        };
        task.Reset();
        // With a target of 100 the points go 80, then 110; the third 30 is ignored because the
        // target is already passed.
        foreach (var points in new[] { 80, 30, 30 })
            task.Count(TaskConditionType.Daily_Active, 0, points);
        // The condition asks for parameter 5, so a 6 does not count.
        task.Count(TaskConditionType.Daily_Combo_Kill, 6, 1);
        Assert.Equal([110, 0], task.progress);
        Assert.False(task.IsClaimable());

        task.Count(TaskConditionType.Daily_Combo_Kill, 5, 1);
        Assert.True(task.CanNormalReward());
        task.state = TaskInfo.Claimed;
        // The normal reward is gone, but one video reward is still open, so the task is not
        // finished yet.
        Assert.Equal((false, true, false), (task.CanNormalReward(), task.CanVedioReward(), task.IsAllRewarded()));
        task.vedioCount++;
        Assert.Equal((false, true), (task.IsClaimable(), task.IsAllRewarded()));
    }
}
