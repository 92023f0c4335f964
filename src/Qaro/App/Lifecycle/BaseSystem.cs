namespace Qaro.App;

/// <summary>One feature or screen: it opens when it is added to a stage and closes when it is removed.</summary>
public class BaseSystem : BeanContainer
{
    public BaseStage stage { get; private set; } = null!;

    public IData? systemData { get; private set; }

    public GameApp app => stage.app;

    public IData? stageData => stage.stageData;

    public void Init(BaseStage stage) => this.stage = stage;

    public void AddSystemData(IData data) => systemData = data;

    public void AddMediator(BaseMediator mediator)
    {
        mediator.Init(this);
        AddBean(mediator);
    }

    /// <summary>Puts a copy of the template on the UI layer and runs its mediator, which destroys it when it stops.</summary>
    public T AddPanel<T>(string path) where T : BaseMediator
    {
        var panel = app.assetSystem.RequireSceneObject(path).Instantiate<T>(app.layerSystem.uiLayer);
        AddMediator(panel);
        return panel;
    }

    /// <summary>Takes the system off its stage.</summary>
    public void Close() => stage.RemoveBean(this);
}
