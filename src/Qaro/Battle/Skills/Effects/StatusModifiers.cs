namespace Qaro.Battle;

/// <summary>Raises one status counter of a hero. Only a buff ever lowers it again.</summary>
public abstract class StatusModifier(Action<RoleStatusComponent, int> change) : LastingEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (target is not null)
            Give(source, target, skill, effect);
    }

    public override float Give(BaseEntity source, BaseEntity target, SkillInfo skill, EffectConfig effect)
    {
        if (target is not BattleEntity hero || !ValidTarget(source, target, effect))
            return 0;
        Change(hero.roleStatusComponent, 1);
        OnGiven(hero);
        return 1;
    }

    /// <summary>Only a hero has statuses: on a projectile the buff gave nothing, and takes nothing back.</summary>
    public override void RemoveBuff(BaseEntity target, float given)
    {
        if (given != 0 && target.GetComponent<RoleStatusComponent>() is { } status)
            Change(status, -(int)given);
    }

    protected virtual void OnGiven(BattleEntity hero)
    {
    }

    private void Change(RoleStatusComponent status, int step)
    {
        change(status, step);
        status.commit();
    }
}

public sealed class Modifier_Effect_101() : StatusModifier((status, step) => status.invincible += step);
public sealed class Modifier_Effect_103() : StatusModifier((status, step) => status.immuneInterrupt += step);
public sealed class Modifier_Effect_105() : StatusModifier((status, step) => status.immuneHitMotion += step);
public sealed class Modifier_Effect_106() : StatusModifier((status, step) => status.immuneStun += step);
public sealed class Modifier_Effect_107() : StatusModifier((status, step) => status.immuneDeBuff += step);

/// <summary>Stun. Immunity is tested when the buff that carries it is added, not here.</summary>
public sealed class Modifier_Effect_102() : StatusModifier((status, step) => status.stun = Math.Max(0, status.stun + step))
{
    protected override void OnGiven(BattleEntity hero) => hero.CleanAction();
}

/// <summary>Interrupts what a hero is doing.</summary>
public sealed class Modifier_Effect_104 : BaseEffect
{
    public override void ExecuteSkill(BaseEntity source, BaseEntity? target, SkillInfo skill, EffectConfig effect)
    {
        if (ValidTarget(source, target, effect) && target is BattleEntity { roleStatusComponent.isCanInterrupt: true })
            target.CleanAction();
    }
}
