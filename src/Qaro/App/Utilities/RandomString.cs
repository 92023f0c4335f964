namespace Qaro.App;

/// <summary>Names for the computer's heroes.</summary>
public sealed class RandomString
{
    private List<NameConfig> names = [];

    public static void SetRobotname(List<NameConfig> names) => Runtime.Shared<RandomString>().names = names;

    public static string GetRandomName() => AppData.GetLangStr(Utils.GetRandomInList(Runtime.Shared<RandomString>().names).Name);

    /// <summary>Drawn one by one, so a name may come twice.</summary>
    public static string[] getRandomNames(int count) => [.. Enumerable.Range(0, count).Select(_ => GetRandomName())];
}
