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
    public required SceneObject MVPIcon { get; init; }

    public BattleEntity roleEntity
    {
        get;
        set
        {
            field = value;
            Show(value, isRed: battleData.IsBossBattle ? battleData.IsBoss(value) : battleData.IsNotPlayer(value));
            Listen(World, BattleEntityComponent.MVP_CHANGE, MVPChange);
            MVPChange();
        }
    } = null!;

    private void MVPChange() => MVPIcon.Active = World.IsMVP(roleEntity);
}

public sealed class BoxHpItemMediator : HpBarMediator
{
    public BoxEntity boxEntity { get; set => Show(field = value, isRed: battleData.IsBossBattle); } = null!;
}
