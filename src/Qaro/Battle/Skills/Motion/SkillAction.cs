/*
 * Turns the action rows of a skill's table into timed hero actions that run beside the cast order;
 * CastOrder calls it as the cast begins.
 */
namespace Qaro.Battle;

/// <summary>The spins, jumps and dashes that go with a skill's cast phase.</summary>
public static class SkillAction
{
    public static void CreateActions(SkillInfo skill, BattleEntity caster)
    {
        var config = skill.GetSkillConfig();
        for (var i = 0; i < config.Actions.Count; i++)
        {
            // Actions and ActionValues are parallel lists, and each known type reads the first
            // value of its row; an unknown type gives null and is skipped.
            if (Create(config.Actions[i], config.ActionValues[i], caster) is not { } action)
                continue;
            // Must be set before the first step: a jump and a dash divide by the duration in
            // Begin.
            action.duration = config.CastTime;
            caster.AddAction(action);
        }
    }

    private static HeroAction? Create(ActionType type, List<float> values, BattleEntity hero) => type switch
    {
        ActionType.HeroModolRotationAction => new HeroModelRotationAction(hero, values[0], ModolRotaType.y),
        ActionType.HeroModolRollAction => new HeroModelRotationAction(hero, values[0], ModolRotaType.x),
        ActionType.HeroJumpAction => new HeroJumpAction(hero, values[0]),
        ActionType.HeroCompelMoveAction =>
            new HeroCompelMoveAction(hero, hero.moveComponent.forward, values[0]) { canInterrupt = true },
        ActionType.HeroCompelMoveActionNotInterrupt => new HeroCompelMoveAction(hero, hero.moveComponent.forward, values[0]),
        _ => null,
    };
}
