/*
 * Builds the behaviour tree of a mate by career. GetBehaviorTree picks the builder, which hands
 * Tree its leaves for slots 3 and 4 and whether to include the pause branch; the other branches
 * are common to all careers. Each call makes new leaves, and an unlisted career gives null.
 */
using static Qaro.Battle.Branches;

namespace Qaro.Battle;

/// <summary>A mate steps out of warnings, breaks the chests and then goes for the boss, strongest skill first.</summary>
public static class MateEntityBehaviorTreeFactory
{
    public static BTAction? GetBehaviorTree(CareerType career) => career switch
    {
        CareerType.Warrior => GetWarriorBehavior(),
        CareerType.Archer => GetArcherBehavior(),
        CareerType.Wizard => GetWizardBehavior(),
        _ => null,
    };

    private static BTAction GetWarriorBehavior() =>
        Tree(pauses: true, new NOD_Skill_Cyclone_Mate_Chase("技能3追击动作"), new NOD_Skill_Tread_Mate_Chase("技能4追击动作"));

    private static BTAction GetArcherBehavior() => GetWarriorBehavior();

    private static BTAction GetWizardBehavior() =>
        Tree(pauses: false, new NOD_Skill_3_Mate_Chase("技能3追击动作"), new NOD_Skill_4_Mate_Chase("技能4追击动作"));

    /// <summary>
    /// The third and fourth leaves must be built for slots 3 and 4: a swap would put a leaf that
    /// casts slot 3 under branch 4.
    /// </summary>
    private static BTAction Tree(bool pauses, ChaseLeaf third, ChaseLeaf fourth) => Root(
    [
        GameOver(),
        Death(new NOD_Mate_Death("死亡动作")),
        .. pauses ? [Pause()] : Array.Empty<BTAction>(),
        Cure(),
        Invincibility(),
        Branch("逃跑", new CON_InSkillRange(), new NOD_Escape_Range("逃跑")),
        Patrol(Not(new CON_Boss_Is_ALive())),
        Chase(4, fourth),
        Chase(3, third),
        Chase(2, new NOD_Skill_2_Mate_Chase("技能2追击动作")),
        Chase(1, new NOD_Skill_1_Mate_Chase("技能1追击动作")),
        Patrol(new BTPreconditionNone()),
    ]);
}
