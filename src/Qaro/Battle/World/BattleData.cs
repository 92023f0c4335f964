namespace Qaro.Battle;

public enum GameState
{
    Prepare = 1,
    Fight = 2,
    GameOver = 3,
    Settlement = 4,
}

public enum BattleType
{
    PvP = 0,
    Boss = 1,
}

/// <summary>One whole battle as data. Views follow it through events; the raiser of an event commits.</summary>
public sealed class BattleData : IData
{
    public const string STATE_CHANGE = "state-change";
    public const string GAME_OVER = "game-over";
    public const string SHOW_START = "show-start";
    public const string SHOW_REVIVE = "show-revive";
    public const string SHOW_BOSS_REVIVE = "show-boss-revive";
    public const string SHOW_KILL_BOSS_TIP = "show-kill-boss-tip";
    public const string SHOW_WIN = "show-win";

    /// <summary>The storage key of the count behind <see cref="isFirstBattle"/>.</summary>
    public const string FinishedBattlesKey = "isFirstBattle";

    public readonly BattleLoadingData battleLoadingData;
    public readonly BattleType battleType;

    public readonly BattleEntityComponent entityComponent;
    public readonly DamageComponent damageComponent;
    public readonly BulletComponent bulletComponent = new();
    public readonly WarnComponent warnComponent = new();
    public readonly MessageComponent messageComponent = new();
    public readonly CampComponent campComponent = new();
    public readonly DamageStatisticComponent damageStatisticComponent = new();
    public readonly MapInfo mapInfo = new();

    /// <summary>Runs in every state; it holds the victory sequence.</summary>
    public readonly SequenceQueue queue = new();

    /// <summary>How often the player picked each skill at a level-up.</summary>
    public readonly Dictionary<string, int> skillSelectCount = [];

    /// <summary>Battles finished before this one, so 0 in the very first.</summary>
    public int isFirstBattle;

    /// <summary>The first hero that set-up builds.</summary>
    public BattleEntity playerInfo = null!;

    public BattleEntity? bossInfo;

    /// <summary>The player's final place in a normal battle.</summary>
    public int Ranking;

    /// <summary>1 once the player has taken the level-up bonus and so owes a video.</summary>
    public int advanceConsume;

    public bool isDoubleDamage;

    /// <summary>Patrols that are on their way to the player.</summary>
    public int chasePlayerCount;

    /// <summary>Revive offers made so far.</summary>
    public int reviveTimes;

    /// <summary>The local time at which the fight began.</summary>
    public DateTime startTime;

    public BattleData(GameApp app, BattleLoadingData loadingData)
    {
        battleLoadingData = loadingData;
        battleType = loadingData.battleType;
        entityComponent = new BattleEntityComponent(this);
        damageComponent = new DamageComponent(app, this);
    }

    public GameState state { get; set => Set(ref field, value, STATE_CHANGE); } = GameState.Prepare;

    public bool ShowSettlement { get; set => Set(ref field, value, GAME_OVER); }

    public bool IsWin => Ranking == 1;

    public bool IsBossBattle => battleType == BattleType.Boss;

    public bool IsBoss(BaseEntity? entity) => entity is not null && entity == bossInfo;

    public bool IsNotBoss(BaseEntity? entity) => !IsBoss(entity);

    public bool IsPlayer(BaseEntity? entity) => entity is not null && entity == playerInfo;

    public bool IsNotPlayer(BaseEntity? entity) => !IsPlayer(entity);

    public void ShowStart() => changeProperty(SHOW_START);

    /// <summary>The nick is null after a death by poison.</summary>
    public void ShowRevive(string? killerNick) => changeProperty(SHOW_REVIVE, [killerNick]);

    public void ShowBossRevive() => changeProperty(SHOW_BOSS_REVIVE);

    public void ShowKillBossTip(string? killerNick) => changeProperty(SHOW_KILL_BOSS_TIP, [killerNick]);

    public void ShowWin() => changeProperty(SHOW_WIN);

    /// <summary>A new item for use in this battle, with its skills built.</summary>
    public ItemInfo CreateProp(GameApp app, int itemId)
    {
        var item = ItemUtils.CreateItem(app, itemId, 1, 1, 1);
        item.AddComponent(damageComponent);
        SkillUtils.InitItemSkills(app, item);
        return item;
    }

    /// <summary>Ends the battle and commits, which brings up the result. A second call changes nothing.</summary>
    public void EnterSettlement()
    {
        ShowSettlement = true;
        state = GameState.Settlement;
        commit();
    }
}
