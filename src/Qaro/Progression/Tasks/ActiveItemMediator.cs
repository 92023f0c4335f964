/*
 * Draws one chest of the activity bar from its task. SetTaskInfo stores the slot and sets Task,
 * whose setter in the base class follows the task's state and progress events and calls Show at
 * once, so each later change redraws the chest.
 */
namespace Qaro.Progression;

/// <summary>A chest on the activity bar.</summary>
public sealed class ActiveItemMediator() : TaskClaimMediator(TaskInfo.STATE_CHANGE, TaskInfo.PROGRESS_CHANGE)
{
    private int slot;

    public required Image Box { get; init; }

    public required Label Pro { get; init; }

    public required Image Circle { get; init; }

    public required SceneObject Finished { get; init; }

    public required SceneObject Effect { get; init; }

    public required ClipPlayer Shake { get; init; }

    public void SetTaskInfo(TaskInfo task, int index)
    {
        // Stored before Task is set, because that setter already calls Show, which picks the
        // picture by slot.
        slot = index;
        Task = task;
    }

    protected override void Show(TaskInfo task)
    {
        var emptied = task.IsAllRewarded();
        Pro.Text = task.config.ConditionValues[0].Text();
        // Slot 0 takes "bx1" and other slots "bx2"; an emptied chest in slot 2 loads "bx2g".
        Box.Sprite = app.assetSystem.LoadTaskSpriteAsset((slot == 0 ? "bx1" : "bx2") + (emptied ? "g" : ""));
        Circle.Sprite =
            app.assetSystem.LoadTaskSpriteAsset(emptied || task.isComplete() ? "Dengjixuanfuditu" : "Dengjixuanfuditu2");
        Finished.Active = emptied;
        Effect.Active = !emptied && task.isComplete();
        if (Effect.Active)
            Shake.Play();
        else
            Shake.Stop();
    }
}
