namespace Qaro.Progression;

/// <summary>The coming and going of something that flies across the lobby. It first comes at the next second.</summary>
public sealed class FlightBoxData(float interval_time = 60) : IData
{
    public const string SWITCH_UPDATE_STATUS = "switch-update-status";

    /// <summary>Seconds until it comes back.</summary>
    public float timer;

    /// <summary>True while it is away.</summary>
    public bool isUpdate
    {
        get;
        set
        {
            if (Set(ref field, value, SWITCH_UPDATE_STATUS))
                timer = interval_time;
        }
    } = true;

    /// <summary>Sets <see cref="isUpdate"/> and commits.</summary>
    public void SetAway(bool away)
    {
        isUpdate = away;
        commit();
    }
}
