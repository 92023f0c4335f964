/*
 * Runs a hero's pursuit in the state machine. OnEnter picks the target and starts the walk,
 * OnExecute counts the chase and attacks when the pause is over, and OnExit frees both sides. The
 * target, chaseTime and attackTime live in FSMComponent, whose Update lets attackTime run down.
 */
namespace Qaro.Battle;

/// <summary>Heads for the closest hero, which turns to fight back, and attacks at intervals.</summary>
public sealed class ChaseState(FSMComponent fsm) : State(fsm)
{
    public override void OnInit()
    {
        base.OnInit();
        LeadTo(StateType.Escape, new HpEscapeCondition(fsm));
        LeadTo(StateType.Patrol, new LoseTargetCondition(fsm));
    }

    public override void OnEnter()
    {
        fsm.chaseTime = 0;
        if ((fsm.target = fsm.ClosestHero) is not { } target)
            return;
        Head((target.moveComponent.pos - Hero.moveComponent.pos).Normalized());
        // A rival that already has a target keeps it.
        target.fSMComponent?.target ??= Hero;
    }

    public override void OnExecute()
    {
        fsm.chaseTime += Frame.Delta;
        var attack = Hero.skillComponent.GetNormalSkill();
        if (!Hero.IsCanCast(attack) || fsm.attackTime > 0)
            return;
        UseSkill(attack);
        fsm.attackTime = fsm.GetAIConfig().SkillTime is { Count: > 0 } pauses ? Utils.GetRandomInList(pauses) : 0;
    }

    public override void OnExit()
    {
        base.OnExit();
        // Only a rival still aiming at this hero is released, and before the hero's own target is
        // cleared, since that is the way to the rival.
        if (fsm.target?.fSMComponent is { } rival && rival.target == Hero)
            rival.target = null;
        (fsm.target, fsm.chaseTime) = (null, 0);
    }

    private void UseSkill(SkillInfo skill)
    {
        SkillUtils.SetSkillTarget(skill, Hero.moveComponent, fsm.GetBattleData(), Hero);
        if (skill.GetSkillConfig().SkillType == SkillType.moment)
            SkillUtils.AddOrder(skill, Hero);
        else
            SkillUtils.UseSkill(skill, Hero);
    }
}
