namespace Qaro.Battle;

/// <summary>A view of the battle world.</summary>
public abstract class WorldMediator : BaseMediator
{
    protected BattleData battleData => (BattleData)stageData!;

    protected BattleEntityComponent World => battleData.entityComponent;

    protected override bool FollowsLanguage => false;
}
