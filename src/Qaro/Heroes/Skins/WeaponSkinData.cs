namespace Qaro.Heroes;

/// <summary>A record for every weapon skin, by the type of weapon it fits.</summary>
public sealed class WeaponSkinData : IData
{
    public const string StorageKey = "WeaponSkin";

    /// <summary>A type without skins has no list.</summary>
    public Dictionary<WeaponType, List<WeaponSkinInfo>> weaponSkins = [];

    public static WeaponSkinInfo? GetSkinById(List<WeaponSkinInfo>? skins, int id) => skins?.Find(skin => skin.ID == id);

    public WeaponSkinInfo? GetSkinById(GameApp app, int id) =>
        GetSkinById(weaponSkins.GetValueOrDefault(app.configData.skinConfigs[id].Type), id);

    public WeaponSkinInfo? GetUsedSkinByType(WeaponType type) =>
        weaponSkins.GetValueOrDefault(type)?.Find(skin => skin.config?.Type == type && skin.state == SkinState.InUse);

    public bool HasNewSkin(WeaponType type) => false;

    public IEnumerable<WeaponSkinInfo> AllSkins() => weaponSkins.Values.SelectMany(skins => skins);
}
