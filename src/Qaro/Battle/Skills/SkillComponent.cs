namespace Qaro.Battle;

/// <summary>An entity's skills. Every lookup goes by a skill's base row, never by its replacement.</summary>
public sealed class SkillComponent : IData, IComp, UpdateAble
{
    // The first three are raised for active skills only and carry the skill; the last carries the list on offer.
    public const string ADD_SKILL = "add-skill";
    public const string REMOVE_SKILL = "remove-skill";
    public const string SKILL_LEVEL_UP = "skill_level_up";
    public const string SET_SELECT_SKILL = "set-select-skill";

    /// <summary>The <see cref="SkillConfig.Index"/> of a hero's three career skills.</summary>
    public static readonly IReadOnlyList<int> CareerIndexes = [2, 3, 4];

    public readonly List<SkillInfo> skills = [];

    /// <summary>The ids of the replacements that the entity has taken.</summary>
    public readonly List<string> Replaceableskills = [];

    /// <summary>The three career skills of a hero, in order.</summary>
    public IEnumerable<SkillInfo> CareerSlots => CareerIndexes.Select(index =>
        getSkillByIndex(index) ?? throw new InvalidOperationException($"The hero has no skill of index {index}."));

    public void AddSkill(SkillInfo skill)
    {
        skills.Add(skill);
        Announce(ADD_SKILL, skill);
    }

    public void removeSkill(SkillInfo skill)
    {
        skills.Remove(skill);
        Announce(REMOVE_SKILL, skill);
    }

    public void AddSkillLevel(string skillId)
    {
        var skill = RequireSkill(skillId);
        skill.level++;
        Announce(SKILL_LEVEL_UP, skill);
    }

    public void setSelectSkills(List<SkillInfo> offer) => changeProperty(SET_SELECT_SKILL, offer);

    public SkillInfo GetNormalSkill() =>
        First(SkillType.normal, static (row, type) => row.SkillType == type)
            ?? throw new InvalidOperationException("No normal attack.");

    public List<SkillInfo> GetCareerSkills() =>
        skills.FindAll(static skill => skill.skillConfig is { SkillType: not SkillType.normal, CastType: CastType.ACTIVE });

    /// <summary>The active skill from a level-up, which the next such skill displaces.</summary>
    public SkillInfo? GetFirstCommonCastSkill() =>
        skills.Find(static skill => skill.skillConfig is { Weight: > 0, CastType: CastType.ACTIVE, IsReplaceableSkill: false });

    public SkillInfo? GetFirstLockedCareerCastSkill() => CareerSlots.FirstOrDefault(static skill => skill.level == 0);

    public SkillInfo? getSkillByIndex(int index) => First(index, static (row, wanted) => row.Index == wanted);

    public SkillInfo? GetSkillById(string skillId) => First(skillId, static (row, wanted) => row.ID == wanted);

    public SkillInfo? GetSkillByConfigId(string skillId) => GetSkillById(skillId);

    public SkillInfo RequireSkill(string skillId) =>
        GetSkillById(skillId) ?? throw new KeyNotFoundException($"Skill {skillId} is not owned.");

    /// <summary>
    /// Applies a replacement to the skill it is for, and lists the replacement itself so that it counts as owned.
    /// </summary>
    public SkillInfo AddReplaceableSkill(GameApp app, SkillConfig replacement)
    {
        RequireSkill(replacement.Original).AddReplaceableSkill(app, replacement.ID);
        Replaceableskills.Add(replacement.ID);
        var own = SkillUtils.InitSkill(app, replacement.ID, 1, replacement);
        skills.Add(own);
        return own;
    }

    public bool IsNotInReplaceableSkill(string skillId) => !Replaceableskills.Contains(skillId);

    public void frameUpdate(float delta)
    {
        for (var i = 0; i < skills.Count; i++)
            skills[i].frameUpdate(delta);
    }

    public void secondUpdate()
    {
    }

    private void Announce(string change, SkillInfo skill)
    {
        if (skill.skillConfig.CastType == CastType.ACTIVE)
            changeProperty(change, skill);
    }

    // The AI looks skills up in every frame, so the test gets its data without a closure.
    private SkillInfo? First<T>(T wanted, Func<SkillConfig, T, bool> matches)
    {
        foreach (var skill in skills)
        {
            if (matches(skill.skillConfig, wanted))
                return skill;
        }
        return null;
    }
}
