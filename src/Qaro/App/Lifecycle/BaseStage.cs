namespace Qaro.App;

/// <summary>One scene's worth of systems, and a queue of pop-ups that are shown one at a time.</summary>
public class BaseStage : BeanContainer
{
    private const float LoadPollSeconds = 0.5f;

    private readonly List<BaseSystem> systemStack = [];

    public GameApp app { get; private set; } = null!;

    public IData? stageData { get; private set; }

    /// <summary>The queued pop-up whose turn it is.</summary>
    public BaseSystem? FirstStackSystem => systemStack.FirstOrDefault();

    /// <summary>A routine, for the application root to run, that loads a scene.</summary>
    public static IEnumerable<Wait> LoadScene(string name, Action<float>? progress, Action complete)
    {
        var load = Scenes.LoadOverFrames(name);
        while (!load.IsDone)
        {
            progress?.Invoke(load.Progress);
            yield return Wait.Seconds(LoadPollSeconds);
        }
        progress?.Invoke(1);
        complete();
    }

    public Promise Init(GameApp app, params IData[] data)
    {
        this.app = app;
        stageData = data.FirstOrDefault() ?? stageData;
        return DoInit().Then(DoStart);
    }

    /// <summary>Opens a feature or a screen.</summary>
    public void AddSystem(BaseSystem system, params IData[] data)
    {
        system.Init(this);
        if (data is [var first, ..])
            system.AddSystemData(first);
        AddBean(system);
    }

    /// <summary>Queues a pop-up; nothing shows before <see cref="ShowStackSystem"/>.</summary>
    public void AddStackSystem(BaseSystem system) => systemStack.Add(system);

    /// <summary>Shows the first queued pop-up. Removing it shows the next.</summary>
    public void ShowStackSystem()
    {
        if (systemStack is [var first, ..] && !beans.Contains(first))
            AddSystem(first);
    }

    public override void RemoveBean(ILifeCycle bean)
    {
        base.RemoveBean(bean);
        if (bean is BaseSystem system && systemStack.Remove(system))
            ShowStackSystem();
    }

    public override Promise DoStop()
    {
        // A pop-up that closes as the stage ends must not bring up the next.
        systemStack.Clear();
        return base.DoStop();
    }
}
