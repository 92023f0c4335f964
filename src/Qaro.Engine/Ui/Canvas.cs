namespace Qaro.Engine;

/// <summary>
/// The root of a tree of widgets. Canvases of a higher order are drawn later and get pointers first; one inside another
/// is lifted out to its own order.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    /// <summary>The order of the canvas of widgets that stand in the world, behind all else.</summary>
    public const int WorldOrder = int.MinValue;

    public int SortOrder => sortOrder;

    /// <summary>The active canvases, back to front.</summary>
    internal static List<Canvas> Stack => Runtime.Shared<Ordered>();

    protected override void OnEnable() => Stack.Insert(Stack.FindLastIndex(other => other.SortOrder <= sortOrder) + 1, this);

    protected override void OnDisable() => Stack.Remove(this);

    private sealed class Ordered : List<Canvas>;
}
