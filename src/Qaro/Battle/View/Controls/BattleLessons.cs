namespace Qaro.Battle;

/// <summary>The tutorial's steps in a battle. Each call does nothing unless its step is the one being taught.</summary>
internal static class BattleLessons
{
    private const string MovedEvent = "1";
    private const string UsedSkillEvent = "14";
    private const string ChoseSkillEvent = "15";

    public static void Moved(GameApp app)
    {
        var guide = app.appData.guideData;
        if (!guide.isInStep(GuideStep.MoveAndAttack))
            return;
        app.cpsSystem.EventRequest(MovedEvent);
        guide.closeIndex = GuideStep.MoveAndAttack;
        guide.guideIndex = GuideStep.UseSkill;
        guide.commit();
    }

    public static void UsedSkill(GameApp app) => GuideFlow.Finish(app, GuideStep.UseSkill, UsedSkillEvent, saves: false);

    public static void ChoseSkill(GameApp app) => GuideFlow.Finish(app, GuideStep.ChooseSkill, ChoseSkillEvent, saves: false);
}
