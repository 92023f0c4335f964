namespace Qaro.Content;

/// <summary>
/// Whatever searches an area for its hits, or warns of one, shows that area: its look draws as far and as wide as it
/// searches. The battle scales most looks to their rows' ranges; it cannot widen one, nor scale a blast.
/// </summary>
internal sealed class AreaCheck(TableSet tables) : TableCheck(tables)
{
    /// <summary>How far the drawn radius or opening may stray from the searched one, as a share of it.</summary>
    public const float Tolerance = .1f;

    public override void Run()
    {
        foreach (var shown in AreaLooks.InTables(Data))
        {
            var (row, searched) = (shown.Row, shown.Searched);
            if (shown.Drawn is not { } drawn)
            {
                Require(row, false, $"Its {shown.Field} '{shown.Path}' draws no area, and {shown.Why} {Describe(searched)}.");
                continue;
            }
            var (look, degrees) = ($"Its {shown.Field} '{shown.Path}'", float.Min(searched.Degrees, Sector.FullCircle));
            Require(row, Near(drawn.Radius, searched.Radius),
                $"{look} draws a radius of {drawn.Radius:0.##}, and {shown.Why} {searched.Radius:0.##}.");
            Require(row, Near(drawn.Degrees, degrees), $"{look} draws {drawn.Degrees:0.##} degrees, and {shown.Why} {degrees:0.##}.");
            if (row is SkillConfig skill)
            {
                Require(skill, skill.FXType == FXType.FollowSource,
                    "Its CastFX draws an area, which is drawn to the skill's Range only when FXType is FollowSource.");
            }
            Require(row, WidensBy(row) == 0, $"{look} cannot widen with a level; LvUpRange must be 0.");
        }
    }

    private static int WidensBy(object row) => row switch
    {
        SkillConfig skill => skill.LvUpRange,
        BuffConfig buff => buff.LvUpRange,
        _ => 0,
    };

    private static bool Near(float drawn, float searched) => float.Abs(drawn - searched) <= searched * Tolerance;

    private static string Describe(Sector area) => area.Degrees >= Sector.FullCircle
        ? $"a circle of radius {area.Radius:0.##}"
        : $"a sector of radius {area.Radius:0.##} and {area.Degrees:0.##} degrees";
}
