namespace Qaro.Battle;

/// <summary>The pieces from which the three trees are built. Each call makes new nodes: no two heroes share any.</summary>
internal static class Branches
{
    /// <summary>The first branch whose condition holds runs, and interrupts any other.</summary>
    public static BTAction Root(params IEnumerable<BTAction> branches) => Holding(new BTPrioritizedSelector("根"), branches);

    public static BTAction Branch(string name, BTPrecondition condition, BTAction leaf) =>
        Holding(new BTActionSequence(name).SetPrecondition(condition), [leaf]);

    public static BTPrecondition All(params BTPrecondition[] conditions) => Holding(new BTPreconditionAND(), conditions);

    public static BTPrecondition Any(params BTPrecondition[] conditions) => Holding(new BTPreconditionOR(), conditions);

    public static BTPrecondition Not(BTPrecondition condition) => new BTPreconditionNOT().AddChild(condition);

    public static BTAction GameOver() => Branch("游戏结束", new CON_GameOver(), new NOD_Empty("游戏结束"));

    public static BTAction Death(HeroLeaf leaf) => Branch("死亡", new CON_Death(), leaf);

    public static BTAction Pause() => Branch("停留", new CON_Wait(), new NOD_Empty("停留"));

    public static BTAction Cure() =>
        Branch("治愈", All(new CON_Skill_Cure_CanUse(), Not(new CON_IsAttacking())), new NOD_Skill_Cure("治愈动作"));

    public static BTAction Invincibility() =>
        Branch("无敌", All(new CON_Skill_Invincible_CanUse(), Not(new CON_IsAttacking())), new NOD_Skill_Invincible("无敌动作"));

    public static BTAction Patrol(BTPrecondition condition) => Branch("巡逻", condition, new NOD_Patrol("巡逻动作动作"));

    /// <summary>After the given conditions: the hero is free and can cast the slot, or is in the middle of casting it.</summary>
    public static BTAction Chase(int slot, ChaseLeaf leaf, params BTPrecondition[] conditions)
    {
        var (name, canUse, isUsing) = SlotParts(slot);
        var gate = Any(All(Not(new CON_IsAttacking()), canUse), All(new CON_IsAttacking(), isUsing));
        return Branch(name, All([.. conditions, gate]), leaf);
    }

    private static (string, BTPrecondition, BTPrecondition) SlotParts(int slot) => slot switch
    {
        1 => ("技能1追击", new CON_Skill_1_CanUse(), new CON_Skill_1_IsUsing()),
        2 => ("技能2追击", new CON_Skill_2_CanUse(), new CON_Skill_2_IsUsing()),
        3 => ("技能3追击", new CON_Skill_3_CanUse(), new CON_Skill_3_IsUsing()),
        _ => ("技能4追击", new CON_Skill_4_CanUse(), new CON_Skill_4_IsUsing()),
    };

    private static T Holding<T>(T parent, IEnumerable<BTCompositeNode> children) where T : BTCompositeNode
    {
        foreach (var child in children)
            parent.AddChild(child);
        return parent;
    }
}
