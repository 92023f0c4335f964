/*
 * Draws the shared part of a health bar and its two kinds, for heroes and for chests. Show binds a
 * bar to an entity, picks the red or the blue fill and starts listening for health changes. Each
 * change sets both fills at once, and every late frame moves the pale strip down towards them.
 */
namespace Qaro.Battle;

/// <summary>A hit-point bar. What was just lost shows pale for a moment and then drains away.</summary>
public abstract class HpBarMediator : WorldElement
{
    private const float DrainPerSecond = 0.6f;

    private ArenaEntity entity = null!;

    public required Image Red { get; init; }
    public required Image Blue { get; init; }
    public required Image Lost { get; init; }

    public override void OnLateFrame()
    {
        base.OnLateFrame();
        // The strip never falls below the red fill, which holds the same value as the blue one
        // even when hidden. A hit from 1 to 0.7 drains in half a second, and healing lifts the
        // strip at once.
        Lost.FillAmount = MathF.Max(Red.FillAmount, Lost.FillAmount - DrainPerSecond * Frame.Delta);
    }

    protected void Show(ArenaEntity shown, bool isRed)
    {
        entity = shown;
        (Red.Visible, Blue.Visible) = (isRed, !isRed);
        Listen(entity.currentAttributeComponent, CurrentAttributeComponent.HP_CHANGE, OnHpCgange);
        Follow(entity);
        OnHpCgange();
    }

    private void OnHpCgange() =>
        Red.FillAmount = Blue.FillAmount = entity.currentAttributeComponent.hp / entity.attributeComponent.maxHpValue;
}

public sealed class HpItemMediator : HpBarMediator
{
    private const float LowHp = 0.25f;
    private const float AlarmsPerSecond = 2;

    public required SceneObject MVPIcon { get; init; }

    /// <summary>The player's flashes red when little is left.</summary>
    public required Image Track { get; init; }

    public BattleEntity roleEntity
    {
        get;
        set
        {
            field = value;
            // In a boss battle only the boss is red; otherwise everyone but the player is.
            Show(value, isRed: battleData.IsBossBattle ? battleData.IsBoss(value) : battleData.IsNotPlayer(value));
            Listen(World, BattleEntityComponent.MVP_CHANGE, MVPChange);
            MVPChange();
        }
    } = null!;

    public override void OnLateFrame()
    {
        base.OnLateFrame();
        var isLow = owner is not null && battleData.IsPlayer(roleEntity) && Blue.FillAmount is > 0 and < LowHp;
        // The absolute sine peaks twice a second.
        var alarm = isLow ? MathF.Abs(MathF.Sin(Frame.Time * MathF.PI * AlarmsPerSecond)) : 0;
        Track.Color = Color.Lerp(Theme.Ink, Theme.Of(Tone.Danger), alarm);
    }

    private void MVPChange() => MVPIcon.Active = World.IsMVP(roleEntity);
}

public sealed class BoxHpItemMediator : HpBarMediator
{
    public BoxEntity boxEntity { get; set => Show(field = value, isRed: battleData.IsBossBattle); } = null!;
}
