namespace Qaro.Battle;

/// <summary>The bits of <see cref="SkillConfig.PreCastInterrupt"/> and <see cref="SkillConfig.CastInterrupt"/>.</summary>
[Flags]
public enum CastInterrupt
{
    Spasticity = 1,
}

/// <summary>One phase of a cast. A hero reuses its orders; each queues the next when it completes.</summary>
public abstract class SkillOrder(BattleData battleData, BattleEntity source) : InterruptDurationAction
{
    protected readonly BattleData battleData = battleData;
    protected readonly BattleEntity source = source;

    // Remembered, because a replacement may swap the skill's row in the middle of a phase.
    private bool holdsStiffness;
    private bool isHurried;

    /// <summary>Set before every use.</summary>
    public SkillInfo skill = null!;

    protected SkillConfig Config => skill.GetSkillConfig();

    protected RoleStatusComponent Status => source.roleStatusComponent;

    protected float AttackSpeed => source.attributeComponent.attackSpeedValue;

    public SkillOrder Prepare(SkillInfo next, float seconds)
    {
        clear();
        (skill, duration) = (next, seconds);
        return this;
    }

    public override void Interrupt()
    {
        base.Interrupt();
        Release();
        skill.isUpdateCd = true;
        source.InterruptSkill(skill);
        skill.commit();
    }

    /// <summary>
    /// Ends the phase for a skill that takes over. Unlike an interruption, this leaves its projectiles and buffs alone.
    /// </summary>
    public void GiveWay()
    {
        if (IsOver)
            return;
        isComplete = true;
        Release();
        skill.isUpdateCd = true;
    }

    /// <summary>Gives back all that the phase holds on the hero, when it is cut short.</summary>
    protected virtual void Release() => LetGo();

    protected void Stiffen()
    {
        holdsStiffness = true;
        Status.spasticity++;
    }

    protected void StiffenIf(int interruptBits)
    {
        if ((interruptBits & (int)CastInterrupt.Spasticity) != 0)
            Stiffen();
    }

    /// <summary>Plays the hero's animation at its attack speed until the phase ends.</summary>
    protected void Hurry()
    {
        isHurried = true;
        AnimateAt(AttackSpeed);
    }

    /// <summary>Undoes <see cref="Stiffen"/> and <see cref="Hurry"/>; every end of a phase comes through here.</summary>
    protected void LetGo()
    {
        if (isHurried)
            resetHero();
        if (holdsStiffness)
            Status.spasticity--;
        isHurried = holdsStiffness = false;
    }

    protected void EndAttack()
    {
        source.moveComponent.skillRate = 1;
        Status.attackMotion = MotionState.None;
        LetGo();
    }

    protected void PlayFollowFx(string path, float seconds)
    {
        source.PlayerSkillFollowFx(path, seconds, skill);
        source.commit();
    }

    private void AnimateAt(float speed)
    {
        source.motionComponent.motionSpeed = speed;
        source.motionComponent.commit();
    }

    private void resetHero() => AnimateAt(1);
}
