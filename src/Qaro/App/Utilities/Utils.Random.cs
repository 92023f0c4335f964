namespace Qaro.App;

// Every weighted draw runs from 0 to the total inclusive, so the first entry wins once more than its weight, even at weight 0.
public static partial class Utils
{
    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int CountRoundRandom(int min, int max) => Rng.Range(min, max);

    /// <inheritdoc cref="Rng.Range(float, float)"/>
    public static float CountRoundRandom(float min, float max) => Rng.Range(min, max);

    /// <summary>Rolls one of the tables' chances: a draw from 0 to 99 wins at or below it, so even 0 wins once in a hundred.</summary>
    public static bool RollChance(int chance) => CountRoundRandom(0, 100) <= chance;

    public static T GetRandomInList<T>(IReadOnlyList<T> list) => list[CountRoundRandom(0, list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void randomList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = CountRoundRandom(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static List<int> GetRandomIndexList(int count)
    {
        var indexes = Enumerable.Range(0, Math.Max(0, count)).ToList();
        randomList(indexes);
        return indexes;
    }

    /// <summary>That many different elements, in random order.</summary>
    public static List<T> GetRandomItemInList<T>(IReadOnlyList<T> list, int count)
    {
        if (list.Count < count)
            throw new ArgumentException("数组长度不够");
        var shuffled = list.ToList();
        randomList(shuffled);
        return count < 1 ? [] : [.. shuffled.Take(count - 1), shuffled[^1]];
    }

    public static T GetItemByWeight<T>(IReadOnlyList<T> list) where T : IWeight => list[DrawIndex(list, row => row.Weight) ?? 0];

    public static int GetIndexByWeight(IReadOnlyList<int>? weights) =>
        weights is { Count: > 0 } ? DrawIndex(weights, weight => weight) ?? weights.Count - 1 : 0;

    /// <summary>The weight of the entry drawn.</summary>
    public static int GetValueByWeight(IReadOnlyList<int> weights) => weights[DrawIndex(weights, weight => weight) ?? 0];

    public static T? CalcWeightSection<T>(IReadOnlyDictionary<T, int> weights) where T : notnull
    {
        var left = CountRoundRandom(0, weights.Values.Sum() + 1);
        return weights.FirstOrDefault(entry => (left -= entry.Value) <= 0).Key;
    }

    private static int? DrawIndex<T>(IReadOnlyList<T> list, Func<T, int> weightOf)
    {
        var total = list.Sum(weightOf);
        if (total <= 0)
            return null;
        var left = CountRoundRandom(0, total + 1);
        var index = 0;
        while (index < list.Count - 1 && (left -= weightOf(list[index])) > 0)
            index++;
        return index;
    }
}
