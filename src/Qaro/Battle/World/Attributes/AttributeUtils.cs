namespace Qaro.Battle;

/// <summary>Rebuilds the share of the attributes that comes from passive skills.</summary>
public static class AttributeUtils
{
    /// <summary>From the entity's own skills.</summary>
    public static void RefreshSingleAttribute(BaseEntity entity)
    {
        entity.Require<AttributeComponent>().ResetSkillValues();
        RunPassives(entity.Require<SkillComponent>(), entity);
    }

    /// <summary>From a hero record's own skills and those of the items it wears.</summary>
    public static void RefreshAllAttribute(RoleInfo role)
    {
        RefreshSingleAttribute(role);
        foreach (var item in role.WornItems())
            RunPassives(item.skillComponent, role);
    }

    private static void RunPassives(SkillComponent skills, BaseEntity on)
    {
        foreach (var skill in skills.skills)
        {
            if (skill.IsPassive)
                SkillExecutor.ExecuteSkill(on, on, skill, 0);
        }
    }
}
