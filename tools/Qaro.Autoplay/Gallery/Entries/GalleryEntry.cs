using System.Reflection;
using System.Text.Json;

namespace Qaro.Autoplay;

/// <summary>One method that is marked with a <see cref="GalleryAttribute"/>.</summary>
public sealed class GalleryEntry(MethodInfo method)
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<GalleryEntry> All => typeof(GalleryEntry).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(StaticMethods))
        .Where(method => method.IsDefined(typeof(GalleryAttribute)))
        .Select(method => new GalleryEntry(method));

    /// <summary>How the names of its pictures begin.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name);

    public string FullName => $"{method.DeclaringType!.Name}.{method.Name}";

    public bool ShowsScreens => !method.DeclaringType!.IsDefined(typeof(ArtworkAttribute));

    /// <summary>Starts the studio's game and plays the entry in it.</summary>
    public void Play(Studio studio)
    {
        var start = method.GetCustomAttribute<GalleryAttribute>()!.Start;
        studio.Rig.Start(start);
        if (start != StartUpStep.FirstStage)
            studio.Rig.App.transitionSystem.Hide();
        method.CreateDelegate<Action<Studio>>()(studio);
    }
}
