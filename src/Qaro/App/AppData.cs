using System.Globalization;

namespace Qaro.App;

/// <summary>The player's documents. A loader may replace one, so read them from here each time.</summary>
public sealed class AppData
{
    public static LanguageData languageData
    {
        get => Runtime.Shared<CurrentLanguage>().Data;
        internal set => Runtime.Shared<CurrentLanguage>().Data = value;
    }

    /// <summary>The storage keys whose documents have been loaded; no other document may be saved.</summary>
    public HashSet<string> LoadedKeys { get; } = [];

    public AccountInfo accountInfo { get; } = new();

    public IapData iapData { get; set; } = new();

    public UserInfo userInfo { get; set; } = new();

    public ItemData itemData { get; set; } = new();

    public List<RoleInfo> roles { get; set; } = [];

    public WeaponSkinData weaponSkinData { get; set; } = new();

    public SignInfo signInfo { get; set; } = new();

    public Sign1Data sign1Data { get; set; } = new();

    public LevelRewardData levelRewardData { get; set; } = new();

    public DanRewardData danRewardData { get; set; } = new();

    public MergeData mergeData { get; set; } = new();

    public GuideData guideData { get; set; } = new();

    public TaskData taskData { get; set; } = new();

    public RankData rankData { get; set; } = new();

    public BattleResultBoxData battleResultBoxData { get; set; } = new();

    public ChristmasData christmasData { get; set; } = new();

    public ShopItemsData shopItemsData { get; set; } = new();

    public ShopFreeData shopFreeData { get; set; } = new();

    public ShopBoxesData shopBoxesData { get; private set; } = new([]);

    /// <inheritdoc cref="OwedRewards"/>
    public List<RewardData> owedRewards { get; set; } = [];

    /// <summary>The text of a language id in the current language.</summary>
    public static string GetLangStr(string id) => languageData.GetString(id);

    /// <summary>The text of a language id with its {0}, {1} and so on filled in.</summary>
    public static string GetLangStr(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLangStr(id), values);

    /// <summary>Creates the documents that need the tables.</summary>
    public void InitData(ConfigData configData)
    {
        shopBoxesData = new ShopBoxesData(configData.shopItemConfigs);
        RandomString.SetRobotname(configData.nameConfigs);
    }

    private sealed class CurrentLanguage
    {
        public LanguageData Data = new([]);
    }
}
