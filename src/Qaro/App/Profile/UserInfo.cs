using System.Text.Json.Serialization;

namespace Qaro.App;

/// <summary>
/// The player's profile. The members are declared in the order in which they are stored; times are local ticks.
/// </summary>
public sealed class UserInfo : IData
{
    public const string StorageKey = "user_info";

    public const string COIND_CHANGE = "coin-change";
    public const string EXP_CHANGE = "exp-change";
    public const string LEVEL_CHANGE = "level-change";
    public const string RANK_CHANGE = "rank-change";
    public const string STAR_CHANGE = "star-change";
    public const string DefaultNick = "你";
    public const string DefaultNickText = "names_0_Name";
    public const string NAME_CHANGE = "name-change";
    public const string SELECT_ROLE_CHANGE = "role-change";
    public const string WEAPON_SKIN_CHANGE = "weapon-skin-change";
    public const string DIAL_FREE_COUNT = "dialFRree-change";
    public const string FREE_ALL_SKILL_TIMES = "all-skill-times";
    public const string NEWBIT_EQUIP_TIME = "newbie-equip-time";
    public const string PROPERTY_CHANGE = "property-change";
    public const string DIAMOND_CHANGE = "diamond-change";
    public const string GUIDE_CHANGE = "guide-change";
    public const string SHOW_COIN_EFFECT = "show-coin-effect";
    public const string SHOW_DIAMOND_EFFECT = "show-diamond-effect";

    private const int NewbiePacks = 7;
    private const int LevelsPerEquipLevel = 4;
    private const int HighestEquipLevel = 10;

    public string? token;
    public long registTime;
    public long lastLoginTime;
    public long lastWeekTime;
    public int loginCount;
    public int downloadBrevikCount;
    public int downloadTirraCount;
    public long lastOfflineTime;
    public int total_online_Time;
    public int maxDan;
    public int TotalStar;

    /// <summary>The hero in use.</summary>
    public int roldId;
    public BigInteger offLineCoin;
    public int offLineDiamond;
    public long lastNewbieEquipTime;

    // Rewarded videos watched today, by kind.
    public int VedioCoinMax;
    public int VedioDiamondMax;
    public int VedioDialMax;
    public int VedioReviveMax;
    public int VedioBossReviveMax;
    public int VedioChestMax;

    public bool IsLogoned;
    public int videoTimes;
    public int screenTimes;
    public bool IsMoved;
    public bool IsKilled;
    public int winTimes;
    public int totalBattle;

    public int diamonds { get; set => SetBalance(ref field, value, DIAMOND_CHANGE); }

    /// <summary>The coins as decimal text; <see cref="Coins"/> is the number.</summary>
    public string coin { get; set => SetBalance(ref field, value, COIND_CHANGE); } = "0";

    public int exp { get; set => Set(ref field, value, EXP_CHANGE); }

    public int level
    {
        get;
        set
        {
            IsLevelUpTips |= NeedShowLevelUpTips(field, value);
            Set(ref field, value, LEVEL_CHANGE);
        }
    }

    /// <summary>The rank tier.</summary>
    public int Dan { get; set => Set(ref field, value, RANK_CHANGE); }

    public int DanStar { get; set => Set(ref field, value, STAR_CHANGE); }

    public string nick { get; set => Set(ref field, value, NAME_CHANGE); } = "";

    /// <summary>The name for the screen: until the player picks one, "You" in the language of the moment.</summary>
    [JsonIgnore]
    public string ShownNick => nick == DefaultNick ? AppData.GetLangStr(DefaultNickText) : nick;

    /// <summary>The hero on view in the hero screens.</summary>
    public int selectRoleId
    {
        get;
        set
        {
            field = value;
            changeProperty(SELECT_ROLE_CHANGE);
        }
    }

    public int weaponSkin
    {
        get;
        set
        {
            field = value;
            changeProperty(WEAPON_SKIN_CHANGE);
        }
    }

    public int guideId { get; set => Set(ref field, value, GUIDE_CHANGE); }

    public int dialFree { get; set => Set(ref field, value, DIAL_FREE_COUNT); }

    public int freeAllSkillTimes { get; set => Set(ref field, value, FREE_ALL_SKILL_TIMES); }

    /// <summary>How many newbie packs have been claimed.</summary>
    public int newbieEquipTime { get; set => Set(ref field, value, NEWBIT_EQUIP_TIME); }

    /// <summary>A new equipment level has opened and the lobby has not said so yet.</summary>
    public bool IsLevelUpTips { get; private set; }

    [JsonIgnore]
    public BigInteger Coins
    {
        get => Numbers.Big(coin);
        set => coin = value.Text();
    }

    public static bool NeedShowLevelUpTips(int oldLevel, int newLevel) =>
        newLevel > LevelsPerEquipLevel && newLevel == oldLevel + 1 && newLevel % LevelsPerEquipLevel == 1;

    public static bool IsMaxLevel(GameApp app)
    {
        var levels = app.configData.playerExpConfigs;
        return app.appData.userInfo.level == levels[levels.Count].ID;
    }

    public bool IsShowNewbieEquip() => newbieEquipTime < NewbiePacks && !Utils.IsToday(lastNewbieEquipTime);

    public int getMaxEquipLevel() => Math.Min(HighestEquipLevel, (int)MathF.Ceiling((float)level / LevelsPerEquipLevel));

    public void resetLevelUptips() => IsLevelUpTips = false;

    /// <summary>Asks the currency bar to fly coins in from the position.</summary>
    public void ShowCoinEffect(Vector3 position) => changeProperty(SHOW_COIN_EFFECT, position);

    /// <summary>Asks the currency bar to fly diamonds in from the position.</summary>
    public void ShowDiamondEffect(Vector3 position) => changeProperty(SHOW_DIAMOND_EFFECT, position);

    private void SetBalance<T>(ref T stored, T value, string property)
    {
        if (Set(ref stored, value, property))
            changeProperty(PROPERTY_CHANGE);
    }
}
