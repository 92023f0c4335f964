/*
 * Gives ChaseLeaf the rules for a mate. Enter picks a target and sets off; ChaseLeaf then calls
 * IsInRange and Approach until the mate is in reach, casts, and calls Pursue during the attack.
 * Range tests and walks share the slot's attack range. The sealed leaves only choose slot and
 * style.
 */
using static Qaro.Battle.ChaseStyle;

namespace Qaro.Battle;

/// <summary>The chase of a mate: measured to the target's rim, without a time limit, and over after one attack.</summary>
public abstract class MateChaseLeaf(string name, int slot, ChaseStyle style = Plain) : ChaseLeaf(name, slot, style)
{
    private const int FullCombo = 3;

    protected sealed override void Enter(AIEntityWorkingData ai)
    {
        GetTarget(ai);
        SetNavePath(ai, ai.AttackRange(Slot));
    }

    protected sealed override bool IsInRange(AIEntityWorkingData ai, ArenaEntity target) =>
        ai.Mover.IsInRange(target.moveComponent, ai.AttackRange(Slot));

    protected sealed override void Approach(AIEntityWorkingData ai, ArenaEntity target) => SetNavePath(ai, ai.AttackRange(Slot));

    protected sealed override void Pursue(AIEntityWorkingData ai, ArenaEntity target, bool isNormalAttack)
    {
        // A combo stands still once it is back in reach; other skills in range leave the walk as
        // it is.
        if (!IsInRange(ai, target))
            Approach(ai, target);
        else if (isNormalAttack)
            ai.player.StopInPlace();
    }

    protected sealed override bool HasChasedEnough(AIEntityWorkingData ai) => false;

    protected sealed override bool EngagesInRange(AIEntityWorkingData ai) => true;

    /// <summary>
    /// Only whether the table has entries counts here, not its chances: with any entry three hits
    /// are tried, and Cast stops sooner if a step has no successor.
    /// </summary>
    protected sealed override int ComboLength(AIEntityWorkingData ai) => ai.Tuning.ComboRate.Count > 0 ? FullCombo : 1;

    protected sealed override bool EndsWithAttack(AIEntityWorkingData ai) => true;
}

public sealed class NOD_Skill_1_Mate_Chase(string name) : MateChaseLeaf(name, 1);

public sealed class NOD_Skill_2_Mate_Chase(string name) : MateChaseLeaf(name, 2);

public sealed class NOD_Skill_3_Mate_Chase(string name) : MateChaseLeaf(name, 3, Heedless);

public sealed class NOD_Skill_4_Mate_Chase(string name) : MateChaseLeaf(name, 4);

public sealed class NOD_Skill_Cyclone_Mate_Chase(string name) : MateChaseLeaf(name, 3, Hesitant | CastsOnTheMove | Pursues);

public sealed class NOD_Skill_Tread_Mate_Chase(string name) : MateChaseLeaf(name, 4, Pursues);
