namespace Qaro.Battle;

/// <summary>The way to the next state, taken when all its conditions hold.</summary>
public sealed class BaseTransition(FSMComponent fsm, StateType nextState, params BaseCondition[] conditions)
{
    public bool IsTriggered() => Array.TrueForAll(conditions, static condition => condition.Test());

    public State GetNextState() => fsm.GetState(nextState);
}
