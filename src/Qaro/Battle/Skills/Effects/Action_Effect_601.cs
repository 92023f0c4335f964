namespace Qaro.Battle;

/// <summary>Shows a hit: a spark, and a hero that flinches or a chest that shakes.</summary>
public sealed class Action_Effect_601 : BaseEffect
{
    public const string HitSpark = "Battle/Templates/SpecialEffects/21_shouji";

    private const float SparkHeight = 0.5f;
    private const float SparkSeconds = 1;

    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (!ValidTarget(source, target, effect))
            return;
        if (source is BattleEntity attacker)
        {
            var body = target.Require<MoveComponent>();
            attacker.PlayerPosFx(HitSpark, body.forward, body.pos + Vector3.UnitY * SparkHeight, SparkSeconds);
            attacker.commit();
        }
        if (target is BattleEntity { roleStatusComponent.isCanHited: true } hero)
        {
            hero.AddAction(new HeroHitedAction(hero) { duration = GetFinalValue(0, effect, 1, 0) });
        }
        else if (target is BoxEntity chest)
        {
            // By way of Stand, so that every hit is a change and shakes the chest.
            chest.motionComponent.motion = MotionState.Stand;
            chest.motionComponent.Play(MotionState.Hited);
            chest.soundComponent.Play(SoundDefine.SFX_BoxHit);
        }
    }
}
