namespace Qaro.Battle;

/// <summary>A hero's flinch.</summary>
public sealed class HeroHitedAction : HeroAction
{
    public HeroHitedAction(BattleEntity hero) : base(hero) => canInterrupt = false;

    protected override void Begin() => Count(1);

    protected override void Restore() => Count(-1);

    private void Count(int step)
    {
        hero.roleStatusComponent.spasticity += step;
        hero.roleStatusComponent.isHited += step;
    }
}
