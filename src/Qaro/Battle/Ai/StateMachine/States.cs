/*
 * Moves a hero's AI from its entry through patrol and escape to death. OnInit registers the ways
 * out, OnEnter sets a state up and OnExecute steps it. Patrol and escape start a walk and then
 * read IsWalking to learn that it has ended. The state machine is shared: escape writes its target
 * on entry and clears it on exit.
 */
namespace Qaro.Battle;

public sealed class EnterState(FSMComponent fsm) : State(fsm)
{
    public override void OnInit() => LeadTo(StateType.Patrol, new RoleCreateOverCondition(fsm));

    public override void OnEnter() => Hero.roleStatusComponent.cleanAll();
}

public sealed class PatrolState(FSMComponent fsm) : State(fsm)
{
    private float walkTime;

    public override void OnInit()
    {
        base.OnInit();
        LeadTo(StateType.Chase, new EnemyNearByCondition(fsm), new HpEscapeCondition(fsm, opposite: true));
        LeadTo(StateType.Escape, new HpEscapeCondition(fsm), new HasFightTargetCondition(fsm));
    }

    public override void OnEnter() => Head(Vector3.Zero);

    public override void OnExecute()
    {
        if (!Hero.IsWalking)
        {
            Head(Utils.GetRandomPointInRange(Vector3.Zero, 1));
            walkTime = Rng.Range(1f, 3f);
        }
        else if ((walkTime -= Frame.Delta) <= 0)
        {
            // Dropping the flag is enough: the next step finds the hero standing and picks a new
            // point.
            Hero.SetWalking(false);
        }
    }
}

public sealed class EscapeState(FSMComponent fsm) : State(fsm)
{
    private readonly float[] angles = [0, 30, -30, 60, -60, 90, -90];

    public override void OnInit()
    {
        base.OnInit();
        // The reverse of the ways in, or the hero would change state in every frame.
        LeadTo(StateType.Chase, new HpEscapeCondition(fsm, opposite: true));
        LeadTo(StateType.Patrol, new HasFightTargetCondition(fsm, opposite: true));
    }

    public override void OnEnter()
    {
        fsm.target = fsm.ClosestHero;
        Utils.randomList(angles);
        Head(Hero.moveComponent.forward.TurnedAboutY(Utils.GetRandomInList(angles)));
    }

    public override void OnExecute()
    {
        // Each finished walk enters the state afresh, so the closest hero is looked up again too.
        if (!Hero.IsWalking)
            OnEnter();
    }

    public override void OnExit()
    {
        base.OnExit();
        fsm.target = null;
    }
}

public sealed class DeathState(FSMComponent fsm) : State(fsm)
{
    /// <summary>
    /// Seconds until removal from the field, 6 from entry.
    /// </summary>
    private float dieTime;
    /// <summary>
    /// Seconds until the body starts to sink, 3 from entry; at 0.5 a second it sinks about 1.5
    /// units before removal.
    /// </summary>
    private float disappearTimer;

    /// <summary>There is no way out.</summary>
    public override void OnInit()
    {
    }

    public override void OnEnter()
    {
        Hero.roleStatusComponent.isDead = true;
        Hero.roleStatusComponent.commit();
        (dieTime, disappearTimer) = (6, 3);
    }

    public override void OnExecute() => Hero.LieDead(ref dieTime, ref disappearTimer);
}
