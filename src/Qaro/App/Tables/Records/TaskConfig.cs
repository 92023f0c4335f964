/*
 * Carries one task as plain data, with its conditions spread over three lists and its rewards over
 * lists of ids and amounts. Nothing here checks that the lists agree in length, so code that walks
 * them side by side depends on the table for that.
 */
namespace Qaro.App;

/// <summary>A daily task or an activity chest.</summary>
public sealed class TaskConfig
{
    public int ID;
    public string Name = "";
    public TaskType Type;
    public List<TaskConditionType> Conditions = [];
    public List<int> ConditionParams = [];
    public List<int> ConditionValues = [];
    public List<int> Rewards = [];
    public List<int> RewardNums = [];
    public List<int> VedioRewards = [];
    public List<int> VedioRewardNums = [];
    public int VedioCount;
}

public enum TaskType
{
    Normal = 1,
    Active = 2,
}

public enum TaskConditionType
{
    Daily_Login = 1,
    Daily_Battle_Win = 2,
    Daily_Total_Kill = 3,
    Daily_Combo_Kill = 4,
    Daily_Use_Skill_Count = 5,
    Daily_New_Merge = 6,
    Daily_Merge_Count = 7,
    Daily_Equip = 8,
    Daily_Active = 9,
}
