/*
 * Keeps an effect at a hero's position and can cut it short. Each setter adds a subscription to
 * bindings: position changes move the node, while death or an interrupted skill sets the inherited
 * timer to 0.
 */
namespace Qaro.Battle;

/// <summary>An effect that moves with a hero, without turning, and may end early with the hero's life or skill.</summary>
public sealed class FollowFxItemMediator : FxItemMediator
{
    private readonly Subscriptions bindings = new();
    private MoveComponent? moveComponent;

    /// <summary>
    /// Moves nothing by itself; the node follows from the next POS_CHANGE on.
    /// </summary>
    public void SetMoveComponent(MoveComponent followed) =>
        bindings.Add(moveComponent = followed, MoveComponent.POS_CHANGE, ChangePosition);

    public void SetRoleStatusComponent(RoleStatusComponent status) =>
        bindings.Add(status, RoleStatusComponent.IS_DEAD_CHANGE, isDead);

    public void SetSkill(SkillInfo skill) => bindings.Add(skill, SkillInfo.SKILL_INTERRUPT, timeOver);

    protected override void Clear()
    {
        // Otherwise events from the old hero or skill would still reach this effect after it
        // ended.
        bindings.Clear();
        moveComponent = null;
        base.Clear();
    }

    private void ChangePosition(object?[] args)
    {
        if (moveComponent is not null)
            Node.LocalPosition = moveComponent.pos;
    }

    private void isDead(object?[] args)
    {
        // A change to false leaves the timer running.
        if (args is [true])
            timer = 0;
    }

    private void timeOver(object?[] args) => timer = 0;
}
