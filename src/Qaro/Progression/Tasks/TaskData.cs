/*
 * Holds the task list and the activity total, shared by the task window and the commands that
 * count and claim. Setting currentActive raises its own event, but a change inside the list is
 * announced only when the caller invokes TaskListChange.
 */
namespace Qaro.Progression;

/// <summary>The day's tasks and activity points.</summary>
public sealed class TaskData : IData
{
    public const string StorageKey = "task_info";

    public const string ACTIVE_CHANGE = "active-change";
    public const string TASK_LIST_CHANGE = "task-list-change";

    public List<TaskInfo> taskInfos = [];

    private int activity;

    public int currentActive { get => activity; set => Set(ref activity, value, ACTIVE_CHANGE); }

    public void TaskListChange() => changeProperty(TASK_LIST_CHANGE);

    public TaskInfo? GetTaskById(int id) => taskInfos.Find(task => task.Id == id);

    public List<TaskInfo> GetTaskByCondition(TaskConditionType type) =>
        taskInfos.FindAll(task => task.config.Conditions.Contains(type));

    /// <summary>
    /// A claimed task with video claims left counts too.
    /// </summary>
    public bool HasCompletedTask() => taskInfos.Exists(task => task.IsClaimable());

    /// <summary>Begins a new day.</summary>
    public void Reset()
    {
        // Written to the field, past the setter, so no ACTIVE_CHANGE is raised here.
        activity = 0;
        taskInfos.ForEach(task => task.Reset());
    }
}
