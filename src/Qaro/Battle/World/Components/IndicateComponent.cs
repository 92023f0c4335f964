namespace Qaro.Battle;

/// <summary>Carries the skill buttons' cast requests.</summary>
public sealed class IndicateComponent : IData, IComp
{
    public const string SHOW_INDICATE = "show-indicate";

    public void ShowIndicate(SkillInfo skill) => changeProperty(SHOW_INDICATE, skill);
}
