namespace Qaro.App;

/// <summary>The rows of the skill table that the code names. The content build checks that each exists.</summary>
public static class SkillIds
{
    public const string Invincibility = "11";
    public const string Cure = "17";

    /// <summary>What the shrinking safe area does to those outside it.</summary>
    public const string Poison = "25";

    public const string MaxHp = "10007";

    /// <summary>A weapon's attribute that only the player profits from: computer heroes' weapons leave it out.</summary>
    public const string PlayerWeaponBonus = "90001";
}
