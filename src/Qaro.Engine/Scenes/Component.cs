namespace Qaro.Engine;

/// <summary>A component that is called once in every frame while it is active.</summary>
public interface IOnFrame
{
    void OnFrame();
}

/// <summary>A component that is called in every frame after all others and after the animations.</summary>
public interface IOnLateFrame
{
    void OnLateFrame();
}

/// <summary>One behaviour of a <see cref="SceneObject"/>.</summary>
public abstract class Component : IPlaceable
{
    private bool created;
    private bool started;
    private bool hasRoutines;

    public SceneObject Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Switched on, and on an object that is shown in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>Lets a widget stand wherever a template wants its object.</summary>
    public static implicit operator SceneObject(Component component) => component.Node;

    /// <summary>
    /// Runs the routine up to its first wait now, and on from there until it ends or the component stops being active.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Scheduler.Current.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Scheduler.Current.StopRoutines(this);
        hasRoutines = false;
    }

    /// <summary>Calls back after the given time, hidden or not, unless the object is destroyed first.</summary>
    public void Delay(float seconds, Action call) => Scheduler.Current.Delay(this, seconds, call);

    /// <summary>Cancels the pending delayed calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? call = null) => Scheduler.Current.CancelDelayed(this, call);

    /// <summary>Once, when the component is added to its object, which may still be half built.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>Once, when the object enters the scene, shown or not. The whole template is built by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Once, before the first frame in which the component is active.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Whenever <see cref="IsActive"/> becomes true.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Whenever <see cref="IsActive"/> becomes false, also on destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>At the end of the frame in which the object was destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>When the program is about to end.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Log.Guard(this, static self => self.OnCreate());
        RefreshActive();
    }

    internal void Start()
    {
        started = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Finish()
    {
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void Quit() => Log.Guard(this, static self => self.OnQuit());

    internal void RefreshActive()
    {
        var active = created && Enabled && Node.IsShown;
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
        {
            ComponentCalls.Current.Add(this, started);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            ComponentCalls.Current.Remove(this, started);
            StopRoutines();
            Log.Guard(this, static self => self.OnDisable());
        }
    }
}
