namespace Qaro.Engine;

/// <summary>A function that builds scene objects, known by its resource path.</summary>
public sealed record Template(string Path, Func<SceneObject> Build)
{
    /// <summary>Builds a new copy and puts it into the scene, under the parent or as a root.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var node = Build();
        if (node.Name.Length == 0)
            node.Name = Path[(Path.LastIndexOf('/') + 1)..];
        if (parent is null)
            return Scenes.Spawn(node);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Instantiates the template and returns the component that its root must carry.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Get<T>();
}

/// <summary>Registers a <c>static SceneObject Build()</c> under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>
/// Registers each template of a <c>static IEnumerable&lt;Template&gt; All()</c>: a family made from parameters.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>Registers a <c>static IEnumerable&lt;SceneObject&gt; Build()</c> as the root objects of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
