namespace Qaro.Battle;

/// <summary>A skill to be chosen: its picture and its name.</summary>
public sealed class SkillCard : Button
{
    public required Image Icon { get; init; }

    public required Label Caption { get; init; }
}
