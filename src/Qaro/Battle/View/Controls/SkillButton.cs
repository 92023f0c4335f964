namespace Qaro.Battle;

/// <summary>A round button that shows one skill: its picture, whether it is locked, and its cooldown.</summary>
public sealed class SkillButton : Button
{
    public required Image Icon { get; init; }

    /// <summary>Covers the share of the cooldown that is still to run.</summary>
    public required Image Mask { get; init; }

    public required SceneObject Padlock { get; init; }

    /// <summary>A ring that spreads when the skill can be used again; the attack has none.</summary>
    public ClipPlayer? ReadyFlash { get; init; }

    public void ShowLock(bool isLocked)
    {
        if (Padlock.Active && !isLocked)
            ReadyFlash?.Play();
        Padlock.Active = isLocked;
        Icon.Color = isLocked ? Theme.Locked : Theme.Untinted;
    }

    public void ShowCooldown(SkillInfo skill)
    {
        if (Mask.FillAmount > 0 && skill.CD <= 0)
            ReadyFlash?.Play();
        Mask.FillAmount = skill.CurrentMaxCd > 0 ? skill.CD / skill.CurrentMaxCd : 0;
    }
}
