/*
 * Describes one skill from its pre-cast through its cast to its hits, and answers yes-or-no
 * questions about it through derived properties. These read the fields at each call, take empty
 * text as absent and need it not to be null. The weight lets rows take part in the weighted draws
 * of Utils.
 */
namespace Qaro.App;

/// <summary>A skill.</summary>
public sealed class SkillConfig : IWeight
{
    public string ID = "";
    public string Name = "";
    public string Des = "";
    public int Index;
    public string Icon = "";
    public List<string> Unlock = [];

    /// <summary>The skill that this one replaces, if any.</summary>
    public string Original = "";
    public CastType CastType;
    public float CD;
    public float LvUpCDReduce;
    public List<int> Conditions = [];
    public IndicateType Indicate;
    public float IndicateRange;
    public FindRangeType FindRangeType;
    public float Range;
    public int LvUpRange;
    public float Angle;
    public float LvUpAngle;
    public float SpeedRate;
    public float PreCastTime;
    public MotionState PreCastMotion;
    public string PreCastFX = "";
    public string PreCastSFX = "";
    public int PreCastInterrupt;
    public float CastTime;
    public MotionState CastMotion;
    public FXOccasion FXOccasion;
    public float FXStartTime;
    public FXType FXType;
    public float FXTime;
    public string CastFX = "";

    /// <summary>One sound for each hit.</summary>
    public List<string> HitSFX = [];
    public int CastInterrupt;
    public List<float> HitTimes = [];
    public float SpasticityTime;
    public List<int> PreCastEffects = [];

    /// <summary>The effect ids of each hit.</summary>
    public List<List<int>> Effects = [];
    public int MaxLevel;
    private int weight;
    public string NextStepId = "";
    public SkillType SkillType;
    public List<ActionType> Actions = [];
    public List<List<float>> ActionValues = [];

    public int Weight { get => weight; set => weight = value; }

    /// <summary>
    /// True when this row names another skill in Original, so it marks the skill that does the
    /// replacing, not the one that gets replaced.
    /// </summary>
    public bool IsReplaceableSkill => Original.Length > 0;

    /// <summary>The row that a skill switches to under several replacements, such as "132_133". Nobody learns it as such.</summary>
    public bool IsCombination => ID.Contains('_');

    public bool IsNotReplaceableSkill => !IsReplaceableSkill;

    public bool HasNextStep => NextStepId.Length > 0;

    public bool HasPreCastFX => PreCastFX.Length > 0;

    public bool HasCastFX => CastFX.Length > 0;

    public bool HasPreCastSFX => PreCastSFX.Length > 0;

    /// <summary>
    /// Tests the index before reading, so a hit beyond the listed sounds gives false instead of
    /// throwing. With two entries of which the second is empty, hit 0 gives true, and hits 1 and 2
    /// give false. The hit counts from 0.
    /// </summary>
    public bool HasHitSFX(int hit) => hit < HitSFX.Count && HitSFX[hit].Length > 0;
}
