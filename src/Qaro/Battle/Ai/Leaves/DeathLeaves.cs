namespace Qaro.Battle;

/// <summary>An opponent or the boss sinks into the ground and stays gone.</summary>
public sealed class NOD_Death(string name) : HeroLeaf(name)
{
    protected override void Enter(AIEntityWorkingData ai)
    {
        ai.player.StopInPlace();
        (ai.dieTime, ai.disappearTimer) = (4, 2);
    }

    protected override int Execute(AIEntityWorkingData ai)
    {
        ai.player.LieDead(ref ai.dieTime, ref ai.disappearTimer);
        return BTRunningStatus.EXECUTING;
    }
}

/// <summary>A mate lies dead, a little longer each time, and gets up again.</summary>
public sealed class NOD_Mate_Death(string name) : HeroLeaf(name)
{
    private const int SecondsPerDeath = 5;
    private const int LongestSeconds = 15;

    protected override void Enter(AIEntityWorkingData ai)
    {
        ai.player.StopInPlace();
        ai.dieTime = Math.Min(ai.player.currentAttributeComponent.deadCount * SecondsPerDeath, LongestSeconds);
    }

    protected override int Execute(AIEntityWorkingData ai)
    {
        ai.disappearTimer -= Frame.Delta;
        if ((ai.dieTime -= Frame.Delta) <= 0)
            ai.player.revive(ai.battleData);
        return BTRunningStatus.EXECUTING;
    }
}
