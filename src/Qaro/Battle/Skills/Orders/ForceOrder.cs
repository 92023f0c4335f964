namespace Qaro.Battle;

/// <summary>A charge that is held: its duration counts up, and only its owner can end it.</summary>
public class ForceOrder(BattleData battleData, BattleEntity source) : SkillOrder(battleData, source)
{
    public override void frameUpdate(float delta)
    {
        ExecuteOnce();
        duration += delta;
    }

    /// <summary>Lets the charge go, which starts the cast.</summary>
    public void Unleash() => Finish();

    protected override void complete() => source.AddOrder(CreateCastOrder().Prepare(skill, 0));

    protected virtual CastOrder CreateCastOrder() => source.GetOrder<CastOrder>();
}

public sealed class NormalForceOrder(BattleData battleData, BattleEntity source) : ForceOrder(battleData, source)
{
    protected override CastOrder CreateCastOrder() => source.GetOrder<NormalCastOrder>();
}
