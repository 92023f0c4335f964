namespace Qaro.Battle;

/// <summary>Flies straight ahead. A normal attack's shot is faster with attack speed, and so also goes farther.</summary>
public class Emitter_Effect_301 : Emitter
{
    protected override bool ScalesAttack => true;

    protected override float Lifetime(BulletEntity bullet) => bullet.skill.GetSkillConfig().Range / bullet.config.Speed;

    protected sealed override Vector3 Forward(BulletEntity bullet)
    {
        var isNormal = bullet.skill.GetSkillConfig().SkillType == SkillType.normal;
        return Heading(bullet) * bullet.config.Speed * (isNormal ? bullet.source.attributeComponent.attackSpeedValue : 1);
    }

    protected override CastMoveAction Movement(BulletEntity bullet) => bullet.GetAction<CastDirectionMoveAction>();

    protected virtual Vector3 Heading(BulletEntity bullet) => bullet.source.moveComponent.forward;
}

/// <summary>Stays on its caster for as long as the cast lasts.</summary>
public sealed class Emitter_Effect_302 : Emitter
{
    protected override bool ScalesAttack => true;

    protected override bool IsAnnouncedLast => true;

    protected override float Lifetime(BulletEntity bullet) => bullet.skill.GetSkillConfig().CastTime;

    protected override CastMoveAction Movement(BulletEntity bullet) => bullet.GetAction<CastFollowMoveAction>();
}

/// <summary>Flies toward the aim point, and homes when the skill has a target.</summary>
public sealed class Emitter_Effect_303 : Emitter_Effect_301
{
    protected override Vector3 Heading(BulletEntity bullet) => (bullet.skill.targetPoint - Start(bullet)).Flat().Normalized();

    protected override CastMoveAction Movement(BulletEntity bullet) => Homing(bullet) ?? base.Movement(bullet);
}

/// <summary>Falls on the aim point.</summary>
public class Emitter_Effect_304 : Emitter
{
    protected override Vector3 Start(BulletEntity bullet) => bullet.skill.targetPoint;
}

/// <summary>A beam that grows from the weapon.</summary>
public sealed class Emitter_Effect_305 : Emitter
{
    protected override CastMoveAction Movement(BulletEntity bullet) => bullet.GetAction<CastStretchMoveAction>();
}

/// <summary>Falls somewhere near the aim point. The only emitter that a buff can fire.</summary>
public sealed class Emitter_Effect_306 : Emitter
{
    public override void ExecuteBuff(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect) =>
        ExecuteSkill(source, target, skill, effect);

    protected override Vector3 Start(BulletEntity bullet) =>
        Utils.GetRandomPointInRange(bullet.skill.targetPoint, 0, bullet.skill.GetSkillConfig().Range);

    /// <summary>The warning has the shape in which the projectile's attack buff will strike.</summary>
    protected override void OnFired(BulletEntity bullet)
    {
        if ((bullet.Kind & ProjectileType.warn) == 0)
            return;
        var blast = bullet.buffComponent.GetBuffBySkillAndType(bullet.skill, BuffEffectType.Attack)?.config
            ?? throw new InvalidOperationException($"Projectile {bullet.config.ID} warns but carries no attack buff.");
        bullet.indicateInfo = new FrontSectorInfo().SetData(bullet.moveComponent.pos, blast.Range, Forward(bullet), blast.Angle);
        bullet.source.battleData.warnComponent.addCastNoProperty(bullet);
        bullet.source.battleData.warnComponent.commit();
    }
}

/// <summary>Appears at the aim point and creeps after the skill's target.</summary>
public sealed class Emitter_Effect_307 : Emitter_Effect_304
{
    protected override CastMoveAction Movement(BulletEntity bullet) => Homing(bullet) ?? base.Movement(bullet);
}
