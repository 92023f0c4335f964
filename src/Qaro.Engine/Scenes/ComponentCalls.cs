/*
 * Component.RefreshActive adds and removes components here as they switch on and off, and
 * Runtime.Step drives the two passes. A component that has not started waits in its own set until
 * the next pass of either kind, which starts it before making any calls. One first activated
 * during OnFrame thus gets OnLateFrame in the same frame, but OnFrame only from the next.
 */
namespace Qaro.Engine;

/// <summary>The start, per-frame and late calls of the active components, in the order in which they became active.</summary>
internal sealed class ComponentCalls
{
    private readonly ActiveSet<Component> unstarted = new();
    private readonly ActiveSet<IOnFrame> everyFrame = new();
    private readonly ActiveSet<IOnLateFrame> late = new();

    public static ComponentCalls Current => Runtime.Shared<ComponentCalls>();

    public void Add(Component component, bool started)
    {
        if (!started)
        {
            unstarted.Add(component);
            return;
        }
        if (component is IOnFrame onFrame)
            everyFrame.Add(onFrame);
        if (component is IOnLateFrame onLateFrame)
            late.Add(onLateFrame);
    }

    public void Remove(Component component, bool started)
    {
        if (!started)
            unstarted.Remove(component);
        if (component is IOnFrame onFrame)
            everyFrame.Remove(onFrame);
        if (component is IOnLateFrame onLateFrame)
            late.Remove(onLateFrame);
    }

    public void RunFrame()
    {
        StartNewcomers();
        foreach (var component in everyFrame)
            Log.Guard(component, static each => each.OnFrame());
    }

    public void RunLateFrame()
    {
        StartNewcomers();
        foreach (var component in late)
            Log.Guard(component, static each => each.OnLateFrame());
    }

    private void StartNewcomers()
    {
        // OnStart may activate further components, so this repeats until none is waiting.
        while (unstarted.Count > 0)
        {
            foreach (var component in unstarted)
            {
                unstarted.Remove(component);
                // Must come before Start: if OnStart switches the component off, Remove then finds
                // it in the sets and takes it out.
                Add(component, started: true);
                component.Start();
            }
        }
    }
}
