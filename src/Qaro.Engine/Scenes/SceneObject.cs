namespace Qaro.Engine;

/// <summary>
/// A named node of the scene graph with a place, children and components. A new one is only a description: it comes
/// alive when it is spawned (<see cref="Scenes.Spawn"/>, <see cref="Template.Instantiate"/>) or put under a live object.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The name of the physics layer.</summary>
    public string Layer { get; set; } = "Default";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; an object that is switched off hides all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Parent?.rect?.ChildrenChanged();
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>In the scene, with itself and all its ancestors switched on.</summary>
    public bool IsShown { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The position among the siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.rect?.ChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds the component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        if (IsInScene)
            component.Create();
        return component;
    }

    /// <summary>Adds the component and returns the object, for use in templates.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adds the children and returns the object, for use in templates.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>; there must be one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component here or further down, hidden objects included.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first such component here or on an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component here and further down, hidden objects included.</summary>
    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>
    /// The descendant at a path such as "arm/hand". Each name may lie any number of levels below the one before.
    /// </summary>
    public SceneObject? FindChild(string path)
    {
        var slash = path.IndexOf('/');
        return FindNamed(slash < 0 ? path : path[..slash]) is not { } first ? null
            : slash < 0 ? first
            : first.FindChild(path[(slash + 1)..]);
    }

    /// <summary>Moves the object to the end of the parent's children, or to the scene's root for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed)
            return;
        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            Scenes.RootList.Add(this);
        MarkMoved();
        rect?.Reanchor();
        parent?.rect?.ChildrenChanged();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);

        if (parent is { IsDestroyed: true })
            Destroy();
        else if (!IsInScene && parent is { IsInScene: true })
            EnterScene();
        else
            RefreshShown();
    }

    /// <summary>
    /// Takes the object and all below it out of the scene now; their destruction step runs at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var position = Position;
        Detach();
        Parent = null;
        Position = position;
        foreach (var node in SelfAndDescendants())
            node.IsDestroyed = true;
        RefreshShown();
        Scenes.QueueDestroyed(this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    internal void EnterScene()
    {
        // Two passes, so that a creation step finds the whole template in the scene.
        var nodes = SelfAndDescendants().ToList();
        foreach (var node in nodes)
        {
            node.IsInScene = true;
            node.IsShown = node.ShouldShow;
        }
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].Create();
        }
    }

    private bool ShouldShow => IsInScene && Active && !IsDestroyed && (Parent?.IsShown ?? true);

    private SceneObject? FindNamed(string wanted)
    {
        var found = children.Find(child => child.Name == wanted);
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindNamed(wanted);
        return found;
    }

    private void Detach()
    {
        Parent?.rect?.ChildrenChanged();
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInScene)
            Scenes.RootList.Remove(this);
    }

    private void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActive();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}
