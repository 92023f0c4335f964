namespace Qaro.Battle;

/// <summary>A skill that an entity owns: a table row with a level, a cooldown and the current aim.</summary>
public sealed class SkillInfo(string id, int level, SkillConfig skillConfig) : IData, UpdateAble
{
    public const string CD_CHANGE = "cd-change";
    public const string SKILL_INTERRUPT = "skill-interrupt";
    public const string SKILL_CONFIG_CHANGE = "skill-config-change";

    /// <summary>The base row, which a replacement leaves in place.</summary>
    public readonly SkillConfig skillConfig = skillConfig;

    /// <summary>The ids of the replacements applied, sorted.</summary>
    public readonly List<string> Replaceableskills = [];

    // Every row that the skill can reach, resolved when it is built.
    public readonly List<EffectConfig> effects = [];
    public readonly List<BuffConfig> buffConfigs = [];
    public readonly List<ProjectileConfig> projectileConfigs = [];

    /// <summary>The targets of the current aim or hit.</summary>
    public readonly List<ArenaEntity> skillTarget = [];

    public string id = id;

    /// <summary>0 is locked.</summary>
    public int level = level;

    /// <summary>The roll of the item attribute that the skill was made from; 0 for any other skill.</summary>
    public float factor;

    public Vector3 targetPoint;
    public Vector3 targetDirection;
    public ArenaEntity? tragetEntity;

    /// <summary>The cooldown is set when the wind-up starts, but counts down only once the cast is over.</summary>
    public bool isUpdateCd;

    private SkillConfig? replaceableSkillConfig;
    private float cd;

    // Set by a replacement: projectiles and buffs that are under way still refer to rows of the record before it.
    private ConfigData? tables;

    /// <summary>Seconds of cooldown left.</summary>
    public float CD { get => cd; private set => Set(ref cd, value, CD_CHANGE); }

    public float CurrentMaxCd { get; private set; } = 1;

    public bool IsLock => level <= 0;

    public bool IsUnLock => !IsLock;

    public bool IsPassive => GetSkillConfig().CastType == CastType.PASSIVE;

    public ArenaEntity? FirstTarget => skillTarget.Count > 0 ? skillTarget[0] : null;

    /// <summary>The row that casting follows: the replacement's, when there is one.</summary>
    public SkillConfig GetSkillConfig() => replaceableSkillConfig ?? skillConfig;

    public SkillConfig GetOriginalSkillConfig() => skillConfig;

    public float getDefualCD() => GetSkillConfig().CD - GetSkillConfig().LvUpCDReduce * (level - 1);

    public void setCD(float seconds)
    {
        CurrentMaxCd = seconds;
        CD = seconds;
    }

    /// <summary>Lengthens or shortens a running cooldown.</summary>
    public void CDAdd(float addNum)
    {
        if (cd <= 0)
            return;
        cd = MathF.Min(MathF.Max(0, cd + addNum), CurrentMaxCd);
        changeProperty(CD_CHANGE);
    }

    public void clearCD() => cd = 0;

    public void frameUpdate(float delta)
    {
        if (!isUpdateCd || cd == 0)
            return;
        var overshot = cd < 0;
        CD = overshot ? 0 : cd - delta;
        commit();
        if (overshot)
            isUpdateCd = false;
    }

    public void secondUpdate()
    {
    }

    public void SkillBeInterrupt() => changeProperty(SKILL_INTERRUPT);

    public EffectConfig? GetEffectConfigById(int effectId) => First(effects, effectId, static row => row.ID);

    public BuffConfig? GetBuffConfigById(int buffId) => First(buffConfigs, buffId, static row => row.ID);

    public ProjectileConfig? GetProjectileConfigById(int projectileId) =>
        First(projectileConfigs, projectileId, static row => row.ID);

    /// <summary>Switches to the row for all the replacements taken so far, and gains a level.</summary>
    public void AddReplaceableSkill(GameApp app, string skillID)
    {
        if (Replaceableskills.Contains(skillID))
            throw new InvalidOperationException($"技能重复添加 {skillID}");
        Replaceableskills.Add(skillID);
        Replaceableskills.Sort(StringComparer.Ordinal);
        level++;
        id = GetReplaceableSkillId();
        tables = app.configData;
        replaceableSkillConfig = tables.skillConfigs[id];
        effects.Clear();
        buffConfigs.Clear();
        projectileConfigs.Clear();
        SkillUtils.InitSkillEffects(app, this);
        CurrentMaxCd = MathF.Min(CurrentMaxCd, getDefualCD());
        changeProperty(SKILL_CONFIG_CHANGE);
        commit();
    }

    public string GetReplaceableSkillId() => Replaceableskills.Count == 0 ? skillConfig.ID : string.Join('_', Replaceableskills);

    /// <summary>One line for each effect, with its value at the skill's level.</summary>
    public string GetEffectDesc() =>
        string.Join('\n', GetSkillConfig().Effects.SelectMany(hit => hit).Select(RequireEffect).Select(Describe));

    internal EffectConfig RequireEffect(int effectId) =>
        GetEffectConfigById(effectId) ?? tables?.effectConfigs[effectId] ?? throw Unresolved("effect", effectId);

    internal BuffConfig RequireBuff(int buffId) =>
        GetBuffConfigById(buffId) ?? tables?.buffConfigs[buffId] ?? throw Unresolved("buff", buffId);

    internal ProjectileConfig RequireProjectile(int projectileId) =>
        GetProjectileConfigById(projectileId) ?? tables?.projectileConfigs[projectileId]
            ?? throw Unresolved("projectile", projectileId);

    private static T? First<T>(List<T> rows, int wanted, Func<T, int> idOf) where T : class
    {
        foreach (var row in rows)
        {
            if (idOf(row) == wanted)
                return row;
        }
        return null;
    }

    private KeyNotFoundException Unresolved(string kind, int rowId) => new($"Skill {id} does not reach {kind} {rowId}.");

    private string Describe(EffectConfig effect)
    {
        var text = AppData.GetLangStr(effect.Des);
        var roll = factor == 0 ? 1 : factor;
        return effect switch
        {
            { Type: EffectType.Effect_Only_View } => text,
            { ValueType: EffectValueType.BASE_PERCENT } =>
                $"{text}{BaseEffect.GetFinalValue(1, effect, level, roll) * 100:#0.0}%",
            _ => $"{text}{BaseEffect.GetFinalValue(0, effect, level, roll):#0.0}",
        };
    }
}
