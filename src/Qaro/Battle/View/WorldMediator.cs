namespace Qaro.Battle;

/// <summary>A view of the battle world.</summary>
public abstract class WorldMediator : BattleMediator
{
    protected override bool FollowsLanguage => false;
}
