namespace Qaro.Battle;

/// <summary>The live state of a hero or a chest.</summary>
public sealed class CurrentAttributeComponent : IData, IComp
{
    public const string HP_CHANGE = "hp-change";
    public const string LEVEL_CHANGE = "level-change";
    public const string EXP_CHANGE = "exp-change";
    public const string KILL_COUNT_CHANGE = "kill-count-change";

    /// <summary>The fewest hit points that count as alive.</summary>
    public const float LeastHp = 1;

    public int deadCount;

    /// <summary>Milliseconds since 1970.</summary>
    public long lastKillTime;

    public bool IsCreateOver;

    /// <summary>The experience needed for the next level; 0 until the first level-up.</summary>
    public int maxExp;

    /// <summary>Level-ups whose skill is still to be chosen.</summary>
    public int SkillCount;

    /// <summary>The rank tier shown for the hero.</summary>
    public int Dan;

    public float hp { get; set => Set(ref field, value, HP_CHANGE); }

    public int level { get; set => Set(ref field, value, LEVEL_CHANGE); }

    public int exp { get; set => Set(ref field, value, EXP_CHANGE); }

    /// <summary>Its event carries the new count.</summary>
    public int killCount { get; set => SetAndPassOn(ref field, value, KILL_COUNT_CHANGE); }

    public bool IsDead => hp < LeastHp;

    public bool IsAlive => !IsDead;

    /// <summary>Spends the experience of one level.</summary>
    public void RaiseLevel(ConfigData tables)
    {
        level++;
        exp -= maxExp;
        maxExp = tables[GameConfigId.BattleLevelExpBase] + tables[GameConfigId.BattleLevelExpStep] * (level - 1);
    }
}
