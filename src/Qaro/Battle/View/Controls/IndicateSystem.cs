/*
 * Answers SHOW_INDICATE from the player's indicate component by casting the skill that comes as
 * the event's first argument.
 */
namespace Qaro.Battle;

public sealed class IndicateSystem() : ViewSystem<IndicateMediator>(BattleScenes.IndicateRoot);

/// <summary>Aims and casts what the player's buttons ask for.</summary>
public sealed class IndicateMediator : BattleMediator
{
    public override Promise DoInit()
    {
        Listen(Player.indicateComponent, IndicateComponent.SHOW_INDICATE, OnShowIndicate);
        return base.DoInit();
    }

    private void OnShowIndicate(object?[] args)
    {
        var skill = (SkillInfo)args[0]!;
        // Aiming comes first, because the same skill object then goes on into UseSkill.
        SkillUtils.SetSkillTarget(skill, Player.moveComponent, battleData, Player);
        SkillUtils.UseSkill(skill, Player);
    }
}
