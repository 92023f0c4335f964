/*
 * Fills a TableSet with the rows of all tables. Read names each table once; Map indexes its rows
 * by id, and Rows finds the files, converts their nodes and records where each row came from.
 * Faults in the content are collected in the set's Problems instead of stopping at the first, so
 * the caller must check that list before using the data.
 */
using YamlDotNet.RepresentationModel;

namespace Qaro.Content;

/// <summary>Reads content/tables: a table is a list of rows in "name.yaml" or in the files of the folder "name".</summary>
internal sealed class TableReader(Sources sources)
{
    public const string Folder = "content/tables";

    /// <summary>The key of a row that only holds anchors for other rows to merge.</summary>
    private const string DefineKey = "define";

    private readonly TableSet tables = new();
    /// <summary>
    /// Starts with all table files; Rows takes out each one it opens, and what is left at the end
    /// belongs to no table.
    /// </summary>
    private readonly HashSet<string> unread = [.. sources.Files(Folder, "*.yaml")];

    public TableSet Read()
    {
        var data = tables.Data;
        data.gameConfig = Map("game", (GameConfig row) => row.ID);
        data.roleConfig = Map("roles", (RoleConfig row) => row.ID);
        data.itemConfig = Map("items", (ItemConfig row) => row.ID);
        data.signConfig = Map("sign", (SignConfig row) => row.ID);
        data.skillConfigs = Map("skills", (SkillConfig row) => row.ID);
        data.effectConfigs = Map("effects", (EffectConfig row) => row.ID);
        data.buffConfigs = Map("buffs", (BuffConfig row) => row.ID);
        data.trialConfigs = Map("trials", (TrialConfig row) => row.Id);
        data.languageConfigs = Map("texts", (LanguageConfig row) => row.ID);
        data.boxConfigs = Map("boxes", (BoxConfig row) => row.ID);
        // Needs boxConfigs to be filled first. Both collections hold the same row objects, so a
        // change to a row shows in both.
        data.boxByBoxIdConfigs = Group(data.boxConfigs.Values, row => row.BoxID);
        data.shopItemConfigs = Map("shop", (ShopItemConfig row) => row.ID);
        data.medalConfigs = Map("medals", (DanConfig row) => row.ID);
        data.playerExpConfigs = Map("player-exp", (PlayerExpConfig row) => row.ID);
        data.danConfigs = Map("dans", (DanConfig row) => row.ID);
        data.skinConfigs = Map("skins", (SkinConfig row) => row.ID);
        data.projectileConfigs = Map("projectiles", (ProjectileConfig row) => row.ID);
        // Goes through Map although only a list is kept, so that duplicate ids are still reported.
        data.aiConfigs = [.. Map("ai", (AIConfig row) => row.Id).Values];
        data.bossAiConfigs = [.. Map("boss-ai", (AIConfig row) => row.Id).Values];
        data.bossRankConfigs = Map("boss-ranks", (BossRankConfig row) => row.ID);
        data.rankAIConfigs = [.. Map("rank-ai", (RankAIConfig row) => row.ID).Values];
        data.rankRewardConfigs = [.. Map("rank-rewards", (RankRewardConfig row) => row.ID).Values];
        data.lotteryConfigs = Map("lottery", (LotteryConfig row) => row.ID);
        data.taskConfigs = Map("tasks", (TaskConfig row) => row.ID);
        data.attributeConfigs = Map("attributes", (AttributeConfig row) => row.ID);
        data.attributeByLevel = Group(data.attributeConfigs.Values, row => row.Level);
        data.christmasConfig = Map("christmas", (ChristmasEventConfig row) => row.ID);
        data.tipsConfigs = [.. Map("tips", (TipsConfig row) => row.ID).Values];
        data.nameConfigs = [.. Map("names", (NameConfig row) => row.ID).Values];
        data.SensitiveWordsData = [.. Rows<string>("sensitive-words")];

        // Must stay after the last table: a file whose table has not been read by now is reported
        // as a stray.
        tables.Problems.AddRange(unread.Select(file => new Problem(new(file, 1), "No table has this name.")));
        return tables;
    }

    private static Dictionary<int, List<T>> Group<T>(IEnumerable<T> rows, Func<T, int> key) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    private Dictionary<TKey, T> Map<TKey, T>(string table, Func<T, TKey> id) where TKey : notnull where T : class
    {
        var map = new Dictionary<TKey, T>();
        foreach (var row in Rows<T>(table))
        {
            // On a duplicate id the first row stays and the later one is dropped and reported,
            // with the place of the first in the message.
            if (map.TryAdd(id(row), row))
                continue;
            var first = tables.PlaceOf(map[id(row)]);
            tables.Report(row, $"The id '{id(row)}' is already used in {Path.GetFileName(first.File)}, line {first.Line}.");
        }
        return map;
    }

    private IEnumerable<T> Rows<T>(string table) where T : class
    {
        // Both forms may exist together; rows from the single file then come before those from the
        // folder.
        foreach (var path in sources.Files($"{Folder}/{table}.yaml").Concat(sources.Files($"{Folder}/{table}", "*.yaml")))
        {
            // Taken out before loading, so a file with broken content is not reported as a stray
            // too.
            unread.Remove(path);
            var file = new YamlFile(path, tables.Problems);
            var root = file.Load();
            // An empty file has no root and simply gives no rows. Any other root that is not a
            // list is reported, and the cast below then turns it into an empty list.
            if (root is not (null or YamlSequenceNode))
                file.Report(root, "A table is a list of rows.");
            foreach (var node in root as YamlSequenceNode ?? [])
            {
                // Definitions are skipped before they are read as T, so they need not fit the row
                // type. A node that does not yield a T is left out and reading goes on with the
                // next.
                if (IsDefinition(node) || file.Read(node, typeof(T), "A row") is not T row)
                    continue;
                // Recorded before the row is handed out, because Map may at once report it as a
                // duplicate and look up its place.
                tables.Locate(row, file.PlaceOf(node));
                yield return row;
            }
        }
    }

    /// <summary>
    /// Only the presence of the key counts, whatever its value and whatever other keys stand beside
    /// it.
    /// </summary>
    private static bool IsDefinition(YamlNode node) => node is YamlMappingNode row && row.Children.ContainsKey(DefineKey);
}
