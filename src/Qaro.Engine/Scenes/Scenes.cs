namespace Qaro.Engine;

/// <summary>The objects of the running game, and the change from one scene to the next.</summary>
public sealed class Scenes
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> destroyed = [];
    private string activeName = "";
    private SceneLoad? loading;

    public static string ActiveName => Current.activeName;

    public static IReadOnlyList<SceneObject> Roots => Current.roots;

    internal static List<SceneObject> RootList => Current.roots;

    private static Scenes Current => Runtime.Shared<Scenes>();

    /// <summary>Puts a newly built object into the scene as a root.</summary>
    public static SceneObject Spawn(SceneObject node)
    {
        RootList.Add(node);
        node.EnterScene();
        return node;
    }

    /// <summary>The first shown object of that name, roots first, or null.</summary>
    public static SceneObject? Find(string name) =>
        RootList.Find(root => Matches(root, name)) ?? All().FirstOrDefault(node => Matches(node, name));

    /// <summary>The first shown object of that name; there must be one.</summary>
    public static SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene {ActiveName} has no object named {name}.");

    public static IEnumerable<SceneObject> All() => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Replaces everything that does not survive a scene change with the named scene, at once.</summary>
    public static void Load(string name)
    {
        var newRoots = Templates.BuildScene(name).ToList();
        foreach (var root in RootList.FindAll(root => !root.SurvivesSceneChange))
            root.Destroy();
        Current.activeName = name;
        RootList.AddRange(newRoots);
        newRoots.ForEach(root => root.EnterScene());
    }

    /// <summary>Begins a load that ends in a later frame. It replaces any load still under way.</summary>
    public static SceneLoad LoadOverFrames(string name) => Current.loading = new SceneLoad(name);

    internal static void AdvanceLoading()
    {
        if (Current.loading is not { } load)
            return;
        if (!load.Advance())
            return;
        Current.loading = null;
        Log.Guard(load.Activate);
    }

    internal static void QueueDestroyed(SceneObject node) => Current.destroyed.Enqueue(node);

    internal static void RemoveDestroyed()
    {
        while (Current.destroyed.TryDequeue(out var node))
        {
            foreach (var component in node.AllBelow<Component>().ToList())
                component.Finish();
        }
    }

    internal static void AnnounceQuit()
    {
        foreach (var component in All().SelectMany(node => node.Components).ToList())
            component.Quit();
    }

    private static bool Matches(SceneObject node, string name) => node.IsShown && node.Name == name;
}
