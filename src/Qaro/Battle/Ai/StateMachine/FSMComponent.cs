/*
 * Runs one hero by a current state and a table of states. The constructor registers the states and
 * enters the first; each Update takes at most one transition, executes the current state and then
 * lowers the timers. States and conditions share the target and the timers through this component.
 */
namespace Qaro.Battle;

public enum StateType
{
    None,
    Enter,
    Patrol,
    Chase,
    Escape,
    Death,
}

/// <summary>A simpler controller than the behaviour trees. It drives a hero whose <c>fSMComponent</c> is set to it.</summary>
public sealed class FSMComponent : IComp
{
    /// <summary>
    /// A rival's ChaseState can also set or clear this, not just the hero's own states.
    /// </summary>
    public BattleEntity? target;
    public float chaseTime;
    public float skillTime;
    public float attackTime;

    private readonly Dictionary<StateType, State> states = [];
    private readonly BattleData battleData;
    private readonly BattleEntity roleEntity;
    private readonly AIConfig aIConfig;

    public FSMComponent(BattleData battleData, BattleEntity roleEntity, AIConfig aIConfig)
    {
        (this.battleData, this.roleEntity, this.aIConfig) = (battleData, roleEntity, aIConfig);
        AddState(StateType.Enter, currentState = new EnterState(this));
        AddState(StateType.Patrol, new PatrolState(this));
        AddState(StateType.Chase, new ChaseState(this));
        AddState(StateType.Escape, new EscapeState(this));
        AddState(StateType.Death, new DeathState(this));
        currentState.OnEnter();
    }

    public State currentState { get; private set; }

    public BattleEntity? ClosestHero =>
        (BattleEntity?)battleData.entityComponent.GetClosestEntity(roleEntity, static entity => entity is BattleEntity);

    public State GetState(StateType type) => states[type];

    public BattleData GetBattleData() => battleData;

    public BattleEntity GetRoleEntity() => roleEntity;

    public AIConfig GetAIConfig() => aIConfig;

    /// <summary>
    /// Registering a type again replaces its state. OnInit adds transitions, so one state
    /// registered twice would hold them twice.
    /// </summary>
    public void AddState(StateType type, State state)
    {
        states[type] = state;
        state.OnInit();
    }

    public void Update()
    {
        // The first transition that holds wins, and the new state executes in this same frame.
        if (currentState.GetTransitions().Find(static transition => transition.IsTriggered()) is { } taken)
        {
            currentState.OnExit();
            currentState = taken.GetNextState();
            currentState.OnEnter();
        }
        currentState.OnExecute();
        // The timers drop after OnExecute, so a pause of 2 set there is 1.98 after a frame of
        // 0.02.
        skillTime -= Frame.Delta;
        attackTime -= Frame.Delta;
    }
}
