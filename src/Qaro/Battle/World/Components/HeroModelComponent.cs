namespace Qaro.Battle;

/// <summary>What a hero looks like.</summary>
public sealed class HeroModelComponent : IData, IComp
{
    public const string SHIP_CHANGE = "ship-change";
    public const string WEAPON_CHANGE = "weapon-change";
    public const string QUATERNION_CHANGE = "quaternion-change";

    /// <summary>Where projectiles start. The hero's view keeps it at the weapon's muzzle.</summary>
    public Vector3 bulletPos = new(0, 0.5f, 0);

    public RoleConfig? roleConfig { get; set => Set(ref field, value, SHIP_CHANGE); }

    public ItemConfig? weaponConfig { get; set => Set(ref field, value, WEAPON_CHANGE); }

    public WeaponSkinInfo? weaponSkinInfo { get; set => Set(ref field, value, WEAPON_CHANGE); }

    /// <summary>The model's own rotation, in degrees about x, y and z.</summary>
    public Vector3 quaternion { get; set => Set(ref field, value, QUATERNION_CHANGE); }
}
