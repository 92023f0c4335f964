namespace Qaro.App;

/// <summary>Names for the computer's heroes.</summary>
public sealed class RandomString
{
    private List<NameConfig> names = [];

    public static void SetRobotname(List<NameConfig> names) => Runtime.Shared<RandomString>().names = names;

    public static string GetRandomName() => GetRandomName(taken: []);

    /// <summary>A name that is taken gives way to the next free one in the table, if there is any.</summary>
    public static string GetRandomName(IEnumerable<string?> taken)
    {
        var rows = Runtime.Shared<RandomString>().names;
        var drawn = Utils.CountRoundRandom(0, rows.Count);
        return Enumerable.Range(drawn, rows.Count).Select(NameAt).FirstOrDefault(name => !taken.Contains(name)) ?? NameAt(drawn);

        string NameAt(int place) => AppData.GetLangStr(rows[place % rows.Count].Name);
    }

    /// <summary>Drawn one by one, so a name may come twice.</summary>
    public static string[] getRandomNames(int count) => [.. Enumerable.Range(0, count).Select(_ => GetRandomName())];
}
