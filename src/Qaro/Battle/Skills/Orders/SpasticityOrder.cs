namespace Qaro.Battle;

/// <summary>The stiffness after a cast. At its end the cooldown starts to count and the next step of a combo begins.</summary>
public class SpasticityOrder(BattleData battleData, BattleEntity source) : SkillOrder(battleData, source)
{
    protected override void execute() => Stiffen();

    protected override void complete()
    {
        LetGo();
        skill.isUpdateCd = true;
        if (source.GetCacheOrder() is not { } step)
            return;

        // Out of the cache first: a step without any duration comes back here before AddOrder returns.
        source.RemoveCacheOrder(step);
        SkillUtils.SetSkillTarget(step, source.moveComponent, battleData, source);
        source.AddOrder(SkillUtils.InitPreCastActionData(GetPreCastOrder(), step));
    }

    protected virtual PreCastOrder GetPreCastOrder() => source.GetOrder<PreCastOrder>();
}

/// <summary>The stiffness after a normal attack. Attack speed shortens it twice: in the cast and again here.</summary>
public sealed class NormalSpasticityOrder(BattleData battleData, BattleEntity source) : SpasticityOrder(battleData, source)
{
    protected override void execute()
    {
        duration /= AttackSpeed;
        Hurry();
        base.execute();
    }

    protected override PreCastOrder GetPreCastOrder() => source.GetOrder<NormalPreCastOrder>();
}
