/*
 * Gives computer-controlled heroes their behavior tree and the working data it runs on. Attach
 * does the shared part and returns the data, so that the mate and boss methods can add their own
 * settings.
 */
namespace Qaro.Battle;

public sealed partial class BattleBuilder
{
    private const float MateChestRange = 15;

    private void InitEnemyBehaviorTree(BattleEntity hero) => Attach(hero, AIEntityBehaviorTreeFactory.GetBehaviorTree);

    private void InitMateBehaviorTree(BattleEntity mate) =>
        Attach(mate, MateEntityBehaviorTreeFactory.GetBehaviorTree).MateFindBoxRange = MateChestRange;

    private void InitBossBehaviorTree(BattleEntity boss)
    {
        var openTimes = Attach(boss, BossEntityBehaviorTreeFactory.GetBehaviorTree).skillOpenTimes;
        openTimes[2] = Tables[GameConfigId.BossSecondSkillOpenSeconds];
        openTimes[3] = Tables[GameConfigId.BossThirdSkillOpenSeconds];
        openTimes[4] = Tables[GameConfigId.BossFourthSkillOpenSeconds];
    }

    private AIEntityWorkingData Attach(BattleEntity hero, Func<CareerType, BTAction?> treeFor)
    {
        hero.workingData = new AIEntityWorkingData(battleData, hero);
        hero.behaviorTree = treeFor(hero.roleConfig.Career);
        // The factory may return null for a career; such a hero keeps its working data but has no
        // tree to tick.
        hero.behaviorTree?.Transition(hero.workingData);
        return hero.workingData;
    }
}
