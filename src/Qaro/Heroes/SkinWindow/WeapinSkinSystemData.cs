namespace Qaro.Heroes;

public sealed class WeapinSkinSystemData : IData
{
    /// <summary>That of the hero in use: its tab opens first, and only its skins can be put in use.</summary>
    public WeaponType defaultWeaponType;

    /// <summary>The entry that stands for no skin; null while another type's tab is shown.</summary>
    public WeaponSkinInfo? defaultSkin;

    public static WeapinSkinSystemData For(RoleInfo hero) => new() { defaultWeaponType = hero.Weapon?.config.WeaponType ?? 0 };
}
