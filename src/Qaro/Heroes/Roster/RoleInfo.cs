using System.Text.Json.Serialization;

namespace Qaro.Heroes;

/// <summary>The values of <see cref="RoleInfo.status"/>.</summary>
public static class HeroStatus
{
    public const int Locked = 0;

    /// <summary>A rewarded video makes it the player's.</summary>
    public const int Claimable = 1;

    public const int Owned = 2;
    public const int InUse = 3;
}

/// <summary>The player's record of one hero.</summary>
public sealed class RoleInfo : BaseEntity
{
    public const string StorageKey = "role_info";
    public const string STATUS_CHANGE = "status-change";
    public const string FRAGMENT_CHANGE = "fragment-change";

    /// <summary>Carries the power before and the gain.</summary>
    public const string FIGHT_V_UP = "fight-v-up";

    // By the entries of RoleConfig.UnlockCondition.
    private static readonly string[] UnlockTexts =
    [
        "role_act_unLock", "role_lv_unLock", "role_rank_unLock", "role_sgin_unLock", "role_newYear_unLock",
        "role_fragment_unLock",
        "ChristmasActivity_4",
    ];

    public int roleId;

    /// <summary>Set by the loader.</summary>
    [JsonIgnore]
    public RoleConfig config = null!;

    [JsonIgnore]
    public readonly AttributeComponent attributeComponent;

    [JsonIgnore]
    public readonly SkillComponent skillComponent;

    public List<EquipInfo> equipInfos = [];
    public int weaponId;

    public RoleInfo()
    {
        attributeComponent = AddComponent(new AttributeComponent());
        skillComponent = AddComponent(new SkillComponent());
    }

    public int fragment { get; set => Set(ref field, value, FRAGMENT_CHANGE); }

    /// <summary>A <see cref="HeroStatus"/>.</summary>
    public int status { get; set => Set(ref field, value, STATUS_CHANGE); }

    /// <summary>Power as of the last <see cref="CalcFight"/>; 0 after loading.</summary>
    public int fight { get; private set; }

    [JsonIgnore]
    public ItemInfo? Weapon => equipInfos[EquipInfo.WeaponPos].itemInfo;

    public IEnumerable<ItemInfo> WornItems() => equipInfos.Select(position => position.itemInfo).OfType<ItemInfo>();

    /// <summary>Puts the item on and returns the one that it displaces.</summary>
    public ItemInfo? AddEquip(EquipType type, ItemInfo item)
    {
        var position = equipInfos[GetPosByType(type)];
        var displaced = position.itemInfo;
        (position.unique, position.itemInfo) = (item.unique, item);
        position.commit();
        return displaced;
    }

    public void removeEquip(int pos)
    {
        equipInfos[pos].itemInfo = null;
        equipInfos[pos].commit();
    }

    /// <summary>Where an item of that type would go. Jewelry takes a free position, or else that of the weaker piece.</summary>
    public int GetPosByType(EquipType type)
    {
        if (type != EquipType.Jewelry)
            return equipInfos.Find(position => EquipInfo.GetTypeByPos(position.pos) == type)?.pos ?? EquipInfo.WeaponPos;
        var (first, second) = (equipInfos[EquipInfo.FirstJewelryPos].itemInfo, equipInfos[EquipInfo.SecondJewelryPos].itemInfo);
        var takesSecond = first is not null && (second is null || second.fight < first.fight);
        return takesSecond ? EquipInfo.SecondJewelryPos : EquipInfo.FirstJewelryPos;
    }

    /// <summary>The position whose item a new one of that type has to beat.</summary>
    public EquipInfo GetMaxFightByType(EquipType type) => equipInfos[GetPosByType(type)];

    public string GetUnlockDesc() => string.Concat(config.UnlockCondition
        .Where(condition => condition >= 0 && condition < UnlockTexts.Length)
        .Select(condition => AppData.GetLangStr(UnlockTexts[condition], config.ConditionValue)));

    public void CalcFight()
    {
        var current = config.SkillLevels.Sum() + WornItems().Sum(item => item.fight);
        CalcFightDiff(fight, current);
        fight = current;
    }

    public void CalcFightDiff(int before, int current)
    {
        if (before != 0 && before < current)
            changeProperty(FIGHT_V_UP, before, current - before);
    }

    /// <summary>One attribute's share of power, by the id of its skill.</summary>
    internal static int GetAttributeFight(int attributeId, int level) => level * attributeId switch
    {
        < 10000 or 10003 or 10005 or 10016 or 10017 or 10018 => 0,
        10007 => 50,
        10009 => 20,
        10011 => 400,
        _ => 10,
    };
}
