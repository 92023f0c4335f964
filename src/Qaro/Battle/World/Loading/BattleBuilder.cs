/*
 * Fills a BattleData from the loading request. Build runs its steps in a fixed order:
 * CreateMapData registers kinds, spawn points and chests and sets enemyCount, which the loop in
 * Build then reads to create that many opponents, or mates in a boss battle. The player is created
 * before them, because the registry lists heroes in creation order with the player first.
 */
namespace Qaro.Battle;

/// <summary>
/// Builds a whole battle as data. Nothing has a place yet: the views put heroes and chests where the arena says.
/// </summary>
public sealed partial class BattleBuilder(GameApp app, BattleLoadingData request)
{
    private const int ChestCount = 10;
    private const float PropRespawnSeconds = 20;
    private static readonly int[] PropKinds = [ItemIds.HealProp, ItemIds.PowerProp, ItemIds.SpeedProp];
    private static readonly int[] ChestKinds = [ItemIds.SmallArenaChest, ItemIds.MediumArenaChest, ItemIds.LargeArenaChest];

    private readonly BattleData battleData = new(app, request);

    private ConfigData Tables => app.configData;

    private UserInfo User => app.appData.userInfo;

    public BattleData Build()
    {
        CreateMapData();
        CreatePlayerData();
        if (battleData.IsBossBattle)
            CreateBossData();
        for (var i = 0; i < battleData.mapInfo.enemyCount; i++)
        {
            if (battleData.IsBossBattle)
                CreateMateData();
            else
                CreateEnemyData();
        }
        battleData.isFirstBattle = app.localStorageSystem.GetInt(BattleData.FinishedBattlesKey);
        return battleData;
    }

    private void CreateMapData()
    {
        var (map, world) = (battleData.mapInfo, battleData.entityComponent);
        // Only -1 defers to the table; an override of 0 stands and leaves the loop in Build
        // nothing to create.
        map.enemyCount = map.totalEnemyCount =
            GMConfig.AI_COUNT == GMConfig.DefaultCount ? Tables[GameConfigId.OpponentCount] : GMConfig.AI_COUNT;

        foreach (var id in PropKinds)
        {
            map.props.Add(Tables.itemConfig[id]);
            // The kind is added to the map first, so Count numbers the spawn points 1, 2 and 3.
            world.props.Add(
                new PropSpawn(new PropSpawnConfig(map.props.Count, PropRespawnSeconds), battleData.CreateProp(app, id)));
        }

        map.boxes.AddRange(ChestKinds.Select(id => Tables.itemConfig[id]));
        for (var i = 0; i < ChestCount; i++)
        {
            // Each chest draws on its own, so kinds repeat and one may be absent.
            var chest = new BoxEntity(battleData, Utils.GetRandomInList(map.boxes));
            SkillUtils.InitBoxSkills(app, chest);
            AttributeUtils.RefreshSingleAttribute(chest);
            chest.RestoreHp();
            world.AddBox(chest);
            world.commit();
        }
    }
}
