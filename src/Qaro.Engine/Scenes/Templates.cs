/*
 * Maps resource paths to templates and scene names to builder functions. The class has two roles:
 * one instance per game, reached through Current, answers lookups, while others cache what a scan
 * of an assembly found. RegisterAll copies a cached scan into the current game's instance. A boot
 * drops that instance but keeps the scans, so an assembly must be registered again after each
 * boot, without a second scan.
 */
using System.Reflection;

namespace Qaro.Engine;

/// <summary>The templates and scenes that the running game can load.</summary>
public sealed class Templates
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The code of an assembly never changes, so this outlives a boot.
    private static readonly Dictionary<Assembly, Templates> Scanned = [];

    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];

    public static IEnumerable<Template> All => Current.templates.Values;

    public static IEnumerable<string> SceneNames => Current.scenes.Keys;

    private static Templates Current => Runtime.Shared<Templates>();

    public static Template? Find(string path) => Current.templates.GetValueOrDefault(path);

    /// <summary>Adds a template, or replaces the one at its path.</summary>
    public static void Register(Template template) => Current.templates[template.Path] = template;

    /// <summary>Adds a scene, or replaces the one of that name.</summary>
    public static void RegisterScene(string name, Func<IEnumerable<SceneObject>> build) => Current.scenes[name] = build;

    /// <summary>Adds what the static classes of an assembly mark as templates and scenes.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Scanned.TryGetValue(assembly, out var found))
            Scanned[assembly] = found = Scan(assembly);
        // Copied one by one, so that a later Register changes only this game and not the cached
        // scan. A path already registered is replaced.
        foreach (var template in found.templates.Values)
            Register(template);
        foreach (var (name, build) in found.scenes)
            RegisterScene(name, build);
    }

    /// <summary>
    /// Scenes.Load calls this before it destroys anything, so an unknown name throws while the old
    /// scene still stands.
    /// </summary>
    internal static IEnumerable<SceneObject> BuildScene(string name) =>
        Current.scenes.TryGetValue(name, out var build) ? build() : throw new KeyNotFoundException($"There is no scene {name}.");

    private static Templates Scan(Assembly assembly)
    {
        var found = new Templates();
        // The runtime has no flag for a static class; it is marked both abstract and sealed.
        var staticClasses = assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var mark in method.GetCustomAttributes(inherit: false))
                found.Add(mark, method);
        }
        return found;
    }

    private void Add(object mark, MethodInfo method)
    {
        // Unlike Register, Add throws on a path or name that occurs twice within one assembly.
        // Other attributes are passed over.
        switch (mark)
        {
            case TemplateAttribute single:
                templates.Add(single.Path, new Template(single.Path, method.CreateDelegate<Func<SceneObject>>()));
                break;
            case TemplateFamilyAttribute:
                // The first call makes the delegate and the second runs it, so a family is built
                // during the scan, whereas single templates and scenes run only when they are
                // used.
                foreach (var template in method.CreateDelegate<Func<IEnumerable<Template>>>()())
                    templates.Add(template.Path, template);
                break;
            case SceneAttribute scene:
                scenes.Add(scene.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>());
                break;
        }
    }
}
