namespace Qaro.App;

/// <summary>The rows of the item table that the code names. The content build checks that each exists.</summary>
public static class ItemIds
{
    public const int Coin = 666;
    public const int ActivityPoints = 777;
    public const int Diamond = 888;
    public const int BattleExp = 999;

    // In the arena
    public const int HealProp = 8;
    public const int PowerProp = 9;
    public const int SpeedProp = 10;
    public const int NearDeathCharm = 11;
    public const int LevelUpBlessing = 1051;
    public const int SmallArenaChest = 1100;
    public const int MediumArenaChest = 1200;
    public const int LargeArenaChest = 1300;

    // Chests of the lobby; the ids between a first and a last follow one another.
    public const int WoodenChest = 1001;
    public const int GoldenChest = 1002;
    public const int EpicChest = 1009;
    public const int FirstHolidayGift = 1011;
    public const int LastHolidayGift = 1013;
    public const int SupportBox = 1014;
    public const int FirstNewbiePack = 1020;
    public const int LastNewbiePack = 1026;
    public const int FirstGiftCodeBox = 1040;
    public const int LastGiftCodeBox = 1042;

    // Equipment; the weapon of merge level n is FirstWeapon + n - 1.
    public const int StartingGear = 6001;
    public const int FirstWeapon = 10001;
    public const int LastWeapon = 10035;
    public const int StartingSword = 10001;
    public const int StartingBow = 10002;
    public const int StartingWand = 10003;

    // Tickets and the merge board's fixtures
    public const int DialTicket = 20001;
    public const int AllSkillsCard = 20002;
    public const int VideoBox = 20003;
    public const int WeaponBox = 20004;
    public const int MergeLock = 20005;
    public const int BossTicket = 20006;
}
