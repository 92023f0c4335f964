using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>The player's progress on one daily task or activity chest.</summary>
public sealed class TaskInfo : IData
{
    public const string STATE_CHANGE = "state-change";
    public const string VEDIO_CHANGE = "vedio-change";
    public const string PROGRESS_CHANGE = "progress-change";
    public const int Unclaimed = 0;
    public const int Claimed = 1;

    public int Id;

    /// <summary>One counter for each of the row's conditions.</summary>
    public List<int> progress = [];

    [JsonIgnore] public TaskConfig config = null!;

    public int state { get; set => Set(ref field, value, STATE_CHANGE); }

    /// <summary>Video claims made after the first claim.</summary>
    public int vedioCount { get; set => Set(ref field, value, VEDIO_CHANGE); }

    public bool isComplete()
    {
        for (var i = 0; i < progress.Count; i++)
        {
            if (progress[i] < config.ConditionValues[i])
                return false;
        }
        return true;
    }

    public bool CanNormalReward() => state == Unclaimed && isComplete();

    public bool CanVedioReward() => state == Claimed && vedioCount < config.VedioCount;

    public bool IsClaimable() => CanNormalReward() || CanVedioReward();

    public bool IsAllRewarded() => state == Claimed && vedioCount == config.VedioCount;

    public void changeProgress() => changeProperty(PROGRESS_CHANGE);

    /// <summary>
    /// Counts an event on every unfinished condition that it matches. The last amount may overshoot the target.
    /// </summary>
    public void Count(TaskConditionType type, int parameter, int amount)
    {
        for (var i = 0; i < config.Conditions.Count; i++)
        {
            var matches = config.Conditions[i] == type && config.ConditionParams[i] == parameter;
            if (!matches || progress[i] >= config.ConditionValues[i])
                continue;
            progress[i] += amount;
            changeProgress();
            commit();
        }
    }

    public void Reset()
    {
        state = Unclaimed;
        progress = [.. config.Conditions.Select(_ => 0)];
        vedioCount = 0;
        commit();
    }
}
