/*
 * Runs the task window: the activity bar, the chests and the list of rows. DoInit binds each chest
 * to its task once and fills the list, and from then on TaskData's events call ShowActivity and
 * ShowList. Each list change sorts the normal tasks afresh and hands them to the rows by position,
 * so a row is created only when its position is first needed.
 */
namespace Qaro.Progression;

public sealed class TaskSystem() : WindowSystem(TaskView.Path);

/// <summary>The day's tasks under the activity bar and its chests.</summary>
public sealed class TaskMediator : BaseMediator
{
    public const float FullActivity = 300;
    public const float BarWidth = 410;

    public required Button btnClose { get; init; }

    public required UiRect ActivePro { get; init; }

    public required Label ActiveCount { get; init; }

    public required ActiveItemMediator[] activeItems { get; init; }

    public required UiRect TaskContent { get; init; }

    public required Template ItemTemplate { get; init; }

    /// <summary>From the top. A row stays where it is, and takes whichever task sorts there.</summary>
    public List<TaskItemMediator> itemMediators { get; } = [];

    private TaskData Tasks => app.appData.taskData;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(btnClose, system.Close);
        Listen(Tasks, TaskData.ACTIVE_CHANGE, ShowActivity);
        Listen(Tasks, TaskData.TASK_LIST_CHANGE, ShowList);
        // Active tasks take the slots in list order, so activeItems needs at least as many entries
        // as there are such tasks.
        foreach (var (slot, chest) in TasksOf(TaskType.Active).Index())
        {
            system.AddMediator(activeItems[slot]);
            activeItems[slot].SetTaskInfo(chest, slot);
        }
        ShowList();
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        ShowActivity();
        return base.DoStart();
    }

    private IEnumerable<TaskInfo> TasksOf(TaskType type) => Tasks.taskInfos.Where(task => task.config.Type == type);

    private void ShowActivity()
    {
        // FullActivity is a float, which keeps the fraction: 150 points give 0.5 * 410 = 205, and
        // 300 or more stay at 410.
        ActivePro.Width(Math.Min(Tasks.currentActive / FullActivity, 1) * BarWidth);
        ActiveCount.Text = Tasks.currentActive.Text();
    }

    private void ShowList()
    {
        // Fully rewarded tasks sink to the bottom and complete ones rise. Video count is compared
        // before state, so a task with one video claim made and more left stands above a complete
        // one not yet claimed.
        var sorted = TasksOf(TaskType.Normal)
            .OrderBy(task => task.IsAllRewarded())
            .ThenByDescending(task => task.isComplete())
            .ThenByDescending(task => task.vedioCount)
            .ThenBy(task => task.state)
            .ThenBy(task => task.Id);
        foreach (var (position, task) in sorted.Index())
        {
            // Positions rise from 0 without gaps, so the position equals the count exactly when
            // the next row is missing.
            if (position == itemMediators.Count)
            {
                itemMediators.Add(ItemTemplate.Instantiate<TaskItemMediator>(TaskContent).SpringingIn(0.04f * position));
                system.AddMediator(itemMediators[position]);
            }
            itemMediators[position].Task = task;
        }
    }
}
