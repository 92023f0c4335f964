namespace Qaro.App;

/// <summary>One text in the three languages. The table file holds the storage of these properties.</summary>
public sealed class LanguageConfig
{
    public string ID { get; set; } = "";

    public string zh_cn { get; set; } = "";

    public string zh_tw { get; set; } = "";

    public string en { get; set; } = "";
}
