/*
 * Starts the mediators that FightCanvas has already built into the scene, and adds the result
 * screen in a normal battle. It also listens on its own hub for the request to open the panel of
 * DanChangeMediator, from init until stop.
 */
namespace Qaro.Battle;

/// <summary>The battle screen: runs the mediators on the scene's canvas, and owns the hub of the result screens.</summary>
public sealed class FightUISystem : BaseSystem
{
    public FightUISystem(FightUIData fightUIData) => AddSystemData(this.fightUIData = fightUIData);

    public FightUIData fightUIData { get; }

    public override Promise DoInit()
    {
        var canvas = Scenes.Get(FightCanvas.Name);
        // The joystick's mediator sits on a node below the canvas and has to be searched for; the
        // others are on the canvas node itself.
        AddMediator(canvas.FindBelow<JoystickMediator>()!);
        AddMediator(canvas.Get<FightUIMediator>());
        AddMediator(canvas.Get<SkillUIMediator>());
        AddMediator(canvas.Get<FightMessageMediator>());
        AddMediator(canvas.Get<SkillChooseMediator>());
        AddMediator(canvas.Get<BroadcastMediator>());
        AddMediator(canvas.Get<ArrowMediator>());
        // The pattern also fails when the stage's data is not BattleData, so no result screen is
        // made then either.
        if (stageData is BattleData { IsBossBattle: false })
            AddMediator(app.assetSystem.RequireSceneObject(ResultView.Path).Instantiate<BattleResultMediator>(canvas));
        fightUIData.regist(FightUIData.SHOW_UP_DAN_PANLE, ShowUpDanpanel);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // Takes away the registration made in DoInit, so the hub no longer calls a system that has
        // stopped.
        fightUIData.unregist(FightUIData.SHOW_UP_DAN_PANLE, ShowUpDanpanel);
        return base.DoStop();
    }

    private void ShowUpDanpanel(object?[] args) => AddPanel<DanChangeMediator>(DanChangeView.Path);
}
