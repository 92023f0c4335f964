namespace Qaro.Battle;

/// <summary>A hero's name, tier, level and hit points, over its bar.</summary>
public sealed class HpTextItemMediator : WorldElement
{
    /// <summary>How near two labels can be, across and into the arena, before their texts run into each other.</summary>
    private const float RoomAcross = 2.1f, RoomBehind = 1.25f;

    /// <summary>The battle camera sees a label on the figure of a hero who stands between these distances behind it.</summary>
    private const float HidesFrom = -1, HidesTo = 3;

    public required Label Name { get; init; }
    public required Label Level { get; init; }
    public required Label Hp { get; init; }
    public required Image dan { get; init; }

    public float Opacity { get; set; } = 1;

    public BattleEntity roleEntity
    {
        get;
        set
        {
            field = value;
            Listen(State, CurrentAttributeComponent.HP_CHANGE, OnHpCgange);
            Listen(State, CurrentAttributeComponent.LEVEL_CHANGE, OnLevelChange);
            Follow(value);
            OnHpCgange();
            OnLevelChange();
            OnDanChange();
            Name.Text = value.ShownNick;
        }
    } = null!;

    private CurrentAttributeComponent State => roleEntity.currentAttributeComponent;

    public bool Overlaps(HpTextItemMediator other) => Vector3.Abs(Anchor - other.Anchor) is { X: < RoomAcross, Z: < RoomBehind };

    public bool Hides(BattleEntity hero) =>
        hero.moveComponent.pos - Anchor is { X: > -RoomAcross and < RoomAcross, Z: > HidesFrom and < HidesTo };

    public override void Apply(ref PaintState state)
    {
        base.Apply(ref state);
        state.Opacity *= Opacity;
    }

    private void OnHpCgange() =>
        Hp.Text = $"{(long)MathF.Round(State.hp)}/{(long)MathF.Round(roleEntity.attributeComponent.maxHpValue)}";

    private void OnLevelChange() => Level.Text = State.level.Text();

    private void OnDanChange()
    {
        dan.Visible = app.configData.danConfigs.TryGetValue(State.Dan, out var tier);
        dan.Sprite = tier is null ? null : app.assetSystem.LoadBattleDanIconAsset(tier.Icon);
    }
}
