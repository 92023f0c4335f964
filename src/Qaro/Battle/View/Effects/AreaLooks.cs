namespace Qaro.Battle;

/// <summary>
/// What an area's look must show: the sector that a row's hits search. A look that draws an area is scaled so that it draws
/// exactly that sector, whatever the row's range; only a blast is shown at its own size.
/// </summary>
public static class AreaLooks
{
    /// <summary>The rays leave at most this far either side of the caster's facing.</summary>
    private static readonly float RayDegrees = FindEntity.angles.Max(float.Abs) * 2;

    /// <summary>
    /// The sector about the caster that a skill's hits search, or none when they hit what was aimed at. Hits that reach one
    /// Range further each search as far as the last of them.
    /// </summary>
    public static Sector? SearchOf(SkillConfig skill) => skill switch
    {
        { Range: <= 0 } => null,
        { FindRangeType: FindRangeType.FrontSector } => new(skill.Range, skill.Angle),
        { FindRangeType: FindRangeType.MultistageFrontSector } => new(skill.Range * skill.Effects.Count, skill.Angle),
        { FindRangeType: FindRangeType.FowradRay } => new(skill.Range, RayDegrees),
        _ => null,
    };

    /// <summary>The sector about its holder that a buff strikes, or none when it acts on its holder alone.</summary>
    public static Sector? SearchOf(BuffConfig buff) =>
        buff is { FindRangeType: FindRangeType.FrontSector, Range: > 0 } ? new(buff.Range, buff.Angle) : null;

    /// <summary>
    /// What a projectile or a warning searches: a warning the sector of its skill, and anything else the sector of the first
    /// buff that it carries and that strikes an area.
    /// </summary>
    public static Sector? SearchOf(CastEntity cast)
    {
        if (cast.effect.Type == EffectType.Pos_Fall_Warn)
            return Warned(cast.skill.GetSkillConfig());
        foreach (var id in cast.effect.Buff)
        {
            if (cast.skill.GetBuffConfigById(id) is { } buff && SearchOf(buff) is { } area)
                return area;
        }
        return null;
    }

    /// <summary>What a warning of that skill searches.</summary>
    public static Sector? Warned(SkillConfig skill) => skill.Range > 0 ? new(skill.Range, skill.Angle) : null;

    /// <summary>The scale at which the look of that path draws the searched sector, or none when it draws no area.</summary>
    public static float? ScaleOf(string path, Sector? searched) =>
        searched is { } area && BattleLooks.ReachOf(path) is { } drawn ? drawn.ScaleTo(area.Radius) : null;

    /// <summary>
    /// Every row of the tables that searches an area for its hits or warns of one, with the look that shows that area: a
    /// skill's CastFX, a buff's Fx, or the Res of a warning or of a projectile that carries the buff. A projectile whose Res
    /// draws no area shows it with its BlastFX.
    /// </summary>
    public static IEnumerable<Shown> InTables(ConfigData data)
    {
        foreach (var skill in data.skillConfigs.Values)
        {
            // A ray's link is stretched to where the ray ends.
            if (SearchOf(skill) is { } searched
                && skill is not { FindRangeType: FindRangeType.FowradRay, FXType: FXType.LinkSourceBulletPosAndTarget })
                yield return new(skill, "its hits search", nameof(skill.CastFX), skill.CastFX, searched);
            var effects = skill.PreCastEffects.Concat(skill.Effects.SelectMany(ids => ids)).Distinct();
            foreach (var warning in effects.Select(data.effectConfigs.GetValueOrDefault))
            {
                if (warning is { Type: EffectType.Pos_Fall_Warn }
                    && data.projectileConfigs.GetValueOrDefault(warning.ProjectoleId) is { } row
                    && Warned(skill) is { } warned)
                    yield return new(row, $"skill {skill.ID} warns of", nameof(row.Res), row.Res, warned);
            }
        }
        foreach (var buff in data.buffConfigs.Values)
        {
            if (SearchOf(buff) is not { } searched)
                continue;
            if (buff.Fx.Length > 0)
            {
                yield return new(buff, "it strikes", nameof(buff.Fx), buff.Fx, searched);
                continue;
            }
            var carriers = data.effectConfigs.Values
                .Where(effect => effect.Buff.Contains(buff.ID)
                    && effect.Type is >= EffectType.Direct_Bullet and <= EffectType.Pos_Trace_Bullet)
                .Select(effect => data.projectileConfigs.GetValueOrDefault(effect.ProjectoleId))
                .OfType<ProjectileConfig>().Distinct().ToList();
            if (carriers.Count == 0)
                yield return new(buff, "it strikes", nameof(buff.Fx), buff.Fx, searched);
            foreach (var row in carriers)
            {
                var why = $"buff {buff.ID} strikes";
                yield return BattleLooks.ReachOf(row.Res) is not null || !row.HasBlastFX
                    ? new(row, why, nameof(row.Res), row.Res, searched)
                    : new(row, why, nameof(row.BlastFX), row.BlastFX, searched, Scaled: false);
            }
        }
    }

    /// <summary>A row that searches an area, and the look in its field that shows the area.</summary>
    /// <param name="Why">What searches, in words: "its hits search".</param>
    /// <param name="Scaled">Whether the battle scales the look to the searched range.</param>
    public sealed record Shown(object Row, string Why, string Field, string Path, Sector Searched, bool Scaled = true)
    {
        /// <summary>The sector that the look draws in the battle, if it draws one.</summary>
        public Sector? Drawn => BattleLooks.ReachOf(Path) is { } own
            ? own with { Radius = Scaled ? Searched.Radius : own.Radius }
            : null;
    }
}
