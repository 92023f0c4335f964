/*
 * Holds the settings of one computer-controlled fighter as plain mutable fields, with lists that
 * start empty rather than null. Search and attack ranges come in four numbered pairs, and
 * GetMaxSearchRange folds the four search ranges into one reach.
 */
namespace Qaro.App;

/// <summary>The tuning of a computer-controlled hero or of the boss.</summary>
public sealed class AIConfig
{
    public int Id;
    public int Type;
    public List<int> Dan = [];
    public List<float> AttackTime = [];
    public List<float> ComboRate = [];
    public float ChaseTime;
    public float PatrolWaitTime;
    public float SkillSearchRange_1;
    public float SkillAttackRange_1;
    public float SkillSearchRange_2;
    public float SkillAttackRange_2;
    public float SkillSearchRange_3;
    public float SkillAttackRange_3;
    public float SkillSearchRange_4;
    public float SkillAttackRange_4;
    public List<float> SkillTime = [];
    public float ChangeTarget;
    public float AIFightRate;
    public float FightPlayerRate;
    public float SearchCd;
    public int EatBuffFirst;
    public float EscapeHp;
    public int MustFightCount;
    public List<int> UseHeros = [];
    public List<int> WeaponList = [];
    public float WeaponSkinRate;
    public List<int> GearList = [];
    public int GearCount;
    public List<int> GearQuality = [];
    public List<int> GearLevel = [];
    public List<string> Skills = [];
    public List<int> SkillLevels = [];

    /// <summary>
    /// Compares the ranges two by two, so 5, 8, 0 and 3 give max(8, 3) = 8. The attack ranges play
    /// no part, and a fifth search range would have to be added here by hand.
    /// </summary>
    public float GetMaxSearchRange() =>
        Math.Max(Math.Max(SkillSearchRange_1, SkillSearchRange_2), Math.Max(SkillSearchRange_3, SkillSearchRange_4));
}
