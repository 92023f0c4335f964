namespace Qaro.App;

/// <summary>The controller of a screen or a view.</summary>
public class BaseMediator : Component, ILifeCycle
{
    private readonly Subscriptions subscriptions = new();

    public BaseSystem system { get; private set; } = null!;

    public virtual bool isStarted { get; set; }

    public GameApp app => system.app;

    public BaseStage stage => system.stage;

    public IData? stageData => system.stageData;

    public IData? systemData => system.systemData;

    /// <summary>The static texts of the screen: all that are on its object or below.</summary>
    public IEnumerable<LanguageText> languageTexts => Node?.AllBelow<LanguageText>() ?? [];

    /// <summary>False for views in the world, which hold no text and come and go too often to listen for it.</summary>
    protected virtual bool FollowsLanguage => true;

    public void Init(BaseSystem system) => this.system = system;

    public virtual Promise DoInit()
    {
        if (FollowsLanguage)
            Listen(AppData.languageData, LanguageData.LANGUAGE_CHANGE, OnLanguageChange);
        return Promise.Resolved();
    }

    public virtual Promise DoStart()
    {
        isStarted = true;
        if (FollowsLanguage)
            ChangeStaticLanguageText();
        return Promise.Resolved();
    }

    public virtual Promise DoStop()
    {
        subscriptions.Clear();
        return Promise.Resolved();
    }

    public void ChangeStaticLanguageText()
    {
        foreach (var text in languageTexts)
            text.OnChangeLanguage();
    }

    /// <summary>Screens override this to rebuild the texts that they compose themselves.</summary>
    protected virtual void OnLanguageChange(object?[] args) => ChangeStaticLanguageText();

    /// <summary>Makes a template under a parent, and adds its mediator to this one's system.</summary>
    protected T AddChild<T>(string path, SceneObject parent) where T : BaseMediator
    {
        var child = app.assetSystem.RequireSceneObject(path).Instantiate<T>(parent);
        system.AddMediator(child);
        return child;
    }

    /// <summary>Registers a handler until this mediator stops.</summary>
    protected void Listen(IData data, string property, Action<object?[]> handler) => subscriptions.Add(data, property, handler);

    /// <inheritdoc cref="Listen(IData, string, Action{object[]})"/>
    protected void Listen(IData data, string property, Action handler) => subscriptions.Add(data, property, _ => handler());
}
