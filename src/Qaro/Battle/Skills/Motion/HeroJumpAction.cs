namespace Qaro.Battle;

/// <summary>A leap that peaks at about half the square of its start speed, however long it lasts.</summary>
public sealed class HeroJumpAction(BattleEntity hero, float speed) : HeroAction(hero)
{
    private readonly float tempY = hero.moveComponent.pos.Y;
    private float speedChange;

    protected override void Begin() => speedChange = speed / (0.5f * duration);

    protected override void Step()
    {
        speed -= speedChange * Frame.Delta;
        SetHeight(hero.moveComponent.pos.Y + speedChange * Frame.Delta * speed);
    }

    protected override void Restore() => SetHeight(tempY);

    private void SetHeight(float height) => hero.moveComponent.MoveTo(hero.moveComponent.pos with { Y = height });
}
