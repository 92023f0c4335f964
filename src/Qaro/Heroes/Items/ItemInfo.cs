using System.Text.Json.Serialization;

namespace Qaro.Heroes;

/// <summary>One rolled attribute of an item: a passive skill with a level and a strength.</summary>
public sealed class AttributeInfo
{
    public string id = "";
    public int level;
    public float factor;
}

/// <summary>One item. <see cref="ID"/> says what it is, and <see cref="BaseEntity.unique"/> which one.</summary>
public sealed class ItemInfo : BaseEntity
{
    public const string ID_CHANGE = "id-change";
    public const string COUNT_CHANGE = "count-change";
    public const string STATE_CHANGE = "state-change";

    /// <summary>Language ids, by quality.</summary>
    public static readonly IReadOnlyList<string> QualityNames =
        ["", "Quality_1", "Quality_2", "Quality_3", "Quality_4", "Quality_5"];

    /// <summary>Language ids of formats that colour a name, by quality.</summary>
    public static readonly IReadOnlyList<string> QualityColors =
        ["", "QualityColor_1", "QualityColor_2", "QualityColor_3", "QualityColor_4", "QualityColor_5"];

    /// <summary>Set by the factory, and by the loader.</summary>
    [JsonIgnore]
    public ItemConfig config = null!;

    [JsonIgnore]
    public readonly AttributeComponent attributeComponent;

    [JsonIgnore]
    public readonly SkillComponent skillComponent;

    /// <summary>The base attributes, then the extra ones.</summary>
    public List<AttributeInfo> attributes = [];

    public int level;

    /// <summary>1 to 5, or 0 for none.</summary>
    public int quality;

    public ItemInfo()
    {
        unique = Rng.NewGuid();
        attributeComponent = AddComponent(new AttributeComponent());
        skillComponent = AddComponent(new SkillComponent());
    }

    public int ID { get; set => Set(ref field, value, ID_CHANGE); }

    public int count { get; set => Set(ref field, value, COUNT_CHANGE); }

    /// <summary>Worn by a hero.</summary>
    public bool state { get; set => Set(ref field, value, STATE_CHANGE); }

    /// <summary>Power. The single-precision constants are deliberate: the result is cut off, not rounded.</summary>
    public int fight => config switch
    {
        { Type: not ItemType.Equip } => 0,
        { EquipType: EquipType.Weapon } => (int)(Math.Pow(1.5, config.Level - 1) * 300),
        _ =>
            (int)(Math.Pow(1.3f, level - 1) * 50 * attributes.Aggregate(0f, (sum, roll) => sum + roll.factor * 100) * 0.2f / 100),
    };

    public static string GetItemNameByQuality(string name, int quality) =>
        HasColour(quality) ? AppData.GetLangStr(QualityColors[quality], name) : name;

    /// <summary>An item without a weapon type suits every career.</summary>
    public static bool IsCareerWeapon(ItemInfo item, CareerType career) => item.config.WeaponType == 0 || item.IsWeaponOf(career);

    public AttributeInfo? GetAttributeInfoById(string id) => attributes.Find(attribute => attribute.id == id);

    public string GetQualityName() => HasColour(quality) ? AppData.GetLangStr(QualityNames[quality]) : "";

    public string GetQualityItemName() => GetItemNameByQuality(AppData.GetLangStr(config.Name), quality);

    internal bool IsWeaponOf(CareerType career) => (config.WeaponType, career)
        is (WeaponType.Sword or WeaponType.Axe or WeaponType.Dagger, CareerType.Warrior)
        or (WeaponType.Arch, CareerType.Archer)
        or (WeaponType.Wand, CareerType.Wizard);

    private static bool HasColour(int quality) => quality > 0 && quality < QualityColors.Count;
}
