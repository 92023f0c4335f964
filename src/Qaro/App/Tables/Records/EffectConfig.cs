namespace Qaro.App;

/// <summary>One thing that a skill or a buff does.</summary>
public sealed class EffectConfig
{
    public int ID;

    /// <summary>The kinds of entity it may touch, as bits.</summary>
    public int Target;
    public EffectType Type;
    public List<string> TargetSkills = [];
    public float BaseValue;
    public float LvUpValue;
    public EffectValueType ValueType;
    public float Factor;
    public CompelMoveType CompelMoveType;
    public List<int> Buff = [];
    public string Fx = "";
    public int ProjectoleId;
    public string Des = "";
}

public enum EffectValueType
{
    NONE = 0,
    BASE_VALUE = 1,
    BASE_PERCENT = 2,
    EFFECT_VALUE = 3,
    Factor = 4,
}

public enum CompelMoveType
{
    SourceToTarget = 1,
    Forward = 2,
    LeftOrRight = 3,
}
