/*
 * Looks for the object under a point, then for the component that should respond. At searches the
 * canvases from the end of the stack and returns an object; HandlerFor climbs from that object to
 * a handler of the wanted kind, so different kinds may be answered by different ancestors.
 */
namespace Qaro.Engine;

/// <summary>Finds what a pointer lands on.</summary>
public static class HitTest
{
    /// <summary>The foremost object at the point that handles or blocks pointers.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        // Rectangles must be current before they are tested against the point.
        UiRect.RefreshDirtyLayouts();
        SceneObject? hit = null;
        for (var i = Canvas.Stack.Count - 1; hit is null && i >= 0; i--)
            hit = Search(Canvas.Stack[i].Node, screenPoint);
        return hit;
    }

    /// <summary>The nearest handler of a kind on the object or above it, within its own canvas.</summary>
    public static T? HandlerFor<T>(SceneObject? node) where T : class, IPointerTarget
    {
        // The object that carries the canvas is still examined; the climb ends after it.
        for (; node is not null; node = node.Find<Canvas>() is null ? node.Parent : null)
        {
            if (HandlerOn<T>(node) is { } handler)
                return handler;
        }
        return null;
    }

    private static T? HandlerOn<T>(SceneObject node) where T : class, IPointerTarget
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T { TakesPointer: true } handler and Component { IsActive: true })
                return handler;
        }
        return null;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // One refusing filter rules out the object and its whole subtree, so filters come
            // before the children.
            if (node.Components[i] is IPointerFilter filter and Component { IsActive: true } && !filter.Accepts(point))
                return null;
        }
        // Later children win over earlier ones, and children over their parent, whose own
        // rectangle is tested last and does not limit theirs.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsShown: true } child && child.Find<Canvas>() is null && Search(child, point) is { } hit)
                return hit;
        }
        return node.FindRect() is { } rect && (rect.BlocksPointer || HandlerOn<IPointerTarget>(node) is not null)
            && rect.Contains(point)
            ? node
            : null;
    }
}
