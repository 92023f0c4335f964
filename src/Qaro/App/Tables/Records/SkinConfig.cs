/*
 * Carries one weapon skin as plain data, with its weapon kind in Type and a JumpType in Way.
 * Neither enum has a member for 0, so an unfilled field matches no case.
 */
namespace Qaro.App;

/// <summary>A weapon skin.</summary>
public sealed class SkinConfig
{
    public int ID;
    public string Name = "";
    public string Icon = "";
    public string Res = "";
    public string Desc = "";
    public WeaponType Type;
    public string WayDesc = "";
    public int Quality;
    public int PartId;
    public int Fragment;
    public int NeedLevel;
    public int BPFactor;
    public List<string> Skills = [];
    public List<int> SkillLevels = [];
    public JumpType Way;
}

public enum JumpType
{
    RankSystem = 1,
    BossBattle = 2,
    ShowTips = 3,
    DanRewardSystem = 4,
}
