/*
 * Holds one offer's stored state, its ID and status, beside the table row it refers to. A status
 * change raises an event carrying the ID.
 */
using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>One offer of the holiday exchange; each can be taken once.</summary>
public sealed class ChristmasInfo : IData
{
    public const string ITEM_STATUS_CHANGE = "item-status-change";
    public const int Open = 0;
    public const int Exchanged = 1;

    public int ID;

    /// <summary>
    /// Null after reading from storage until GetChristmasDataCmd.Install looks it up by ID.
    /// </summary>
    [JsonIgnore] public ChristmasEventConfig config = null!;

    public int ExChangeStatus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changeProperty(ITEM_STATUS_CHANGE, ID);
        }
    }

    public bool Active() => ExChangeStatus == Open;
}
