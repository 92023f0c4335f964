namespace Qaro.Battle;

/// <summary>The closest hero, or else the closest chest, stands in the safe area and within range, centre to centre.</summary>
public abstract class CON_Base(Func<AIEntityWorkingData, float> range) : BTPrecondition
{
    /// <summary>What the last search found. The leaves choose their own target.</summary>
    public ArenaEntity? target { get; private set; }

    public sealed override bool IsTrue(BTWorkData work)
    {
        var ai = work.As<AIEntityWorkingData>();
        GetTarget(ai);
        return target is not null
            && ai.World.isInSafeArea(target.moveComponent.pos)
            && ai.player.SquaredDistanceTo(target) <= range(ai) * range(ai);
    }

    private void GetTarget(AIEntityWorkingData ai) => target = ChaseBase.FindPvpTarget(ai);
}

public sealed class CON_EnemyNearBy() : CON_Base(ai => ai.Tuning.GetMaxSearchRange());

public sealed class CON_EnemyNearBy_Skill_1() : CON_Base(ai => ai.SearchRange(1));

public sealed class CON_EnemyNearBy_Skill_2() : CON_Base(ai => ai.SearchRange(2));

public sealed class CON_EnemyNearBy_Skill_3() : CON_Base(ai => ai.SearchRange(3));

public sealed class CON_EnemyNearBy_Skill_4() : CON_Base(ai => ai.SearchRange(4));
