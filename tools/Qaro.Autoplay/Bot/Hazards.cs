/*
 * Tells whether a place is dangerous and finds places that are not. Threaten joins three checks,
 * for warnings, lingering spells and the boss's swing. Around tests a ring of places with it, and
 * NearestRefuge widens that ring until one is left. Everything is read from the live battle at
 * each call, so an answer holds only for the current frame.
 */
namespace Qaro.Autoplay;

/// <summary>The ground that is plainly about to hurt: red warnings, a foe's lingering spells and a boss's swing.</summary>
internal sealed class Hazards(BattleData battle)
{
    /// <summary>
    /// Sixteen directions put the tested places of a ring 22.5 degrees apart.
    /// </summary>
    private const int Directions = 16;
    /// <summary>
    /// Added to each danger's own reach, so a place just outside the edge still counts as
    /// threatened.
    /// </summary>
    private const float Clearance = 0.9f;
    private const float SpellRadius = 2.5f;
    private const float StrideLength = 1.5f;
    private const int MostStrides = 6;

    /// <summary>
    /// One object serves every query. SetData overwrites it just before each test, so nothing may
    /// rely on its earlier contents.
    /// </summary>
    private readonly FrontSectorInfo swing = new();

    public bool Threaten(Vector3 place) =>
        battle.warnComponent.casts.Exists(warning => IsHostile(warning) && warning.IsInRange(place, Clearance))
        || battle.bulletComponent.bullets.Exists(spell => IsHostile(spell) && Lingers(spell) && IsUnder(spell, place))
        || IsInBossSwing(place);

    /// <summary>
    /// Rings are tried from the inside out, at 1.5, 3 and so on up to 9, and outer ones are not
    /// computed once a place is found. Within a ring the place closest to the world's origin wins.
    /// The cast to a nullable makes an empty search give null instead of the zero vector, which
    /// would pass for a real place.
    /// </summary>
    public Vector3? NearestRefuge(Vector3 from) => Enumerable.Range(1, MostStrides)
        .SelectMany(strides => Around(from, strides * StrideLength).OrderBy(place => place.LengthSquared()))
        .Cast<Vector3?>()
        .FirstOrDefault();

    /// <summary>The harmless places at that distance on which a hero can stand.</summary>
    public IEnumerable<Vector3> Around(Vector3 centre, float distance) => Enumerable.Range(0, Directions)
        .Select(turn => centre + Vector3.UnitZ.TurnedAboutY(turn * 360f / Directions) * distance)
        .Where(place => Navigation.Snap(place, RoleMoveAction.SnapRadius, out _) && !Threaten(place) && !IsInsideBoss(place));

    /// <summary>
    /// Only spells that stand still and last longer than 2 count; flying ones are ignored.
    /// </summary>
    private static bool Lingers(BulletEntity spell) => spell.config is { Speed: 0, Time: > 2 };

    /// <summary>
    /// The limit is 2.5 + 0.9 = 3.4 for every spell, whatever its own size.
    /// </summary>
    private static bool IsUnder(BulletEntity spell, Vector3 place) =>
        Vector3.Distance(spell.moveComponent.pos.Flat(), place) < SpellRadius + Clearance;

    private bool IsHostile(CastEntity cast) => CampComponent.IsHostile(battle.playerInfo, cast.source);

    /// <summary>
    /// Without a boss the pattern does not match and the answer is false.
    /// </summary>
    private bool IsInsideBoss(Vector3 place) =>
        battle.bossInfo?.moveComponent is { } boss && Vector3.Distance(boss.pos.Flat(), place) < boss.r + Clearance;

    // Its plain swipe comes too fast and too often to be worth running from.
    private bool IsInBossSwing(Vector3 place) =>
        battle.bossInfo is { } boss
        && boss.GetCurrentOrder() is (PreCastOrder or CastOrder) and var order
        && order.skill.GetSkillConfig() is { SkillType: SkillType.cast, FindRangeType: FindRangeType.FrontSector } row
        && swing.SetData(boss.moveComponent.pos, row.Range, boss.moveComponent.forward, row.Angle).IsInRange(place, Clearance);
}
