namespace Qaro.Battle;

/// <summary>A view of the battle world.</summary>
public abstract class WorldMediator : BattleMediator
{
    private const float BossStature = 2;

    protected override bool FollowsLanguage => false;

    /// <summary>Its size, as a multiple of a hero's.</summary>
    protected float StatureOf(BaseEntity entity) => battleData.IsBoss(entity) ? BossStature : 1;
}
