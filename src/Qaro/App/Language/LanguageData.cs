/*
 * Holds the chosen language and looks up texts by id in the table given to it. Setting the
 * language only queues its event, so listeners hear of it at the commit. GetString uses the new
 * language at once.
 */
using System.Globalization;

namespace Qaro.App;

public enum LanguageType
{
    /// <summary>
    /// The number is what gets stored (zh_cn 0, zh_tw 1, en 2), so reordering would change the
    /// meaning of saved choices.
    /// </summary>
    zh_cn,
    zh_tw,
    en,
}

/// <summary>The current language, and the texts in it.</summary>
public sealed class LanguageData(Dictionary<string, LanguageConfig> languageConfigs) : IData
{
    public const string StorageKey = "languageData";
    public const string LANGUAGE_CHANGE = "LanguageChange";
    public const string noValue = "未赋值";

    private const string noID = "language id {0} is not exist";
    private const string noLanguageType = "languageType {0} is not exist";

    public LanguageType LanguageType { get; set => Set(ref field, value, LANGUAGE_CHANGE); } = Config.LanguageType;

    /// <summary>False until the start-up has read the tables.</summary>
    public bool HasTexts => languageConfigs.Count > 0;

    public bool Has(string id) => languageConfigs.ContainsKey(id);

    public string GetString(string id)
    {
        // An unknown id is logged and yields the placeholder, while a language outside the enum
        // throws.
        if (!languageConfigs.TryGetValue(id, out var row))
        {
            AppLog.LogError(string.Format(CultureInfo.InvariantCulture, noID, id));
            return noValue;
        }
        return LanguageType switch
        {
            LanguageType.zh_cn => row.zh_cn,
            LanguageType.zh_tw => row.zh_tw,
            LanguageType.en => row.en,
            _ => throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, noLanguageType, LanguageType)),
        };
    }
}
