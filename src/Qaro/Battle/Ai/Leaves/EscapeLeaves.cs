/*
 * Sends a hero running to a refuge and ends when it stops walking or its time runs out. Enter
 * stores the threat as the blackboard's target, looks for a refuge with a path and draws the time;
 * Execute counts that down, and Finish drops path and target. The subclasses supply the threat and
 * the range of seconds.
 */
namespace Qaro.Battle;

/// <summary>A run to a random point of the safe area.</summary>
public abstract class EscapeLeaf(string name, float shortestSeconds, float longestSeconds) : HeroLeaf(name)
{
    private const int Tries = 20;
    private const float ReachInsideSmallestRing = 5;

    protected abstract BaseEntity? Threat(AIEntityWorkingData ai);

    protected sealed override void Enter(AIEntityWorkingData ai)
    {
        ai.target = Threat(ai);
        var ring = ai.World.safeAreaEntity!;
        // The first refuge with a path ends the search. A minRadius of 20 and a radius of 50 give
        // points 15 to 50 from the origin.
        for (var i = 0; i < Tries; i++)
        {
            var refuge = Utils.GetRandomPointInRange(Vector3.Zero, ring.minRadius - ReachInsideSmallestRing, ring.radius);
            if (ai.player.PlanPath(refuge))
                break;
        }
        ai.player.FollowPath();
        ai.escapeTime = Rng.Range(shortestSeconds, longestSeconds);
    }

    protected override int Execute(AIEntityWorkingData ai) =>
        BTRunningStatus.FinishedIf(!ai.player.IsWalking || (ai.escapeTime -= Frame.Delta) < 0);

    protected sealed override void Finish(AIEntityWorkingData ai)
    {
        ai.player.DropPath();
        ai.target = null;
    }
}

/// <summary>An opponent's flight on low health.</summary>
public sealed class NOD_Escape(string name) : EscapeLeaf(name, shortestSeconds: 5, longestSeconds: 10)
{
    protected override BaseEntity? Threat(AIEntityWorkingData ai) => ai.ClosestHero;

    protected override int Execute(AIEntityWorkingData ai)
    {
        if (ai.player.IsWalking)
        {
            ai.SearchCd -= Frame.Delta;
            // SlotCanUse needs skillTime at 0 or below, so no wait is left over from before the
            // flight.
            ai.skillTime = ai.attackingTime = 0;
        }
        return base.Execute(ai);
    }
}

/// <summary>A mate's flight out of a warning area.</summary>
public sealed class NOD_Escape_Range(string name) : EscapeLeaf(name, shortestSeconds: 3, longestSeconds: 5)
{
    protected override BaseEntity? Threat(AIEntityWorkingData ai) => ai.battleData.warnComponent.GetSkillRange(ai.Mover);
}
