/*
 * Describes one buff as plain data, with enums for its kind, its effect and the moment it acts.
 * Those enums start at 1, so a field that was never filled holds 0, which names no member.
 */
namespace Qaro.App;

/// <summary>A buff.</summary>
public sealed class BuffConfig
{
    public int ID;
    public string Name = "";
    public string Des = "";
    public string IconUrl = "";
    public BuffType Type;
    public BuffEffectType EffectType;
    public ExecuteTime Occasion;
    public FindRangeType FindRangeType;
    public float Range;
    public int LvUpRange;
    public float Angle;
    public float LvUpAngle;
    public List<int> Effect = [];
    public float Time;
    public float LvTime;
    public float Interval;
    public string Fx = "";

    /// <summary>
    /// Reads the field at each call and takes empty text as no effect, so Fx must not be null.
    /// </summary>
    public bool HasFx => Fx.Length > 0;
}

public enum BuffType
{
    Buff = 1,
    Defbuff = 2,
}

public enum BuffEffectType
{
    Status = 1,
    Damage_Add = 2,
    Thorns = 3,
    Life_Steal = 4,
    Attack = 5,
}

public enum ExecuteTime
{
    ADD = 1,
    ATTACK_BEFORE = 2,
    ATTACK_AFTER = 3,
    ATTACKED = 4,
    DEATH = 5,
    REVIVE = 6,
    HIT = 7,
    TIME = 8,
    DISAPPEARS = 9,
}
