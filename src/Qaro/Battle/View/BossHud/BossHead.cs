/*
 * Shows the boss's portrait and name at the start and keeps the bar and its caption in step with
 * the hit points. DoStart subscribes to HP_CHANGE and then calls the handler itself, so the bar is
 * filled before the first change.
 */
namespace Qaro.Battle;

/// <summary>The boss's face, name and hit points.</summary>
public sealed class BossHead : BattleMediator
{
    public required Slider HpSlider { get; init; }

    public required Label HPText { get; init; }

    public required Image Portrait { get; init; }

    public required LanguageText Title { get; init; }

    private BattleEntity Boss => battleData.bossInfo!;

    public override Promise DoStart()
    {
        Portrait.Sprite = app.assetSystem.LoadRoleIconAsset(Boss.roleConfig.Icon);
        Title.ID = Boss.roleConfig.Name;
        Listen(Boss.currentAttributeComponent, CurrentAttributeComponent.HP_CHANGE, OnHPChange);
        OnHPChange();
        return base.DoStart();
    }

    private void OnHPChange()
    {
        var (hp, most) = (Boss.currentAttributeComponent.hp, Boss.attributeComponent.maxHpValue);
        HpSlider.Max = most;
        HpSlider.Value = hp;
        // Both numbers are rounded up, so a boss with 0.4 hit points left reads 1 and not 0.
        HPText.Text = $"{(long)MathF.Ceiling(hp)}/{(long)MathF.Ceiling(most)}";
    }
}
