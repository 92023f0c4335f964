/*
 * Opens a skill: on its first frame it starts the cooldown, motion, sound and effects and turns
 * the hero, and when the wind-up completes it queues the cast order. The normal-attack variant
 * divides the wind-up and the cooldown by attack speed and leads to NormalCastOrder.
 */
namespace Qaro.Battle;

/// <summary>The wind-up: sets the cooldown and turns the hero to its aim.</summary>
public class PreCastOrder(BattleData battleData, BattleEntity source) : SkillOrder(battleData, source)
{
    protected override void execute()
    {
        skill.isUpdateCd = false;
        setCD(source.attributeComponent);
        skill.commit();
        Status.attackMotion = Config.PreCastMotion;
        if (Config.HasPreCastSFX)
            source.soundComponent.Play(Config.PreCastSFX);
        if (Config.HasPreCastFX)
            PlayFollowFx(Config.PreCastFX, Config.PreCastTime);
        FaceAim();
        // RoleMoveAction multiplies the walking step by skillRate and treats a negative rate as 0,
        // so a negative SpeedRate slows the hero or stops it.
        source.moveComponent.skillRate += Config.SpeedRate;
        StiffenIf(Config.PreCastInterrupt);
        // Without a first target the pre-cast effects run on the hero itself.
        SkillExecutor.ExecuteSkillPreCast(source, skill.FirstTarget ?? source, skill);
    }

    protected override void complete()
    {
        LetGo();
        // A cast that shares the wind-up's motion keeps it running across the change of phase.
        if (Config.CastMotion != MotionState.PreCast)
            Status.attackMotion = MotionState.None;
        source.AddOrder(CreateCastOrder().Prepare(skill, Config.CastTime));
    }

    protected override void Release() => EndAttack();

    /// <summary>
    /// A reduction rate of 0.25 turns a cooldown of 10 into 8, not 7.5.
    /// </summary>
    protected virtual void setCD(AttributeComponent attributes) =>
        skill.setCD(skill.getDefualCD() / (1 + attributes.cdReduceRate.value));

    protected virtual CastOrder CreateCastOrder() => source.GetOrder<CastOrder>();

    private void FaceAim()
    {
        var mover = source.moveComponent;
        var aim = Config.Indicate switch
        {
            IndicateType.Point or IndicateType.Direction or IndicateType.Auto_Near_Point or IndicateType.RandomEnemy =>
                skill.targetPoint,
            IndicateType.Enemy => skill.tragetEntity?.moveComponent.pos ?? skill.targetPoint,
            _ => mover.pos,
        };

        // A hero with no facing could never turn or walk again.
        var direction = (aim - mover.pos).Flat().Normalized();
        if (direction == Vector3.Zero)
            return;
        // Both are set, so RoleRotateAction finds no angle left and does not turn the hero back.
        mover.forward = mover.rotateDirection = direction;
        mover.commit();
    }
}

/// <summary>The wind-up of a normal attack, hurried by attack speed.</summary>
public sealed class NormalPreCastOrder(BattleData battleData, BattleEntity source) : PreCastOrder(battleData, source)
{
    protected override void execute()
    {
        duration = Config.PreCastTime / AttackSpeed;
        Hurry();
        base.execute();
    }

    protected override void setCD(AttributeComponent attributes) =>
        skill.setCD(skill.getDefualCD() / attributes.attackSpeedValue);

    protected override CastOrder CreateCastOrder() => source.GetOrder<NormalCastOrder>();
}
