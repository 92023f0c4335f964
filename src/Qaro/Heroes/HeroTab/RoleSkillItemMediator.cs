namespace Qaro.Heroes;

/// <summary>One career skill of the viewed hero. With no skill it is hidden.</summary>
public sealed class RoleSkillItemMediator : BaseMediator
{
    public required Image Icon { get; init; }
    public required LanguageText SkillName { get; init; }

    public SkillInfo? skillInfo
    {
        get;
        set
        {
            field = value;
            Node.Active = value is not null;
            if (value?.GetSkillConfig() is not { } skill)
                return;
            Icon.Sprite = app.assetSystem.LoadSkillIconAsset(skill.Icon);
            SkillName.ID = skill.Name;
        }
    }
}
