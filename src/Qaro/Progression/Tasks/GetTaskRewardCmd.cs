/*
 * Pays out a task's next claim. Send picks the first claim or a video claim by the task's state,
 * and both use Build to turn the config's item lists into a RewardData. Build takes activity
 * points out of the reward and counts them as Daily_Active progress through UpdateTaskCmd, so
 * claiming one task can complete an activity chest. Send then announces the change, saves and
 * answers.
 */
namespace Qaro.Progression;

/// <summary>
/// Makes the next claim of the task with the given id, complete or not, and answers its <see cref="RewardData"/>; null when
/// no claim is left. Activity points are paid here and now.
/// </summary>
public sealed class GetTaskRewardCmd(GameApp app) : MsgCmd(app)
{
    // Counted on from by the task's first condition, or by a chest's id.
    private const int FirstClaimEvents = 16001, VideoClaimEvents = 17001;
    private const int FirstReportedChest = 9, LastReportedChest = 11;

    private TaskData Tasks => app.appData.taskData;

    public override string GetMain() => "api/doSgin";

    public override Promise<object?> Send(params object?[] args)
    {
        var id = (int)args[0]!;
        var task = Tasks.GetTaskById(id) ?? throw new ArgumentException($"There is no task {id}.", nameof(args));
        // With no claim left the reward stays null, but the list change and the save below still
        // run.
        var reward = task.state == TaskInfo.Unclaimed ? ClaimFirst(task) : task.CanVedioReward() ? ClaimAgain(task) : null;
        task.commit();
        Tasks.TaskListChange();
        Tasks.commit();
        // The state or video count is set after Build, so a save made by UpdateTaskCmd during
        // Build may lack it; this one stores the claim.
        new SaveTaskDataCmd(app).Send();
        return Answer(reward);
    }

    private RewardData ClaimFirst(TaskInfo task)
    {
        var reward = Build(task.config.Rewards, task.config.RewardNums, RewardData.HeroClaimable);
        task.state = TaskInfo.Claimed;
        // Daily_Active tasks would all share one key, so they report by id instead: id 9 sends
        // 16010, and an id outside 9 to 11 sends nothing.
        if (task.config.Conditions[0] != TaskConditionType.Daily_Active)
            Report(FirstClaimEvents + (int)task.config.Conditions[0]);
        else if (task.Id is >= FirstReportedChest and <= LastReportedChest)
            Report(FirstClaimEvents + task.Id);
        return reward;
    }

    private RewardData ClaimAgain(TaskInfo task)
    {
        var reward = Build(task.config.VedioRewards, task.config.VedioRewardNums, RewardData.HeroOwned);
        task.vedioCount++;
        if (task.config.Conditions[0] != TaskConditionType.Daily_Active)
            Report(VideoClaimEvents + (int)task.config.Conditions[0]);
        return reward;
    }

    private RewardData Build(List<int> ids, List<int> counts, int rewardType)
    {
        // Splits the lines in two: activity points under true, everything else under false. A
        // lookup gives an empty group for a missing key, so a reward without points needs no
        // special case.
        var lines = RewardUtils.ExpandPlainChests(app, ids, counts).ToLookup(line => line.ItemId == ItemIds.ActivityPoints);
        foreach (var points in lines[true])
            AddActivity((int)points.Count);
        return new RewardData { rewardList = [.. lines[false]], rewardType = rewardType };
    }

    private void AddActivity(int points)
    {
        // The total and the tasks' own counters are kept apart: 20 points raise currentActive by
        // 20, and also each unfinished Daily_Active condition whose parameter is 0.
        Tasks.currentActive += points;
        Tasks.commit();
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Active, amount: points);
    }

    private void Report(int key) => app.cpsSystem.EventRequest(key.Text());
}
