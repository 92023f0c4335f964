namespace Qaro.Battle;

/// <summary>Creates the safe area. A boss battle has one too, for the AI's walks, but it never shrinks or poisons.</summary>
public sealed class SafeAreaSystem() : ViewSystem<SafeAreaMediator>(BattleScenes.SafeArea)
{
    public override Promise DoInit()
    {
        var battleData = (BattleData)stageData!;
        battleData.entityComponent.safeAreaEntity = new SafeAreaEntity(battleData, SkillUtils.InitSkill(app, SkillIds.Poison, 1));
        return base.DoInit();
    }
}
