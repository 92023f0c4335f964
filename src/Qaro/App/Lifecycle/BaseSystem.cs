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

    /// <summary>Takes the system off its stage.</summary>
    public void Close() => stage.RemoveBean(this);
}
