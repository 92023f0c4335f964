/*
 * Names the keys of ConfigData.gameConfig, whose indexer casts an id to int and returns the Value
 * of that row: OpponentCount reads row 39. An id without a row throws when it is looked up, so a
 * number here and its row must change together. Members are grouped by use and not by number, so
 * check a new number against the whole enum; the compiler accepts duplicates.
 */
namespace Qaro.App;

/// <summary>The numbered game constants. Their values, with a comment each, are in content/tables/game.yaml.</summary>
public enum GameConfigId
{
    // A new profile and the daily allowances
    StartingCoins = 1,
    StartingDiamonds = 2,
    FreeDialTurnsPerDay = 37,
    FreeAllSkillsPerDay = 44,

    // The battle
    KillExp = 11,
    BattleLevelExpBase = 12,
    BattleLevelExpStep = 13,
    SmallChestExp = 18,
    MediumChestExp = 19,
    LargeChestExp = 20,
    OpponentCount = 39,
    AiSecondSkillWeight = 40,
    AiThirdSkillWeight = 41,
    AiFourthSkillWeight = 42,
    AiAllSkillsWeight = 43,

    // The boss battle
    BossSecondSkillOpenSeconds = 70,
    BossThirdSkillOpenSeconds = 71,
    BossFourthSkillOpenSeconds = 72,
    BossChestReviveSeconds = 76,
    BossChestReviveCount = 77,
    BossDropItem = 78,

    // Reviving in a boss battle
    BossReviveDiamonds = 69,
    BossReviveSecondsStep = 73,
    BossReviveSeconds = 74,
    BossReviveDiamondsOffPerSecond = 95,
    BossReviveMaxCountedDeaths = 98,
    BossReviveMinDiamonds = 99,
    BossReviveMinDiamondsStep = 100,

    // Results
    ThirdPlaceDiamonds = 27,
    SecondPlaceDiamonds = 28,
    FirstPlaceDiamonds = 29,
    /// <summary>
    /// For the three places, 30 minus the place gives the diamond id (first is 29, third 27) and 33
    /// minus the place the experience id. The unplaced ids lie outside both runs.
    /// </summary>
    UnplacedDiamonds = 102,
    ThirdPlaceExp = 30,
    SecondPlaceExp = 31,
    FirstPlaceExp = 32,
    UnplacedExp = 103,
    MvpExpBonusPercent = 52,
    ResultBoxExpPerBattle = 56,
    FirstResultBoxExp = 57,
    SecondResultBoxExp = 58,
    ThirdResultBoxExp = 59,
    /// <summary>
    /// Each box's item id is its experience id plus 3: 57 goes with 60, 59 with 62.
    /// </summary>
    FirstResultBoxItem = 60,
    SecondResultBoxItem = 61,
    ThirdResultBoxItem = 62,
    PlunderChestItem = 96,

    // The merge board
    WeaponDiamondPriceStep = 36,
    WeaponIncomeSeconds = 38,
    /// <summary>
    /// The id is 40 plus the slot number, from 48 for slot 8 to 51 for slot 11.
    /// </summary>
    Slot8UnlockLevel = 48,
    Slot9UnlockLevel = 49,
    Slot10UnlockLevel = 50,
    Slot11UnlockLevel = 51,

    // The lobby and its shops
    VideoChestsPerEpic = 5,
    ShopRefreshSeconds = 7,
    DiamondChestRefreshSeconds = 8,
    DiamondTopUpAmount = 10,
    SmallFreebieDiamonds = 45,
    LargeFreebieDiamonds = 46,
    NewbiePackChance = 53,
    TrialOfferChance = 65,
    ModeChoiceDay = 79,
    ShopRefreshLimit = 82,

    // The rank ladder
    RankStepSeconds = 63,
    RankMaxStepsPerTick = 64,
    RankSettlementMinutes = 66,

    // Advertisements
    VideoWaiveChance = 54,
    DialVideoWaiveChance = 55,
    BossReviveWaiveChance = 101,
    InterstitialCooldownSeconds = 68,
    CoinVideosPerDay = 83,
    DiamondVideosPerDay = 84,
    DialVideosPerDay = 85,
    ChestVideosPerDay = 86,
    ReviveVideosPerDay = 87,
    BossReviveVideosPerDay = 88,
    PurchaseVideosPerDay = 89,
}
