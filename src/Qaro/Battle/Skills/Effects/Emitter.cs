namespace Qaro.Battle;

/// <summary>Fires one projectile. It needs no target, so a hit that finds three targets fires three.</summary>
public abstract class Emitter : BaseEffect
{
    /// <summary>Whether the effect's value scales the attack that the projectile takes from its caster.</summary>
    protected virtual bool ScalesAttack => false;

    /// <summary>Whether the views learn of the projectile only once it carries its buffs.</summary>
    protected virtual bool IsAnnouncedLast => false;

    public sealed override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        var caster = (BattleEntity)CasterOf(source);
        var bullet = new BulletEntity(caster, skill, effect);
        var attack = caster.attributeComponent.attackValue;
        bullet.time = Lifetime(bullet);
        bullet.attributeComponent.attack.roleValue = ScalesAttack ? GetFinalValue(attack, effect, skill.level, 0) : attack;
        bullet.moveComponent.pos = Start(bullet);
        bullet.moveComponent.forward = Forward(bullet);
        bullet.moveComponent.commit();

        if (!IsAnnouncedLast)
            Announce(bullet);
        bullet.AddAction(Movement(bullet));
        GetBuffByEffect(caster, bullet, skill, effect);
        caster.buffComponent.Strengthen(bullet);
        if (IsAnnouncedLast)
            Announce(bullet);
        OnFired(bullet);
    }

    public override void ExecuteBuff(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
    }

    protected virtual float Lifetime(BulletEntity bullet) => bullet.config.Time;

    protected virtual Vector3 Start(BulletEntity bullet) => bullet.source.heroModelComponent.bulletPos;

    protected virtual Vector3 Forward(BulletEntity bullet) => bullet.source.moveComponent.forward;

    protected virtual CastMoveAction Movement(BulletEntity bullet) => bullet.GetAction<CastKeepPosAction>();

    protected virtual void OnFired(BulletEntity bullet)
    {
    }

    /// <summary>Homing on the skill's first target, or null when it has none.</summary>
    protected static CastMoveAction? Homing(BulletEntity bullet)
    {
        if (bullet.skill.FirstTarget is not { } target)
            return null;
        var trace = bullet.GetAction<CastTraceMoveAction>();
        (trace.target, trace.perFrameAngle) = (target, bullet.config.RotateAngle);
        return trace;
    }

    private static void Announce(BulletEntity bullet)
    {
        bullet.source.battleData.bulletComponent.addBullet(bullet);
        bullet.source.battleData.bulletComponent.commit();
    }
}
