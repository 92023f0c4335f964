/*
 * Prefixes ending in a slash, so that prefix plus sprite name forms a path that
 * AssetSystem.LoadSpriteAsset can split at its last slash.
 */
namespace Qaro.App;

public static class FolderPath
{
    public const string Ship = "Texture/ShipIcons/";
    public const string Equip = "Texture/ItemIcon/";
    public const string Chest = "Texture/ShopBoxIcon/";
    public const string Quaility = "Texture/QualityIcon/";
    public const string Skill = "Texture/SkillIcon/";
    public const string Attribute = "Texture/AttributrIcon_num/";
}
