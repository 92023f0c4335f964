using static Qaro.Battle.Branches;

namespace Qaro.Battle;

/// <summary>The boss goes for the closest hero with the strongest skill that has opened. It never heals or flees.</summary>
public static class BossEntityBehaviorTreeFactory
{
    public static BTAction? GetBehaviorTree(CareerType career) => career == CareerType.Boss ? GetBossBehavior() : null;

    private static BTAction GetBossBehavior() => Root(
        GameOver(),
        Death(new NOD_Death("死亡动作")),
        Pause(),
        Chase(4, new NOD_Skill_4_Chase("技能4追击动作"), new CON_Open_Skill_4(), new CON_SearchCD()),
        Chase(3, new NOD_Skill_3_Chase("技能3追击动作"), new CON_Open_Skill_3(), new CON_SearchCD()),
        Chase(2, new NOD_Skill_2_Chase("技能2追击动作"), new CON_Open_Skill_2(), new CON_SearchCD()),
        Chase(1, new NOD_Skill_1_Chase("技能1追击动作"), new CON_SearchCD()),
        Branch("巡逻", new BTPreconditionNone(), new NOD_Boss_Patrol("巡逻动作动作")));
}
