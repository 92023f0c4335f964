/*
 * Builds the services, drives them each frame and switches between stages. OnCreate makes all of
 * them except the audio system, which OnStart finds below this node, so audioSystem is null until
 * then. RunWithStage chains promises: the old stage stops, the new one initialises, and only then
 * does Stage change. If a step fails, the error is logged and Stage keeps its former value.
 */
namespace Qaro.App;

/// <summary>The one object that lives for the whole run: it owns the services and switches stages.</summary>
public abstract class BaseApp : Component, IOnFrame
{
    private const float StartUpSeconds = 3;

    public required IosCallbackReceiver IOS_Call { get; init; }

    public required AndroidCallbackReceiver Android_Call { get; init; }

    public required UiRect baseLayer { get; init; }

    public required UiRect uiLayer { get; init; }

    public required UiRect topLayer { get; init; }

    public required SceneObject globalMask { get; init; }

    public required SceneObject tipsNode { get; init; }

    public required SceneObject alertNode { get; init; }

    public required SceneObject loadingNode { get; init; }

    public AppData appData { get; private set; } = null!;

    /// <summary>
    /// Has a value from the start, unlike the services, and can be replaced later, so read it from
    /// here instead of keeping a copy.
    /// </summary>
    public ConfigData configData { get; internal set; } = new();

    public LocalStorageSystem localStorageSystem { get; private set; } = null!;

    public DeviceSystem deviceSystem { get; private set; } = null!;

    public PlatformSystem platformSystem { get; private set; } = null!;

    public AdSystem adSystem { get; private set; } = null!;

    public CpsSystem cpsSystem { get; private set; } = null!;

    public UpdateSystem updateSystem { get; private set; } = null!;

    public AssetSystem assetSystem { get; private set; } = null!;

    public AudioSystem audioSystem { get; private set; } = null!;

    public TouchSystem touchSystem { get; private set; } = null!;

    public TipsSystem tipsSystem { get; private set; } = null!;

    public AlertSystem alertSystem { get; private set; } = null!;

    public TransitionSystem transitionSystem { get; private set; } = null!;

    public LayerSystem layerSystem { get; private set; } = null!;

    public StatisticsSystem statisticsSystem { get; private set; } = null!;

    /// <summary>The running stage. During a switch it still names the old one.</summary>
    public BaseStage? Stage { get; private set; }

    /// <summary>
    /// Loads the startup scene only when another one is active, so starting in the right scene does
    /// not load it twice.
    /// </summary>
    public static void Initialize()
    {
        if (Scenes.ActiveName != Game.StartupScene)
            Scenes.Load(Game.StartupScene);
    }

    /// <summary>Stops the current stage, then initialises and starts the new one.</summary>
    public void RunWithStage(BaseStage stage, params IData[] data) =>
        Promise.Try(() => Stage?.DoStop() ?? Promise.Resolved())
            .Then(() => stage.Init((GameApp)this, data))
            .Then(() => { Stage = stage; })
            .Catch(error => AppLog.LogError("Global Exception : " + error));

    /// <summary>
    /// The single place that advances updateSystem, and through it whatever has been registered
    /// there.
    /// </summary>
    public virtual void OnFrame() => updateSystem.Update(Frame.Delta);

    protected override void OnCreate()
    {
        // The concrete application must be a GameApp; any other subclass fails on this cast.
        var app = (GameApp)this;
        // The receivers' nodes are kept along with this one, because the receivers hold a
        // reference to the application that must outlast a scene change.
        Node.SurvivesSceneChange = IOS_Call.Node.SurvivesSceneChange = Android_Call.Node.SurvivesSceneChange = true;
        IOS_Call.app = Android_Call.app = app;

        // Order matters from here on: a constructor that is handed app can see only the services
        // assigned above it, and the rest are still null. Documents and storage come first for
        // that reason.
        appData = new AppData();
        localStorageSystem = new LocalStorageSystem();
        touchSystem = new TouchSystem(app);
        deviceSystem = new DeviceSystem(app);
        platformSystem = new PlatformSystem(app);
        adSystem = new AdSystem(app);
        cpsSystem = new CpsSystem(app);
        updateSystem = new UpdateSystem();
        assetSystem = new AssetSystem();
        tipsSystem = new TipsSystem(tipsNode);
        alertSystem = new AlertSystem(alertNode);
        transitionSystem = new TransitionSystem(loadingNode);
        layerSystem = new LayerSystem(baseLayer, uiLayer, topLayer, globalMask);
        statisticsSystem = new StatisticsSystem(app);
        // Registration needs both objects, so it follows their creation; OnFrame then reaches the
        // statistics through updateSystem.
        updateSystem.regist(statisticsSystem);

        // Runs once the services above exist, so the work it starts can reach them through app.
        deviceSystem.FindDeviceId();
        transitionSystem.Show(StartUpSeconds);
    }

    protected override void OnStart()
    {
        // The audio object must be in the tree below this node by now, or Init is called on null.
        // Init also needs the storage made in OnCreate.
        audioSystem = Node.FindBelow<AudioSystem>()!;
        audioSystem.Init(localStorageSystem);
    }
}
