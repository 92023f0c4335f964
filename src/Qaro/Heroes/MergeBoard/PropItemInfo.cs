using System.Text.Json.Serialization;

namespace Qaro.Heroes;

/// <summary>What lies in a slot of the merge board: a weapon, a box or a lock.</summary>
public sealed class PropItemInfo : IData
{
    public const string WEAP_CHANGE = "PROP_WEAP_CHANGE";

    public ItemType propType;
    public int count;

    [JsonIgnore] public ItemConfig config = null!;

    public PropItemInfo(ItemType propType, int PropId, int count)
    {
        this.propType = propType;
        this.PropId = PropId;
        this.count = count;
    }

    /// <summary>Whoever changes it links <see cref="config"/> anew.</summary>
    public int PropId { get; set => SetAndPassOn(ref field, value, WEAP_CHANGE); }

    /// <summary>One piece of an item, linked to its row.</summary>
    public static PropItemInfo Of(ItemConfig item) => new(item.Type, item.ID, count: 1) { config = item };

    public bool IsWeapon() => config.EquipType == EquipType.Weapon;

    public bool IsSameProp(PropItemInfo? other) => other is not null && other.PropId == PropId && other.propType == propType;
}
