using System.Text.Json.Serialization;

namespace Qaro.Heroes;

/// <summary>The values of <see cref="WeaponSkinInfo.state"/>.</summary>
public static class SkinState
{
    public const int Locked = 0;
    public const int Owned = 1;
    public const int InUse = 2;
}

/// <summary>The player's record of one weapon skin.</summary>
public sealed class WeaponSkinInfo() : IData
{
    public const string STATE_CHANGE = "state-change";

    public int ID;

    /// <summary>The fragments needed when the record was made; the rules read the row instead.</summary>
    public int fragment;

    /// <summary>Null only for the entry that stands for no skin.</summary>
    [JsonIgnore]
    public SkinConfig? config;

    public WeaponSkinInfo(SkinConfig row) : this() => (config, ID, fragment) = (row, row.ID, row.Fragment);

    /// <summary>A <see cref="SkinState"/>.</summary>
    public int state { get; set => Set(ref field, value, STATE_CHANGE); }

    public string GetCareerNameByType() => config?.Type switch
    {
        WeaponType.Sword => AppData.GetLangStr("warrior"),
        WeaponType.Wand => AppData.GetLangStr("wizard"),
        WeaponType.Arch => AppData.GetLangStr("archer"),
        _ => "",
    };
}
