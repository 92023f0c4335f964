/*
 * Keeps the list of active warnings, answers whether a body stands in one, and advances the pure
 * warnings each frame. Entries come and go either with an event or silently through the NoProperty
 * pair. A projectile that is also a warning leaves silently, because BulletComponent announces its
 * removal.
 */
namespace Qaro.Battle;

/// <summary>The warning areas, with the projectiles that are warnings too. Both events carry the warning.</summary>
public sealed class WarnComponent : IData, IComp, UpdateAble
{
    public const string ADD_CAST = "add-cast";
    public const string REMOVE_CAST = "remove-cast";

    public readonly List<WarnEntity> casts = [];

    public void addCast(WarnEntity warning)
    {
        addCastNoProperty(warning);
        changeProperty(ADD_CAST, warning);
    }

    public void addCastNoProperty(WarnEntity warning) => casts.Add(warning);

    public void removeCast(WarnEntity warning)
    {
        if (casts.Remove(warning))
            changeProperty(REMOVE_CAST, warning);
    }

    public void removeCastNoProperty(WarnEntity warning) => casts.Remove(warning);

    public bool isInSkillRange(MoveComponent body) => GetSkillRange(body) is not null;

    public bool isNotInSkillRange(MoveComponent body) => !isInSkillRange(body);

    /// <summary>
    /// Returns the first match in the order of adding, so where areas overlap the oldest one wins;
    /// null means the body is clear of them.
    /// </summary>
    public WarnEntity? GetSkillRange(MoveComponent body)
    {
        foreach (var warning in casts)
        {
            if (warning.IsInRange(body))
                return warning;
        }
        return null;
    }

    /// <summary>Projectiles are advanced by their own list.</summary>
    public void frameUpdate(float delta)
    {
        // Counts by index because a warning whose life ends may remove itself during its own
        // update, which would break a foreach.
        for (var i = 0; i < casts.Count; i++)
        {
            // Kind must be warn alone: a projectile with both bits is already advanced by
            // BulletComponent and would otherwise age twice a frame.
            if (casts[i].Kind == ProjectileType.warn)
                casts[i].frameUpdate(delta);
        }
    }

    public void secondUpdate()
    {
    }
}
