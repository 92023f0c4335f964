/*
 * Gives ChaseLeaf the rules for an opponent or the boss. Enter picks a target and may set off;
 * ChaseLeaf then closes in, asks EngagesInRange before the cast unless the style is Hesitant, and
 * asks EndsWithAttack after it. Either roll can end the chase, as can the time limit or the
 * target's death. Distances are squared, so ranges are squared too.
 */
using static Qaro.Battle.ChaseStyle;

namespace Qaro.Battle;

/// <summary>The chase of an opponent or the boss: measured centre to centre, limited in time, and may be given up.</summary>
public abstract class OpponentChaseLeaf(string name, int slot, ChaseStyle style = Plain) : ChaseLeaf(name, slot, style)
{
    protected sealed override void Enter(AIEntityWorkingData ai)
    {
        GetTarget(ai);
        if (ai.target is not ArenaEntity target)
            return;
        IncreaseChasePlayer(ai);
        // Beyond the search range the hero sets off at once; nearer, the first Execute decides
        // between walking and casting.
        ApproachIfBeyond(ai, target, ai.SearchRange(Slot));
    }

    protected sealed override void Finish(AIEntityWorkingData ai)
    {
        DecreaseChasePlayer(ai);
        base.Finish(ai);
    }

    protected sealed override bool IsInRange(AIEntityWorkingData ai, ArenaEntity target) =>
        ai.player.SquaredDistanceTo(target) < ai.AttackRange(Slot) * ai.AttackRange(Slot);

    protected sealed override void Approach(AIEntityWorkingData ai, ArenaEntity target) =>
        ai.player.WalkTo(target.moveComponent.pos);

    protected sealed override void Pursue(AIEntityWorkingData ai, ArenaEntity target, bool isNormalAttack) =>
        ApproachIfBeyond(ai, target, ai.AttackRange(Slot));

    /// <summary>
    /// The time grows in the approach phase and goes back to 0 in Finish; an interruption does not
    /// reset it.
    /// </summary>
    protected sealed override bool HasChasedEnough(AIEntityWorkingData ai) => ai.chaseTime >= ai.Tuning.ChaseTime;

    protected sealed override bool EngagesInRange(AIEntityWorkingData ai) => AIFightRate(ai);

    /// <summary>Entry i of the combo table is the chance of i + 2 hits; of equal entries the first counts.</summary>
    protected sealed override int ComboLength(AIEntityWorkingData ai)
    {
        var rates = ai.Tuning.ComboRate;
        if (rates.Count == 0)
            return 1;
        var rate = Utils.GetRandomInList(rates);
        // With rates 60 and 30, drawing 30 and rolling 25 gives index 1 and so 3 hits; rolling 45
        // gives 1.
        return RollPercent() <= rate ? rates.IndexOf(rate) + 2 : 1;
    }

    protected sealed override bool EndsWithAttack(AIEntityWorkingData ai)
    {
        // With ChangeTarget at 30, a roll of 45 keeps the target and returns to the approach; a
        // roll of 12 ends the chase.
        if (RollPercent() >= ai.Tuning.ChangeTarget)
            return false;
        StopSearching(ai);
        return true;
    }

    private void ApproachIfBeyond(AIEntityWorkingData ai, ArenaEntity target, float range)
    {
        if (ai.player.SquaredDistanceTo(target) > range * range)
            Approach(ai, target);
    }
}

public sealed class NOD_Skill_1_Chase(string name) : OpponentChaseLeaf(name, 1);

public sealed class NOD_Skill_2_Chase(string name) : OpponentChaseLeaf(name, 2);

public sealed class NOD_Skill_3_Chase(string name) : OpponentChaseLeaf(name, 3, Hesitant);

public sealed class NOD_Skill_4_Chase(string name) : OpponentChaseLeaf(name, 4);

public sealed class NOD_Skill_Cyclone_Chase(string name) : OpponentChaseLeaf(name, 3, Hesitant | CastsOnTheMove | Pursues);

public sealed class NOD_Skill_Tread_Chase(string name) : OpponentChaseLeaf(name, 4, Pursues);
