namespace Qaro.App;

/// <summary>
/// Every table of the game, read once at start-up and never written. The table file stores the fields of this class and of
/// each record by name, in the order they are declared; a map keeps its rows in the file's order.
/// </summary>
public sealed class ConfigData
{
    public const string FileName = "configData.dat";

    public Dictionary<int, GameConfig> gameConfig = [];
    public Dictionary<int, RoleConfig> roleConfig = [];
    public Dictionary<int, ItemConfig> itemConfig = [];
    public Dictionary<int, SignConfig> signConfig = [];
    public Dictionary<string, SkillConfig> skillConfigs = [];
    public Dictionary<int, EffectConfig> effectConfigs = [];
    public Dictionary<int, BuffConfig> buffConfigs = [];
    public Dictionary<int, TrialConfig> trialConfigs = [];
    public Dictionary<string, LanguageConfig> languageConfigs = [];
    public Dictionary<int, BoxConfig> boxConfigs = [];

    /// <summary>The rows of <see cref="boxConfigs"/>, grouped by chest.</summary>
    public Dictionary<int, List<BoxConfig>> boxByBoxIdConfigs = [];
    public Dictionary<int, ShopItemConfig> shopItemConfigs = [];
    public Dictionary<int, DanConfig> medalConfigs = [];
    public Dictionary<int, PlayerExpConfig> playerExpConfigs = [];
    public Dictionary<int, DanConfig> danConfigs = [];
    public Dictionary<int, SkinConfig> skinConfigs = [];
    public Dictionary<int, ProjectileConfig> projectileConfigs = [];
    public List<AIConfig> aiConfigs = [];
    public List<AIConfig> bossAiConfigs = [];
    public Dictionary<int, BossRankConfig> bossRankConfigs = [];
    public List<RankAIConfig> rankAIConfigs = [];
    public List<RankRewardConfig> rankRewardConfigs = [];
    public Dictionary<int, LotteryConfig> lotteryConfigs = [];
    public Dictionary<int, TaskConfig> taskConfigs = [];
    public Dictionary<int, AttributeConfig> attributeConfigs = [];

    /// <summary>The rows of <see cref="attributeConfigs"/>, grouped by level.</summary>
    public Dictionary<int, List<AttributeConfig>> attributeByLevel = [];
    public Dictionary<int, ChristmasEventConfig> christmasConfig = [];
    public List<TipsConfig> tipsConfigs = [];
    public List<NameConfig> nameConfigs = [];

    /// <summary>Words refused in player names.</summary>
    public string[] SensitiveWordsData = [];

    /// <summary>The value of a game constant.</summary>
    public int this[GameConfigId id] => gameConfig[(int)id].Value;
}
