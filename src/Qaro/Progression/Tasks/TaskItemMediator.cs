/*
 * Draws one task's row and handles its button. Show rebuilds the whole row from the task when it
 * is set, when its state or video count changes, and when the language changes. The button passes
 * from the first claim to repeated claims, each behind a rewarded video, and ends as received.
 */
namespace Qaro.Progression;

/// <summary>One task's row: claimed once when it is done, and then again for videos.</summary>
public sealed class TaskItemMediator() : TaskClaimMediator(TaskInfo.STATE_CHANGE, TaskInfo.VEDIO_CHANGE)
{
    private const int VideoTag = 1;

    public required Image Picture { get; init; }

    public required Label TaskName { get; init; }

    public required Label TaskPro { get; init; }

    public required Bar Progress { get; init; }

    public required SceneObject DiamondIcon { get; init; }

    public required Label DiamondTxt { get; init; }

    public required SceneObject ActiveIcon { get; init; }

    public required Label ActiveTxt { get; init; }

    public required LanguageText StateTxt { get; init; }

    public required Image BtnPlate { get; init; }

    public required SceneObject RedPoint { get; init; }

    public required SceneObject Ad { get; init; }

    public required SceneObject Tick { get; init; }

    protected override void Show(TaskInfo task)
    {
        var row = task.config;
        var goals = task.progress.Zip(row.ConditionValues, (done, target) => (Done: done, Target: target)).ToList();
        Picture.Sprite = app.assetSystem.LoadTaskSpriteAsset(row.Conditions[0].ToString());
        TaskName.Text = AppData.GetLangStr(row.Name);
        TaskPro.Text = string.Join('\n', goals.Select(goal => $"{goal.Done}/{goal.Target}"));
        // Each condition is capped at 1 before averaging, so an overshoot can't make up for
        // another condition: 6/3 and 1/2 give (1 + 0.5) / 2 = 0.75.
        Progress.Value = goals.Average(goal => Math.Min(1, (float)goal.Done / goal.Target));

        RedPoint.Active = Btn.Interactable = task.IsClaimable();
        StateTxt.ID = task.CanNormalReward() ? "btn_getReward"
            : task.CanVedioReward() ? "btn_getAgain"
            : task.IsAllRewarded() ? "btn_received"
            : "btn_toBeGet";
        BtnPlate.Sprite = KitSprites.Plate(task.CanVedioReward() ? Tone.Main : Tone.Confirm);
        // IsAdWipe hides only the icon; a click still goes through PlayRewardedVideoAd.
        Ad.Active = task.CanVedioReward() && !app.adSystem.IsAdWipe;
        Tick.Active = task.IsAllRewarded();

        // Once the first claim is made, the marks show what a video claim pays.
        var (ids, counts) =
            task.state == TaskInfo.Claimed ? (row.VedioRewards, row.VedioRewardNums) : (row.Rewards, row.RewardNums);
        ShowMark(ItemIds.Diamond, DiamondIcon, DiamondTxt);
        ShowMark(ItemIds.ActivityPoints, ActiveIcon, ActiveTxt);

        void ShowMark(int id, SceneObject icon, Label count)
        {
            // If an item is listed twice, the last entry is shown; -1 means it is not in the
            // reward, so its mark is hidden.
            var position = ids.LastIndexOf(id);
            icon.Active = position >= 0;
            count.Text = position >= 0 ? counts[position].Text() : "";
        }
    }

    protected override void OnClick(TaskInfo task)
    {
        if (task.CanVedioReward())
            app.adSystem.PlayRewardedVideoAd(VideoTag, () => Claim(task));
        else
            base.OnClick(task);
    }
}
