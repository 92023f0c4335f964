/*
 * Ties a button and a redraw to one task at a time. Setting Task follows the events that the
 * subclass named and calls Show at once; a click goes through OnClick to Claim, which sends
 * GetTaskRewardCmd and opens a reward window for the answer.
 */
namespace Qaro.Progression;

/// <summary>What a task's row and an activity chest share: a button that claims the task which they follow.</summary>
public abstract class TaskClaimMediator(params string[] followedEvents) : BaseMediator
{
    private readonly Subscriptions binding = new();

    public required Button Btn { get; init; }

    public TaskInfo? Task
    {
        get;
        set
        {
            // Cleared first, so that a reused row no longer redraws for the task it showed before.
            binding.Clear();
            field = value;
            if (value is null)
                return;
            foreach (var change in followedEvents)
                binding.Add(value, change, _ => Show(value));
            Show(value);
        }
    }

    public override Promise DoInit()
    {
        // Task is read at the click, so a row given another task claims that one without
        // registering again.
        app.touchSystem.Regist(Btn, () => OnClick(Task!));
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Task = null;
        return base.DoStop();
    }

    protected abstract void Show(TaskInfo task);

    protected virtual void OnClick(TaskInfo task)
    {
        if (task.CanNormalReward())
            Claim(task);
    }

    protected void Claim(TaskInfo task) => new GetTaskRewardCmd(app).Send(task.Id).Then(answer =>
    {
        // A null answer means that no claim was left, and no window opens.
        if (answer is RewardData reward)
            stage.AddSystem(new RewardSystem(reward));
    });

    protected override void OnLanguageChange(object?[] args)
    {
        if (Task is { } task)
            Show(task);
    }
}
