namespace Qaro.Battle;

/// <summary>A view of the battle world.</summary>
public abstract class WorldMediator : BattleMediator
{
    private const float BossStature = 2;
    private const float MateEffectScale = 0.55f;

    protected override bool FollowsLanguage => false;

    /// <summary>Its size, as a multiple of a hero's.</summary>
    protected float StatureOf(BaseEntity entity) => battleData.IsBoss(entity) ? BossStature : 1;

    /// <summary>A mate's effects cannot harm the player, and at full size those of a whole party bury the boss.</summary>
    protected float EffectScaleOf(BattleEntity hero) => IsMate(hero) ? MateEffectScale : 1;

    protected bool IsMate(BattleEntity hero) =>
        battleData.IsBossBattle && battleData.IsNotPlayer(hero) && !battleData.IsBoss(hero);
}
