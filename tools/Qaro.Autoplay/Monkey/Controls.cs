namespace Qaro.Autoplay;

/// <summary>A control, and a point at which a pointer lands on it.</summary>
internal readonly record struct Aim(Component Control, Vector2 Point);

/// <summary>Finds something to aim at. What has been worked least is likeliest, which leads into every corner in time.</summary>
internal sealed class Controls(Dice dice, ISet<string> screensSeen)
{
    private const string Suffix = "Mediator";

    // Shows what lies deep inside a window before its way out is taken.
    private const float WayOutWeight = 0.3f;

    // The tutorial leaves little else to press, and would never be seen to its end.
    private const string SkipButton = "jump";
    private const int LooksBetweenSkips = 150;

    private readonly Dictionary<string, int> uses = [];

    /// <summary>The mediators that hold a control.</summary>
    public static IEnumerable<string> AllScreens => typeof(BaseMediator).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseMediator)) && !type.IsAbstract)
        .Where(type => type.GetProperties().Any(member => member.PropertyType.IsAssignableTo(typeof(IPointerTarget))))
        .Select(ScreenName)
        .Order(StringComparer.Ordinal);

    /// <summary>Null when no such control can be reached.</summary>
    public Aim? Find<T>() where T : class, IPointerTarget
    {
        var candidates = Scenes.Roots.SelectMany(ShownBelow<T>)
            .Where(control => control.Node.Rect.ScreenBounds.Overlaps(Screen.Bounds))
            .Where(control => control.Node.Name != SkipButton || dice.OneIn(LooksBetweenSkips));
        foreach (var control in dice.Shuffle(candidates, Weight))
        {
            var bounds = control.Node.Rect.ScreenBounds;
            foreach (var point in (Vector2[])[dice.PointIn(bounds), bounds.Center])
            {
                if (!Screen.Bounds.Contains(point) || !ReferenceEquals(HitTest.HandlerFor<T>(HitTest.At(point)), control))
                    continue;
                uses[control.Node.Path] = uses.GetValueOrDefault(control.Node.Path) + 1;
                screensSeen.UnionWith(ScreensAround(control.Node));
                return new Aim(control, point);
            }
        }
        return null;
    }

    private static string ScreenName(Type mediator) => mediator.Name.Replace(Suffix, "");

    private static IEnumerable<string> ScreensAround(SceneObject? node) => node is null
        ? []
        : node.Components.OfType<BaseMediator>().Select(mediator => ScreenName(mediator.GetType()))
            .Concat(ScreensAround(node.Parent));

    private static IEnumerable<Component> ShownBelow<T>(SceneObject root) where T : IPointerTarget
    {
        for (var open = new Stack<SceneObject>([root]); open.TryPop(out var node);)
        {
            if (!node.IsShown)
                continue;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T { TakesPointer: true })
                    yield return node.Components[i];
            }
            for (var i = 0; i < node.Children.Count; i++)
                open.Push(node.Children[i]);
        }
    }

    private float Weight(Component control) =>
        (control.Node.Name == Windows.CloseButton ? WayOutWeight : 1)
        / MathF.Sqrt(1 + uses.GetValueOrDefault(control.Node.Path));
}
