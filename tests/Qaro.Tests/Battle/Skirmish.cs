/*
 * Builds a small battle in code for tests that need exact numbers. The constructor starts the
 * services on its own tables and dice, fills in constants and items, then puts the player and a
 * battle system on an empty stage. A test adds heroes and chests, and writes rows with helpers
 * that store them and hand back an id or the row. Heroes then learn and use the skills, or land
 * their effects at once. A row must be stored before a skill is made from it, since the skill is
 * looked up by ID.
 */
namespace Qaro.Tests;

/// <summary>A fight on an open plain with no views, on tables that the test writes as it goes.</summary>
internal sealed class Skirmish : IDisposable
{
    public const float Hp = 1000;
    public const TargetType Foes = TargetType.ENEMY | TargetType.Chest;

    /// <summary>
    /// One counter serves effects, buffs, projectiles and skills, and is raised before each use.
    /// The player made in the constructor takes 101 to 105 for its five effects and 106 for the
    /// passive skill that holds them.
    /// </summary>
    private int lastId = 100;

    public Skirmish(BattleType type = BattleType.PvP, ScriptedHost? host = null)
    {
        // Tables and Dice are set by property initialisers, so they already exist when this line
        // runs.
        Rig = new GameRig { Random = Dice, Host = host, Options = new() { Tables = Tables } }.Start(StartUpStep.Services);
        Rig.Data.guideData.jumpToStep(GuideData.MAX_STEP);
        Say("heroName", "Hero");
        Say("BattleKillMsg", " killed ");
        Say("battle_poisoned", " was poisoned");
        AppData.languageData = new LanguageData(Tables.languageConfigs);
        // Each constant gets a row worth 10, so that a lookup finds one. The boss drop must be set
        // after this loop, which would overwrite it.
        foreach (var id in Enum.GetValues<GameConfigId>())
            Constant(id, 10);
        Constant(GameConfigId.BossDropItem, ItemIds.LargeArenaChest);
        foreach (var id in new[] { ItemIds.BattleExp, ItemIds.NearDeathCharm, ItemIds.HealProp, ItemIds.LargeArenaChest })
            Tables.itemConfig[id] = new ItemConfig { ID = id };

        Battle = new BattleData(App, new BattleLoadingData { battleType = type }) { state = GameState.Fight };
        // Hero uses Battle, App and the tables, so those come first. The player becomes the first
        // entry in World.players.
        Battle.playerInfo = Hero(0, 0);
        Stage.Init(App, Battle);
        Stage.AddSystem(new BattleSystem());
    }

    public GameRig Rig { get; }

    public GameApp App => Rig.App;

    public ConfigData Tables { get; } = new();

    public LoadedDice Dice { get; } = new();

    public BaseStage Stage { get; } = new();

    public BattleData Battle { get; }

    public BattleEntityComponent World => Battle.entityComponent;

    public BattleEntity Player => Battle.playerInfo;

    /// <summary>
    /// The returned list is live: it starts empty and gains one entry, a copy of the arguments, for
    /// each notification after this call.
    /// </summary>
    public static List<object?[]> Heard(IData data, string change)
    {
        List<object?[]> heard = [];
        data.regist(change, args => heard.Add([.. args]));
        return heard;
    }

    public void Dispose() => Rig.Dispose();

    public void Constant(GameConfigId id, int value) =>
        Tables.gameConfig[(int)id] = new GameConfig { ID = (int)id, Value = value };

    public void Say(string id, string text) => Tables.languageConfigs[id] = new LanguageConfig { ID = id, zh_tw = text };

    /// <summary>1000 hit points, 100 attack, three locked career skills, and a camp of its own.</summary>
    public BattleEntity Hero(float x, float z, CareerType career = CareerType.Warrior)
    {
        var row = new RoleConfig { Name = "heroName", Career = career, r = 0.5f };
        var hero = new BattleEntity(Battle, row) { nick = $"hero{World.players.Count}" };
        hero.campElementComponent.camp = Battle.campComponent.GetNewCamp();
        hero.heroModelComponent.bulletPos = hero.moveComponent.pos = new Vector3(x, 0, z);
        // The base values come from a passive skill and not from the role row. They have to be
        // learned before RefreshSingleAttribute, and RestoreHp comes after it to fill up to the
        // new maximum.
        Learn(hero, Passive(
            Effect(EffectType.Max_Hp_Add, Hp), Effect(EffectType.Attack_Add, 100), Effect(EffectType.Attack_Speed, 1),
            Effect(EffectType.Move_Speed, 6), Effect(EffectType.Rotate_Speed, 10)));
        foreach (var index in SkillComponent.CareerIndexes)
            Learn(hero, Row(new SkillConfig { Index = index, CastType = CastType.ACTIVE, SkillType = SkillType.cast }), level: 0);
        AttributeUtils.RefreshSingleAttribute(hero);
        hero.RestoreHp();
        hero.currentAttributeComponent.level = 1;
        // The check runs before the hero is added, so the player is not counted as an enemy. The
        // second hero brings both counts to 1.
        if (World.players.Count > 0)
            Battle.mapInfo.totalEnemyCount = ++Battle.mapInfo.enemyCount;
        World.players.Add(hero);
        return hero;
    }

    public BoxEntity Chest(float x, float z, float hp = 3)
    {
        var chest =
            new BoxEntity(Battle, Tables.itemConfig[ItemIds.LargeArenaChest]) { moveComponent = { pos = new Vector3(x, 0, z) } };
        // The maximum has to be in place before RestoreHp fills the chest up to it.
        chest.attributeComponent.maxHp.skillValue = hp;
        chest.RestoreHp();
        World.AddBox(chest);
        return chest;
    }

    /// <summary>Poison of the given strength that grows by 10 with each tick in a row.</summary>
    public SafeAreaEntity SafeArea(float radius, float poison)
    {
        // A poison of 5 stores a base value of -15 with a step of -10 per level.
        var row = Cast(Effect(EffectType.Effect_Damage, -poison - 10, Foes, effect => effect.LvUpValue = -10));
        var area = World.safeAreaEntity = new SafeAreaEntity(Battle, SkillUtils.InitSkill(App, row.ID, 1)) { radius = radius };
        area.addToHit(World.players);
        return area;
    }

    public int Effect(EffectType type, float value = 0, TargetType target = TargetType.SELF, Action<EffectConfig>? tweak = null)
    {
        var row = new EffectConfig { ID = ++lastId, Type = type, Target = (int)target };
        (row.BaseValue, row.ValueType) = (value, EffectValueType.EFFECT_VALUE);
        // The tweak runs after the defaults are set, so it can override the target, value or value
        // type.
        tweak?.Invoke(row);
        Tables.effectConfigs[row.ID] = row;
        return row.ID;
    }

    /// <summary>
    /// Takes a positive amount and stores it negated: 30 becomes an effect value of -30.
    /// </summary>
    public int Damage(float amount, TargetType target = Foes) => Effect(EffectType.Effect_Damage, -amount, target);

    /// <summary>The id of an effect that adds the buff.</summary>
    public int Adds(BuffConfig buff, TargetType target = TargetType.SELF, EffectType type = EffectType.Add_Buff)
    {
        // Only a buff without an ID is stored here. One that has an ID is reused, so several
        // effects can share it.
        if (buff.ID == 0)
            Tables.buffConfigs[buff.ID = ++lastId] = buff;
        return Effect(type, 0, target, row => row.Buff = [buff.ID]);
    }

    /// <summary>The id of an effect that fires the projectile with the buff on it.</summary>
    public int Fires(EffectType emitter, ProjectileConfig projectile, BuffConfig buff)
    {
        // Adds returns only the id, so the row is fetched back and changed in place.
        var effect = Tables.effectConfigs[Adds(buff, type: emitter)];
        // Unlike a buff, the projectile gets a new ID on each call, even if it already had one.
        Tables.projectileConfigs[effect.ProjectoleId = projectile.ID = ++lastId] = projectile;
        (effect.ValueType, effect.BaseValue) = (EffectValueType.BASE_PERCENT, 0.5f);
        return effect.ID;
    }

    public SkillConfig Row(SkillConfig row)
    {
        // A row that keeps its own ID replaces whatever was stored under it.
        if (row.ID == "")
            row.ID = $"{++lastId}";
        return Tables.skillConfigs[row.ID] = row;
    }

    public SkillConfig Passive(params int[] effects) =>
        Row(new SkillConfig { CastType = CastType.PASSIVE, Effects = [[.. effects]] });

    /// <summary>Three phases of just under 0.2 s, with one hit in a quarter circle halfway through the second.</summary>
    public SkillConfig Cast(params int[] effects) => Row(new SkillConfig
    {
        CastType = CastType.ACTIVE,
        SkillType = SkillType.cast,
        CD = 2,
        PreCastTime = 0.195f,
        CastTime = 0.195f,
        SpasticityTime = 0.195f,
        HitTimes = [0.095f],
        Effects = [[.. effects]],
        FindRangeType = FindRangeType.FrontSector,
        Range = 3,
        Angle = 90,
        IndicateRange = 3,
    });

    public SkillConfig Normal(params int[] effects)
    {
        var row = Cast(effects);
        // Cast has already stored this same object, so the change reaches the table as well.
        row.SkillType = SkillType.normal;
        return row;
    }

    public SkillInfo Learn(BattleEntity hero, SkillConfig row, int level = 1)
    {
        var skill = SkillUtils.InitSkill(App, row.ID, level);
        hero.skillComponent.skills.Add(skill);
        return skill;
    }

    public bool Use(BattleEntity hero, SkillInfo skill)
    {
        // The target is picked from where the hero stands now, and has to be set before the skill
        // starts.
        SkillUtils.SetSkillTarget(skill, hero.moveComponent, Battle, hero);
        return SkillUtils.UseSkill(skill, hero);
    }

    /// <summary>Runs effects at once as the hit of a new cast skill.</summary>
    public SkillInfo Hit(BattleEntity source, BaseEntity? target, params int[] effects)
    {
        // Each call leaves one more skill in the source's list. The executor is called directly,
        // so no cast or hit time has to pass.
        var skill = Learn(source, Cast(effects));
        SkillExecutor.ExecuteSkill(source, target, skill, 0);
        return skill;
    }

    public void Kill(BattleEntity killer, ArenaEntity victim) => Hit(killer, victim, Damage(100 * Hp));

    /// <summary>The frames that pass until the condition holds.</summary>
    public int FramesUntil(Func<bool> condition)
    {
        // The frame counter does not start at zero here, so only the difference counts.
        var start = Frame.Count;
        Rig.RunUntil(condition);
        return (int)(Frame.Count - start);
    }

    /// <summary>Seeded, except that real draws come from <see cref="Next"/> while it holds any.</summary>
    internal sealed class LoadedDice : IRandom
    {
        private readonly SeededRandom fair = new(1);

        public Queue<float> Next { get; set; } = [];

        public int Range(int min, int max) => fair.Range(min, max);

        /// <summary>
        /// A loaded draw is returned as it is, even outside min and max. Integer draws take nothing
        /// from the queue, so only real draws use it up.
        /// </summary>
        public float Range(float min, float max) => Next.TryDequeue(out var draw) ? draw : fair.Range(min, max);

        public Guid NewGuid() => fair.NewGuid();
    }
}

internal static class SkirmishShorthand
{
    /// <summary>
    /// Measured against the present maximum, so a change of the maximum alters the result even
    /// without a hit.
    /// </summary>
    public static float Lost(this ArenaEntity entity) =>
        entity.attributeComponent.maxHpValue - entity.currentAttributeComponent.hp;
}
