using System.Collections;
using System.Runtime.CompilerServices;

namespace Qaro.Content;

/// <summary>One family of rules. A check passes over a missing row that another check reports.</summary>
internal abstract class TableCheck(TableSet tables)
{
    protected static readonly CareerType[] Careers = [CareerType.Warrior, CareerType.Archer, CareerType.Wizard];

    protected ConfigData Data => tables.Data;

    public abstract void Run();

    /// <summary>Those of the rows that exist.</summary>
    protected static IEnumerable<T> Rows<TKey, T>(Dictionary<TKey, T> table, IEnumerable<TKey> ids) where TKey : notnull =>
        ids.Where(table.ContainsKey).Select(id => table[id]);

    /// <summary>Whether following <paramref name="next"/> from a row ever leads back to it.</summary>
    protected static bool Loops<T>(T start, Func<T, IEnumerable<T>> next)
    {
        var seen = new HashSet<T>();
        var open = new Stack<T>(next(start));
        while (open.TryPop(out var row))
        {
            if (seen.Add(row))
                next(row).ToList().ForEach(open.Push);
        }
        return seen.Contains(start);
    }

    protected bool Require(object row, bool holds, string message)
    {
        if (!holds)
            tables.Report(row, message);
        return holds;
    }

    /// <summary>For a row that is missing, and so has no line of its own: reports at the end of its table.</summary>
    protected void RequireOfTable(IEnumerable<object> table, bool holds, string message) =>
        Require(table.LastOrDefault() ?? table, holds, message);

    protected void Exist<TKey, T>(object row, string kind, Dictionary<TKey, T> table, params IEnumerable<TKey> ids)
        where TKey : notnull
    {
        foreach (var id in ids.Distinct())
            Require(row, table.ContainsKey(id), $"There is no {kind} '{id}'.");
    }

    protected bool Parallel(object row, ICollection first, ICollection second,
        [CallerArgumentExpression(nameof(first))] string firstName = "",
        [CallerArgumentExpression(nameof(second))] string secondName = "") =>
        Require(row, first.Count == second.Count,
            $"{Field(firstName)} has {first.Count} entries and {Field(secondName)} has {second.Count}; they pair up.");

    protected void Filled(object row, ICollection list, [CallerArgumentExpression(nameof(list))] string name = "") =>
        Require(row, list.Count > 0, $"{Field(name)} must not be empty.");

    protected void SkillList(object row, List<string> Skills, List<int> SkillLevels)
    {
        Exist(row, "skill", Data.skillConfigs, Skills);
        Parallel(row, Skills, SkillLevels);
    }

    /// <summary>The game walks some tables by counting from 1.</summary>
    protected void Numbered<T>(string kind, Dictionary<int, T> table, int count) where T : class
    {
        foreach (var id in Enumerable.Range(1, count))
            RequireOfTable(table.Values, table.ContainsKey(id), $"There is no {kind} {id}; they must run from 1 to {count}.");
    }

    protected bool IsChest(int id) => Data.itemConfig.GetValueOrDefault(id) is { Type: ItemType.Chest };

    protected int Constant(GameConfigId id) => Data.gameConfig.GetValueOrDefault((int)id)?.Value ?? 0;

    private static string Field(string expression) => expression.Split('.')[^1];
}
