/*
 * Builds a small game configuration in code and starts a rig on it, so that expected amounts
 * follow from a few round numbers. Start assembles the tables, lets the caller change them and
 * only then loads the game, because loading already reads them. The extension methods move time on
 * or read single values from the running rig. Only the texts come from the shipped configuration.
 */
namespace Qaro.Tests;

/// <summary>Small tables with round numbers, so that the rules can be checked by hand whatever the shipped balance is.</summary>
internal static class EconomyFixture
{
    public const int Shoes = ItemIds.StartingGear;
    public const int Fragment = 5001;
    /// <summary>
    /// The fourth of the five heroes built below. It is also the reward of the second sign-in day
    /// and part of the Christmas offer, so its status shows whether one of those was granted.
    /// </summary>
    public const int LockedHero = 104;

    // Boxes: the first always pays good shoes, the second nothing, the third diamonds from level 2 on.
    public const int ShoesBox = 1, EmptyBox = 2, LevelTwoBox = 3;

    public const int LoginTask = 1, MergeTask = 2, NewWeaponTask = 3, GoodEquipmentTask = 4;

    /// <summary>A game with its documents loaded, at ten on a Wednesday morning.</summary>
    public static GameRig Start(Action<ConfigData>? change = null, ScriptedHost? host = null)
    {
        // Built anew for each game, so a change made by one test does not reach the next.
        var tables = Tables();
        change?.Invoke(tables);
        return new GameRig { Options = new() { Tables = tables }, Host = host }.Start(StartUpStep.Documents);
    }

    /// <summary>
    /// Replaces the whole row, so it works whether or not the constant was set before.
    /// </summary>
    public static void Set(this ConfigData tables, GameConfigId id, int value) =>
        tables.gameConfig[(int)id] = new GameConfig { ID = (int)id, Value = value };

    /// <summary>Lets time pass in a running game and gives it one second tick.</summary>
    public static void Wait(this GameRig rig, TimeSpan span)
    {
        // The clock moves by the exact span, but the update gets at least one second: 200 ms moves
        // the clock by 0.2 s and still updates with 1. A long span is a single update, however
        // many seconds it covers.
        rig.Clock.Advance(span);
        rig.App.updateSystem.Update(Math.Max(1, (float)span.TotalSeconds));
    }

    /// <summary>
    /// Gives one update per second. Ten seconds here are ten updates of 1, where Wait would make
    /// one update of 10.
    /// </summary>
    public static void Tick(this GameRig rig, int seconds)
    {
        for (var i = 0; i < seconds; i++)
            rig.Wait(TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// An item the player does not have counts as 0.
    /// </summary>
    public static int Stack(this GameRig rig, int itemId) => rig.Data.itemData.GetItemByConfigId(itemId)?.count ?? 0;

    /// <summary>
    /// Throws if the hero is missing or listed twice, so a duplicated record cannot go unnoticed.
    /// </summary>
    public static RoleInfo HeroRecord(this GameRig rig, int id) => rig.Data.roles.Single(role => role.roleId == id);

    /// <summary>
    /// Reads the first condition only, which is enough because the tasks built here have just one.
    /// </summary>
    public static int TaskProgress(this GameRig rig, int id) => rig.Data.taskData.GetTaskById(id)!.progress[0];

    /// <summary>
    /// An empty slot reads as 0, and the slots from the first locked one on are left out.
    /// </summary>
    public static int[] OpenSlots(this GameRig rig) =>
        [.. rig.Data.mergeData.slots.Take(MergeData.FirstLockedSlot).Select(slot => slot.propItemInfo?.PropId ?? 0)];

    private static ConfigData Tables()
    {
        var shipped = Serialize.Load<ConfigData>(Path.Combine(AssetFolder.BesideProgram.Folder, ConfigData.FileName));
        // Ranking rewards exist for a single case: the first Warrior by kills gets 30 diamonds and
        // 2 fragments. Other ranks, careers and the Win ranking have no row.
        var tables = new ConfigData
        {
            languageConfigs = shipped.languageConfigs,
            nameConfigs = [new() { ID = 1, Name = "robot" }],
            rankAIConfigs =
            [
                new() { ID = 1, Type = RankType.Kill, InitParam = [2], UpRange = [1], Weight = 1 },
                new() { ID = 2, Type = RankType.Win, InitParam = [1], UpRange = [1], Weight = 1 },
            ],
            rankRewardConfigs =
            [
                new()
                {
                    ID = 1, Type = RankType.Kill, Career = CareerType.Warrior, Rank = 1,
                    Rewards = [ItemIds.Diamond, Fragment], Nums = [30, 2],
                },
            ],
        };
        tables.languageConfigs["robot"] = new() { ID = "robot", zh_tw = "機器人" };
        // TryAdd keeps the shipped text if there is one, whereas "robot" above is always
        // overwritten.
        tables.languageConfigs.TryAdd("names_0_Name", new() { ID = "names_0_Name", zh_tw = "你" });
        AddConstants(tables);
        AddItems(tables);
        AddHeroes(tables);
        AddShop(tables);
        AddProgression(tables);
        return tables;
    }

    private static void AddConstants(ConfigData tables)
    {
        // Gives each constant a value, so that none is missing when a rule looks it up. This has
        // to run first, or it would overwrite the values below. A constant not named there, such
        // as DialVideosPerDay, is 3.
        foreach (var id in Enum.GetValues<GameConfigId>())
            tables.Set(id, 3);
        tables.Set(GameConfigId.StartingCoins, 1000);
        tables.Set(GameConfigId.StartingDiamonds, 100);
        tables.Set(GameConfigId.WeaponIncomeSeconds, 7);
        tables.Set(GameConfigId.WeaponDiamondPriceStep, 5);
        tables.Set(GameConfigId.ShopRefreshSeconds, 1800);
        tables.Set(GameConfigId.DiamondChestRefreshSeconds, 600);
        tables.Set(GameConfigId.RankStepSeconds, 300);
        tables.Set(GameConfigId.RankMaxStepsPerTick, 30);
        tables.Set(GameConfigId.RankSettlementMinutes, 60);
        tables.Set(GameConfigId.FirstResultBoxItem, ItemIds.WoodenChest);
        tables.Set(GameConfigId.SecondResultBoxItem, ItemIds.GoldenChest);
        tables.Set(GameConfigId.ThirdResultBoxItem, ItemIds.GoldenChest);
    }

    // The weapon of level n costs 100 n coins or 10 diamonds, and earns 10 n.
    private static void AddItems(ConfigData tables)
    {
        // Weapon kinds repeat every three levels: level 1 is a Sword, 2 an Arch, 3 a Wand and 4 a
        // Sword again.
        WeaponType[] kinds = [WeaponType.Sword, WeaponType.Arch, WeaponType.Wand];
        // A chest's Param lists the boxes it opens, one entry per box. The wooden chest therefore
        // yields one pair of shoes, because its second box is empty, the golden chest two and the
        // epic chest three.
        ItemConfig[] items =
        [
            .. Enumerable.Range(1, 12).Select(level => new ItemConfig
            {
                ID = MergeData.WeaponIdOf(level), Type = ItemType.Equip, EquipType = EquipType.Weapon,
                WeaponType = kinds[(level - 1) % 3], Level = level,
                Gold = (100 * level).Text(), ProduceGold = (10 * level).Text(), Diamond = 10, Randoms = ["bonus"],
            }),
            new() { ID = Shoes, Type = ItemType.Equip, EquipType = EquipType.Shoes, Price = 5, Quality = 1, Randoms = ["bonus"] },
            new() { ID = ItemIds.Coin, Type = ItemType.Coin },
            new() { ID = ItemIds.Diamond, Type = ItemType.Diamond },
            new() { ID = Fragment, Type = ItemType.Fragment },
            new() { ID = ItemIds.DialTicket, Type = ItemType.Lottery_Card },
            new() { ID = ItemIds.AllSkillsCard, Type = ItemType.Skill_All_Card },
            new() { ID = ItemIds.BossTicket, Type = ItemType.Boss_Ticket },
            new() { ID = ItemIds.VideoBox, Type = ItemType.Solid_Box, ProduceGold = "0" },
            new() { ID = ItemIds.WeaponBox, Type = ItemType.Weapon_Box, ProduceGold = "0" },
            new() { ID = ItemIds.MergeLock, Type = ItemType.Merge_Lock, ProduceGold = "0" },
            new() { ID = ItemIds.WoodenChest, Type = ItemType.Chest, Icon = "1001", Param = [ShoesBox, EmptyBox] },
            new() { ID = ItemIds.GoldenChest, Type = ItemType.Chest, Icon = "1002", Param = [ShoesBox, ShoesBox] },
            new() { ID = ItemIds.EpicChest, Type = ItemType.Chest, Param = [ShoesBox, ShoesBox, ShoesBox] },
            new() { ID = ItemIds.FirstNewbiePack, Type = ItemType.Chest, Param = [ShoesBox] },
        ];
        // ToDictionary throws on a repeated ID, so two items that share a number fail at once.
        tables.itemConfig = items.ToDictionary(item => item.ID);
        // The weapons and the shoes name "bonus" in Randoms, so this row must exist under exactly
        // that key.
        tables.skillConfigs["bonus"] = new() { ID = "bonus", CastType = CastType.PASSIVE };
        // EmptyBox holds one row with default values, not an empty list, so a lookup still finds a
        // row that pays nothing.
        tables.boxByBoxIdConfigs = new()
        {
            [ShoesBox] = [new() { ItemId = Shoes, ItemNum = 1, Level = [2], Quality = [1, 3], QualityWeight = [0, 0] }],
            [EmptyBox] = [new()],
            [LevelTwoBox] = [new() { ItemId = ItemIds.Diamond, ItemNum = 9, Level = [0], Quality = [0], LevelRange = [2, 4] }],
        };
    }

    private static void AddHeroes(ConfigData tables)
    {
        // Careers repeat like the weapon kinds: 101 is a Warrior, 102 an Archer, 103 a Wizard, and
        // 104 a Warrior again because (104 - 101) % 3 is 0.
        CareerType[] careers = [CareerType.Warrior, CareerType.Archer, CareerType.Wizard];
        tables.roleConfig = Enumerable.Range(101, 5)
            .ToDictionary(id => id, id => new RoleConfig { ID = id, Career = careers[(id - 101) % 3] });
        // Both skins are for the Sword; the other weapon types have none in these tables.
        tables.skinConfigs = Enumerable.Range(1, 2)
            .ToDictionary(id => id, id => new SkinConfig { ID = id, Type = WeaponType.Sword });
    }

    private static void AddShop(ConfigData tables)
    {
        (int Item, CurrencyType Currency, int Price)[] wares =
        [
            (ShoesBox, CurrencyType.Free, 0),
            (ShoesBox, CurrencyType.Vedio, 0),
            (ShoesBox, CurrencyType.Diamond, 60),
            (ShoesBox, CurrencyType.Diamond, 60),
            (ItemIds.GoldenChest, CurrencyType.Diamond, 10),
            (ItemIds.WoodenChest, CurrencyType.Vedio, 0),
        ];
        // Positions count from 0 and IDs from 1, so the free box is item 1 at position 0. ItemID
        // takes box numbers for the first four wares and chest item IDs for the last two.
        foreach (var (position, (item, currency, price)) in wares.Index())
        {
            var id = position + 1;
            tables.shopItemConfigs[id] =
                new() { ID = id, Pos = position, ItemID = item, Num = 1, Currency = currency, Price = price };
        }
    }

    private static void AddProgression(ConfigData tables)
    {
        // The three condition arrays belong together by index. Each task gets one entry in each,
        // which is what TaskProgress relies on.
        TaskConfig Task(int id, TaskConditionType type, int parameter, int target) =>
            new() { ID = id, Conditions = [type], ConditionParams = [parameter], ConditionValues = [target] };

        TaskConfig[] tasks =
        [
            Task(LoginTask, TaskConditionType.Daily_Login, 0, 1),
            Task(MergeTask, TaskConditionType.Daily_Merge_Count, 0, 10),
            Task(NewWeaponTask, TaskConditionType.Daily_New_Merge, 0, 10),
            Task(GoodEquipmentTask, TaskConditionType.Daily_Equip, 3, 10),
        ];
        tables.taskConfigs = tasks.ToDictionary(task => task.ID);
        // Items and Nums are matched by index: the first day gives 500 coins and 2 wooden chests,
        // the second one LockedHero. There is no third day.
        tables.signConfig = new()
        {
            [1] = new() { ID = 1, Group = 1, Items = [ItemIds.Coin, ItemIds.WoodenChest], Nums = [500, 2] },
            [2] = new() { ID = 2, Group = 1, Items = [LockedHero], Nums = [1] },
        };
        tables.playerExpConfigs = Enumerable.Range(1, 2).ToDictionary(id => id, id => new PlayerExpConfig { ID = id });
        // Both rows give the same 5 golden chests and 70 coins, so an expected reward does not
        // depend on which of the two applies.
        tables.danConfigs = Enumerable.Range(1, 2)
            .ToDictionary(id => id, id => new DanConfig { ID = id, Items = [ItemIds.GoldenChest, ItemIds.Coin], Nums = [5, 70] });
        tables.christmasConfig[1] = new() { ID = 1, ItemID = [LockedHero, ItemIds.GoldenChest], Num = [1, 5], Price = 2 };
    }
}
