namespace Qaro.App;

/// <summary>A lifecycle that runs the steps of its children. A child's failure is logged and leaves the step pending.</summary>
public class BeanContainer : ILifeCycle
{
    private const string Failure = "Exception : ";

    /// <summary>Children that failed, or were still busy, when they were added. They are awaited, never run again.</summary>
    private Dictionary<ILifeCycle, Promise>? unfinished;

    public List<ILifeCycle> beans { get; } = [];

    public virtual bool isStarted { get; set; }

    public virtual Promise DoInit() => RunStep(bean => Begun(bean) ?? bean.DoInit(), () => { });

    public virtual Promise DoStart() => RunStep(bean => Begun(bean) ?? bean.DoStart(), () => isStarted = true);

    public virtual Promise DoStop() => RunStep(bean => bean.DoStop(), () => isStarted = false);

    /// <summary>
    /// Appends the bean, then initialises and starts it. A failed initialisation is logged as the container's failure, a
    /// failed start with its own text alone; either leaves the bean unstarted for good.
    /// </summary>
    public void AddBean(ILifeCycle bean)
    {
        beans.Add(bean);

        // Pooled views come through here many times a second, so steps that are done at once cost no continuation.
        Promise started;
        try
        {
            var init = bean.DoInit();
            started = init.IsResolved ? StartBean(bean) : StartWhenReady(bean, init);
        }
        catch (Exception error)
        {
            LogFailure(error);
            started = new Promise();
        }
        if (!started.IsResolved)
            (unfinished ??= [])[bean] = started;
    }

    /// <summary>Removes and stops the bean, if it is a child.</summary>
    public virtual void RemoveBean(ILifeCycle bean)
    {
        unfinished?.Remove(bean);
        if (beans.Remove(bean))
            bean.DoStop();
    }

    public void RemoveBeans<T>(IEnumerable<T> leaving) where T : ILifeCycle
    {
        foreach (var bean in leaving.ToList())
            RemoveBean(bean);
    }

    public T? GetBean<T>() where T : class, ILifeCycle => (T?)beans.Find(static bean => bean is T);

    private static void LogFailure(Exception error) => AppLog.LogError(Failure + error);

    private Promise? Begun(ILifeCycle bean) => bean.isStarted ? Promise.Resolved() : unfinished?.GetValueOrDefault(bean);

    private Promise StartWhenReady(ILifeCycle bean, Promise init)
    {
        var started = new Promise();
        init.Then(() => StartBean(bean).Then(started.Resolve)).Catch(LogFailure);
        return started;
    }

    /// <summary>Starts the bean; the promise stays pending, once the failure is logged, when the start fails.</summary>
    private Promise StartBean(ILifeCycle bean)
    {
        // A bean may close itself while it is initialised.
        if (beans.LastIndexOf(bean) < 0)
            return Promise.Resolved();
        Promise start;
        try
        {
            start = bean.DoStart();
        }
        catch (Exception error)
        {
            AppLog.LogError(error);
            return new Promise();
        }
        if (start.IsResolved)
            return start;
        var started = new Promise();
        start.Then(started.Resolve).Catch(AppLog.LogError);
        return started;
    }

    private Promise RunStep(Func<ILifeCycle, Promise> step, Action whenDone)
    {
        var done = new Promise();

        // One child's step may add or remove others.
        var steps = beans.ToList().Where(beans.Contains).Select(bean => Promise.Try(() => step(bean)));
        Promise.All(steps).Then(() =>
        {
            whenDone();
            done.Resolve();
        }).Catch(LogFailure);
        return done;
    }
}
