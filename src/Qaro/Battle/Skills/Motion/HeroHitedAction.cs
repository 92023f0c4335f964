namespace Qaro.Battle;

/// <summary>A hero's flinch.</summary>
public sealed class HeroHitedAction : HeroAction
{
    public HeroHitedAction(BattleEntity hero) : base(hero) => canInterrupt = false;

    protected override void Begin() => Count(1);

    // It counts from its first step, so one ended before that has nothing to give back.
    protected override void Restore()
    {
        if (isStart)
            Count(-1);
    }

    private void Count(int step)
    {
        hero.roleStatusComponent.spasticity += step;
        hero.roleStatusComponent.isHited += step;
    }
}
