namespace Qaro.Battle;

/// <summary>The battle screen: runs the mediators on the scene's canvas, and owns the hub of the result screens.</summary>
public sealed class FightUISystem : BaseSystem
{
    public FightUISystem(FightUIData fightUIData) => AddSystemData(this.fightUIData = fightUIData);

    public FightUIData fightUIData { get; }

    public override Promise DoInit()
    {
        var canvas = Scenes.Get(FightCanvas.Name);
        AddMediator(canvas.FindBelow<JoystickMediator>()!);
        AddMediator(canvas.Get<FightUIMediator>());
        AddMediator(canvas.Get<SkillUIMediator>());
        AddMediator(canvas.Get<FightMessageMediator>());
        AddMediator(canvas.Get<SkillChooseMediator>());
        AddMediator(canvas.Get<BroadcastMediator>());
        AddMediator(canvas.Get<ArrowMediator>());
        return base.DoInit();
    }
}
