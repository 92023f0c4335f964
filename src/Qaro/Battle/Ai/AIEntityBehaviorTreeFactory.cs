/*
 * Builds the behaviour tree of a computer-driven warrior, archer or wizard. The careers share one
 * Tree and differ only in the leaves for slots 3 and 4. Root tries branches in the order given, so
 * that order is the hero's priorities.
 */
using static Qaro.Battle.Branches;

namespace Qaro.Battle;

/// <summary>An opponent heals if it can, fights with the normal attack first, flees when weak, and otherwise patrols.</summary>
public static class AIEntityBehaviorTreeFactory
{
    public static BTAction? GetBehaviorTree(CareerType career) => career switch
    {
        CareerType.Warrior => GetWarriorBehavior(),
        CareerType.Archer => GetArcherBehavior(),
        CareerType.Wizard => GetWizardBehavior(),
        _ => null,
    };

    private static BTAction GetWarriorBehavior() =>
        Tree(new NOD_Skill_Cyclone_Chase("技能3追击动作"), new NOD_Skill_Tread_Chase("技能4追击动作"));

    private static BTAction GetArcherBehavior() => Tree(new NOD_Skill_3_Chase("技能3追击动作"), new NOD_Skill_4_Chase("技能4追击动作"));

    /// <summary>
    /// A second call makes new nodes, so wizards share the archer's behaviour but no tree.
    /// </summary>
    private static BTAction GetWizardBehavior() => GetArcherBehavior();

    private static BTAction Tree(ChaseLeaf third, ChaseLeaf fourth) => Root(
        GameOver(),
        Death(new NOD_Death("死亡动作")),
        Pause(),
        Cure(),
        Invincibility(),
        Fight(1, new CON_EnemyNearBy_Skill_1(), new NOD_Skill_1_Chase("技能1追击动作")),
        Fight(2, new CON_EnemyNearBy_Skill_2(), new NOD_Skill_2_Chase("技能2追击动作")),
        Fight(3, new CON_EnemyNearBy_Skill_3(), third),
        Fight(4, new CON_EnemyNearBy_Skill_4(), fourth),
        Branch("逃跑", All(Not(new CON_ForceBattle()), new CON_EnemyNearBy(), new CON_HpEscape()), new NOD_Escape("逃跑")),
        Patrol(new BTPreconditionNone()));

    /// <summary>
    /// A hero weak enough to flee fights only when forced, the exact opposite of the escape
    /// branch's test. A target already held keeps the branch open even outside the search range.
    /// </summary>
    private static BTAction Fight(int slot, CON_Base enemyNear, ChaseLeaf leaf) => Chase(
        slot,
        leaf,
        Any(Not(new CON_HpEscape()), new CON_ForceBattle()),
        Any(new CON_HasTarget(), enemyNear),
        new CON_SearchCD());
}
