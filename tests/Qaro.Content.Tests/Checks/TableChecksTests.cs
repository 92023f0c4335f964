/*
 * Runs TableChecks on the repository's own tables, once as they are and once for each entry of a
 * dictionary of faults. A theory case is a message: the tables are read from disk, the change
 * filed under that message is applied to the rows in memory, and the checks then have to report it
 * at the place of the row that the change returned. Because each case reads the tables anew, a
 * change may edit or remove rows without undoing it.
 */
namespace Qaro.Content.Tests;

/// <summary>
/// The row to blame need not be the row that changes. Under "no combined skill '132_133'", the row
/// '132_133' is removed while row 133 is returned, as the problem is expected at the row that needs
/// the missing one. Such entries ignore the lambda's argument and reach into the tables themselves.
/// </summary>
public sealed class TableChecksTests
{
    /// <summary>By the message it must bring, a way to spoil the shipped tables; each answers the row to blame.</summary>
    private static readonly Dictionary<string, Func<ConfigData, object>> Faults = new()
    {
        ["no constant 39"] = data => Without(data.gameConfig, 39),
        ["needs the item 1023"] = data => Without(data.itemConfig, 1023),
        ["robots' steps"] = data => Spoil(data.gameConfig[66], row => row.Value = 7),
        ["differ from the other three"] = data => Spoil(data.gameConfig[41], row => row.Value = data.gameConfig[40].Value),
        ["no text 'nobody'"] = data => Spoil(data.roleConfig[101], row => row.Name = "nobody"),
        ["needs zh_cn, zh_tw and en"] = data => Spoil(data.languageConfigs["lv"], row => row.zh_tw = ""),
        ["differ in placeholders"] = data => Spoil(data.languageConfigs["lv"], row => row.en = "Level {1}"),
        ["no effect '9999'"] = data => Spoil(data.skillConfigs["111"], row => row.Effects[0].Add(9999)),
        ["combo leads back"] = data => Spoil(data.skillConfigs["113"], row => row.NextStepId = "111"),
        ["HitTimes has 2 entries and Effects has 1"] = data => Spoil(data.skillConfigs["111"], row => row.HitTimes.Add(0)),
        ["would never end; give it"] = data => Spoil(data.skillConfigs["141"], row => row.Effects[0].Add(92)),
        ["deals no damage"] = data => Spoil(data.skillConfigs["25"], row => row.SkillType = SkillType.moment),
        ["no combined skill '132_133'"] = data => Spoil(data.skillConfigs["133"], _ => data.skillConfigs.Remove("132_133")),
        ["effects lead back"] = data => Spoil(data.buffConfigs[10], row => row.Effect.Add(108)),
        ["draws 140 degrees, and its hits search 100"] = data => Spoil(data.skillConfigs["411"], row => row.Angle = 100),
        ["Its CastFX 'Battle/Templates/Fx/heal' draws no area"] =
            data => Spoil(data.skillConfigs["23"], row => row.CastFX = "Battle/Templates/Fx/heal"),
        ["only when FXType is FollowSource"] = data => Spoil(data.skillConfigs["141"], row => row.FXType = FXType.BulletPos),
        ["draws 360 degrees, and skill 431 warns of 120"] =
            data => Spoil(data.projectileConfigs[61], _ => data.skillConfigs["431"].Angle = 120),
        ["'Battle/Templates/Fx/hit_fire' draws a radius of 2, and buff 101 strikes 3"] =
            data => Spoil(data.projectileConfigs[31], _ => data.buffConfigs[101].Range = 3),
        ["cannot widen with a level"] = data => Spoil(data.buffConfigs[32], row => row.LvUpRange = 20),
        ["Its Fx '' draws no area, and it strikes a sector of radius 2"] =
            data => Spoil(data.buffConfigs[1], row => (row.FindRangeType, row.Range) = (FindRangeType.FrontSector, 2)),
        ["only projectiles hold this buff"] = data =>
            Spoil(data.buffConfigs[100], row => (row.Occasion, row.Effect) = (ExecuteTime.ADD, [.. row.Effect, 91])),
        ["gives its holder a status"] = data => Spoil(data.buffConfigs[4], row => (row.Occasion, row.Effect) = (ExecuteTime.ADD, [92])),
        ["stay on the item"] = data => Spoil(data.itemConfig[ItemIds.StartingGear], row => row.Randoms.Add(SkillIds.Cure)),
        ["lacks '113'"] = data => Spoil(data.roleConfig[101], row => row.Skills[row.Skills.IndexOf("113")] = "10001"),
        ["gives Move_Speed"] = data => Spoil(data.roleConfig[101], row => row.Skills[row.Skills.IndexOf("100")] = "10001"),
        ["cannot be pressed"] = data => Spoil(data.roleConfig[101], _ => data.skillConfigs["111"].CD = 1),
        ["must not damage chests"] = data => Spoil(data.roleConfig[202], _ => data.buffConfigs[151].Effect.Add(111)),
        ["would not grant"] = data => Spoil(data.roleConfig[104], row => row.ProductId = data.roleConfig[105].ProductId),
        ["pays this hero"] = data => Spoil(data.roleConfig[104], row => row.ConditionValue++),
        ["player levels 7."] = data =>
            Spoil(data.boxByBoxIdConfigs[1][0], _ => data.boxByBoxIdConfigs[1].ForEach(row => row.LevelRange.Remove(7))),
        ["chest inside a chest"] = data => Spoil(data.boxByBoxIdConfigs[1][0], row => row.ItemId = ItemIds.WoodenChest),
        ["no Warrior opponent for 1 stars"] = data => Spoil(data.aiConfigs[^1], _ => data.aiConfigs.RemoveAt(0)),
        ["no Boss for tier 11"] = data => Spoil(data.bossAiConfigs[^1], row => row.Dan = [10]),
        ["too few types"] = data => Spoil(data.aiConfigs[^1], row => row.GearList = [6001, 6101, 6301]),
        ["pays nothing else"] = data => Spoil(data.signConfig[2], row => (row.Items, row.Nums) = ([108, 888], [1, 1])),
        ["are opened here"] = data => Spoil(data.taskConfigs[9], row => row.Rewards[0] = ItemIds.EpicChest),
        ["put it in a box"] = data => Spoil(data.lotteryConfigs[1], row => row.ItemId = ItemIds.StartingGear),
        ["sells for more"] = data => Spoil(data.itemConfig[10002], row => row.Gold += "0"),
        ["can bring back"] = data => Spoil(data.shopItemConfigs[41], row => row.Price = 1),
    };

    /// <summary>
    /// Hands over the keys alone, and the test looks its change up by key. An entry added to the
    /// dictionary therefore becomes a case without further work, but its key has to be a part of
    /// the message the check gives.
    /// </summary>
    public static TheoryData<string> Messages => [.. Faults.Keys];

    /// <summary>
    /// With a change that does nothing, neither reading nor checking may leave a problem. This is
    /// the base for the theory below: a problem found there comes from its change and was not in
    /// the tables before.
    /// </summary>
    [Fact]
    public void The_shipped_tables_pass() => Assert.Empty(Checked(_ => { }).Problems);

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_fault_is_reported_at_its_row(string message)
    {
        // The lambda below sets this while Checked runs. The compiler still demands a first value,
        // since it can't know that the lambda is called.
        var blamed = new object();
        var tables = Checked(data => blamed = Faults[message](data));

        // One problem has to match both the text and the place. Further problems are let through,
        // because a single change can break more than one rule.
        Assert.Contains(tables.Problems, problem => problem.Message.Contains(message) && problem.At == tables.PlaceOf(blamed));
    }

    /// <summary>
    /// The change has to come between Read and Run: before Read there are no rows to change, and
    /// after Run the checks would have missed it.
    /// </summary>
    private static TableSet Checked(Action<ConfigData> spoil)
    {
        // The tests run from a build folder somewhere below the repository, so this climbs until a
        // folder holds the tables. It has to start inside the repository, or the climb runs out of
        // parents.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(repository.FullName, TableReader.Folder)))
            repository = repository.Parent!;
        var tables = new TableReader(new Sources(repository.FullName)).Read();
        spoil(tables.Data);
        TableChecks.Run(tables);
        return tables;
    }

    /// <summary>
    /// Answers the same object it was given, so that the place of the row can be looked up
    /// afterwards. The argument is evaluated before the change runs: `aiConfigs[^1]` is picked
    /// first, and `RemoveAt(0)` can't shift it.
    /// </summary>
    private static T Spoil<T>(T row, Action<T> change)
    {
        change(row);
        return row;
    }

    /// <summary>
    /// A removed row can't be blamed, so the last row that is left stands in as the place where the
    /// loss is expected to be reported. The table must keep at least one row, or Last throws.
    /// </summary>
    private static T Without<T>(Dictionary<int, T> table, int id)
    {
        table.Remove(id);
        return table.Values.Last();
    }
}
