/*
 * Gives the controller's states their transitions and hooks: OnInit collects the transitions
 * through LeadTo, and FSMComponent calls OnEnter, OnExecute and OnExit as it runs.
 */
namespace Qaro.Battle;

public abstract class State(FSMComponent fsm)
{
    private readonly List<BaseTransition> transitions = [];

    protected FSMComponent fsm { get; } = fsm;

    protected BattleEntity Hero => fsm.GetRoleEntity();

    /// <summary>In the order in which they are tested.</summary>
    public List<BaseTransition> GetTransitions() => transitions;

    /// <summary>
    /// An override that calls this first, as ChaseState does, has death tested before its other
    /// ways out.
    /// </summary>
    public virtual void OnInit() => LeadTo(StateType.Death, new DeathCondition(fsm));

    public abstract void OnEnter();

    public virtual void OnExecute()
    {
    }

    public virtual void OnExit() => Hero.SetWalking(false);

    /// <summary>
    /// Without conditions the transition holds at once.
    /// </summary>
    protected void LeadTo(StateType next, params BaseCondition[] conditions) =>
        transitions.Add(new BaseTransition(fsm, next, conditions));

    protected void Head(Vector3 direction)
    {
        Hero.moveComponent.rotateDirection = direction;
        Hero.SetWalking(true);
    }
}
