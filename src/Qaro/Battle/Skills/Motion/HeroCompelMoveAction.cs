namespace Qaro.Battle;

/// <summary>A dash or a knock-back. At a wall an interruptible one ends the hero's cast; any other waits its time out.</summary>
public sealed class HeroCompelMoveAction : HeroAction
{
    private readonly Vector3 direction;
    private readonly float distance;
    private float speed;

    public HeroCompelMoveAction(BattleEntity hero, Vector3 direction, float distance) : base(hero)
    {
        this.direction = direction.Flat().Normalized();
        this.distance = distance;
        canInterrupt = false;
        hero.roleStatusComponent.spasticity++;
    }

    protected override void Begin() => speed = distance / duration;

    protected override void Step()
    {
        if (Navigation.Snap(hero.moveComponent.pos + direction * Frame.Delta * speed, RoleMoveAction.SnapRadius, out var point))
            hero.moveComponent.MoveTo(point);
        else if (canInterrupt)
            hero.CleanAction();
    }

    protected override void Restore() => hero.roleStatusComponent.spasticity--;
}
