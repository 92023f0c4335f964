/*
 * Checks the tables that battles draw their computer players from. Run first looks at each row
 * alone, for its references, its skills, a single career and enough gear, and then at the tables
 * as a whole. There Covered demands a row for each career at every number of stars, and for mates
 * and bosses at every tier.
 */
namespace Qaro.Content;

/// <summary>Whatever the player's stars, tier and choice of mode, a battle finds its heroes and can dress them.</summary>
internal sealed class AiCheck(TableSet tables) : TableCheck(tables)
{
    private const int Mate = 1;
    private const int Boss = 2;

    /// <summary>Up to this many pieces of gear are of different types; any more are jewels.</summary>
    private const int DistinctPieces = 3;

    public override void Run()
    {
        foreach (var row in Data.aiConfigs.Concat(Data.bossAiConfigs))
        {
            Filled(row, row.UseHeros);
            Filled(row, row.WeaponList);
            Exist(row, "hero", Data.roleConfig, row.UseHeros);
            Exist(row, "item", Data.itemConfig, row.WeaponList.Concat(row.GearList));
            SkillList(row, row.Skills, row.SkillLevels);
            // Covered credits a row with the careers of all its heroes, so a mixed row could hide
            // a gap.
            Require(row, CareersOf(row).Distinct().Count() <= 1, "UseHeros must be of one career: the first stands for all.");
            CheckGear(row);
        }

        // A new player has one star in total before the first is shown.
        foreach (var stars in Enumerable.Range(1, Data.danConfigs.Values.Sum(tier => tier.Star) + 1))
            Covered(Data.aiConfigs, row => row.Dan.Contains(stars), Careers, $"opponent for {stars} stars");
        // Dan holds star counts in aiConfigs but keys of danConfigs in bossAiConfigs, so the two
        // tables are checked against different ranges.
        foreach (var tier in Data.danConfigs.Keys)
        {
            Covered(Data.bossAiConfigs, row => row.Type == Mate && row.Dan.Contains(tier), Careers, $"mate for tier {tier}");
            Covered(Data.bossAiConfigs, row => row.Type == Boss && row.Dan.Contains(tier), [CareerType.Boss], $"for tier {tier}");
        }
    }

    private IEnumerable<CareerType> CareersOf(AIConfig row) => Rows(Data.roleConfig, row.UseHeros).Select(hero => hero.Career);

    /// <summary>
    /// Takes the careers of the fitting rows away from those wanted, and reports each that is left
    /// as a problem of its own.
    /// </summary>
    private void Covered(List<AIConfig> table, Func<AIConfig, bool> fits, CareerType[] careers, string what)
    {
        foreach (var career in careers.Except(table.Where(fits).SelectMany(CareersOf)))
            RequireOfTable(table, false, $"There is no {career} {what}.");
    }

    private void CheckGear(AIConfig row)
    {
        // Rows without gear may leave their gear columns empty.
        if (row.GearCount == 0)
            return;
        Filled(row, row.GearLevel);
        Filled(row, row.GearQuality);
        var types = Rows(Data.itemConfig, row.GearList).Select(item => item.EquipType).ToHashSet();
        types.Remove(EquipType.Weapon);
        // Up to three pieces, jewelry is a type like any other. Beyond that it must be in the list
        // and is taken out of the count: 5 pieces need jewelry and three more types, while 2
        // pieces need any two types but weapons.
        var hasJewels = row.GearCount <= DistinctPieces || types.Remove(EquipType.Jewelry);
        Require(row, hasJewels && types.Count >= Math.Min(row.GearCount, DistinctPieces),
            $"GearList has too few types of gear to draw {row.GearCount} pieces.");
    }
}
