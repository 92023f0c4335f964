namespace Qaro.App;

/// <summary>A hero.</summary>
public sealed class RoleConfig
{
    public int ID;

    /// <summary>The store product of a hero that is sold for money.</summary>
    public string ProductId = "";
    public string Name = "";
    public string Desc = "";
    public string Res = "";
    public string Icon = "";
    public CareerType Career;
    public List<int> UnlockCondition = [];
    public int ConditionValue;
    public int Vedio;
    public int Diamond;
    public int Quality;
    public int BPFactor;
    public List<string> Skills = [];
    public List<int> SkillLevels = [];
    public float r;
}

public enum CareerType
{
    Warrior = 1,
    Archer = 2,
    Wizard = 3,
    Boss = 10,
}
