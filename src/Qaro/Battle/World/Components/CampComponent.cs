/*
 * Decides friend or foe by comparing camp numbers: equal means teammate, anything else hostile.
 * Fresh camps count up from 1, while boss, chests and safe area have fixed numbers.
 */
namespace Qaro.Battle;

/// <summary>Hands out camp numbers. Entities of different camps are hostile.</summary>
public sealed class CampComponent : IData, IComp
{
    private int startCamp = 1;

    public static bool IsHostile(BaseEntity a, BaseEntity b) => !IsTeammate(a, b);

    public static bool IsTeammate(BaseEntity a, BaseEntity b) => CampOf(a) == CampOf(b);

    /// <summary>
    /// Returns 1, then 2, and so on; reaching 1000 would make that camp the boss's teammate.
    /// </summary>
    public int GetNewCamp() => startCamp++;

    public int GetBossCamp() => 1000;

    public int GetBoxCamp() => 10000;

    public int GetSafeAreaCamp() => 10001;

    /// <summary>
    /// Arena entities hold the component in a field; others, such as projectiles, which carry their
    /// caster's, are looked up.
    /// </summary>
    private static int CampOf(BaseEntity entity) =>
        (entity is ArenaEntity known ? known.campElementComponent : entity.Require<CampElementComponent>()).camp;
}

/// <summary>The camp of one entity.</summary>
public sealed class CampElementComponent : IData, IComp
{
    public const string CAMP_CHANGE = "camp-change";

    public int camp { get; set => Set(ref field, value, CAMP_CHANGE); }
}
