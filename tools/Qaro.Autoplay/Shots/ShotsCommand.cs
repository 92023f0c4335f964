using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Draws every gallery entry through the real renderer into PNG files.</summary>
internal static class ShotsCommand
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        var language = CommandLine.LanguageOption();
        var only = new Option<string>("--only")
        {
            Description = "Only entries whose name or class holds this text.",
            HelpName = "NAME",
        };
        var time = new Option<bool>("--time") { Description = "Also measure how long each screen takes to draw in a window." };
        var command = new Command("shots", "Write a picture of every contact sheet, arena and screen.")
        {
            folder,
            language,
            only,
            time,
        };
        command.SetAction(given => VirtualDisplay.RunWithDisplay(() => Run(
            given.GetRequiredValue(folder),
            CommandLine.Language(given.GetValue(language)) ?? LanguageType.en,
            given.GetValue(only) ?? "",
            given.GetValue(time))));
        return command;
    }

    private static int Run(DirectoryInfo folder, LanguageType language, string only, bool timed)
    {
        var wanted = only.Replace("-", "").Split(',');
        var entries = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(StaticMethods))
            .Where(method => method.IsDefined(typeof(GalleryAttribute)))
            .Where(method => wanted.Any(text =>
                $"{method.DeclaringType!.Name}.{method.Name}".Contains(text, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (entries.Count == 0)
            throw new StartFailure($"No gallery entry is named like \"{only}\".");

        folder.Create();
        var font = new GameFont { UsesTraditionalForms = language == LanguageType.zh_tw };
        using var window = timed ? GameWindow.OpenUnlimited() : GameWindow.OpenHidden();
        var meter = timed ? new DrawMeter(window, font) : null;
        var renderer = new Renderer(font, multisampled: true);
        var failures = 0;
        foreach (var entry in entries)
        {
            var name = JsonNamingPolicy.KebabCaseLower.ConvertName(entry.Name);
            try
            {
                using var rig =
                    new GameRig { Options = new() { Language = language }, Plug = ports => ports with { Font = font } };
                var start = entry.GetCustomAttribute<GalleryAttribute>()!.Start;
                rig.Start(start);
                if (start != StartUpStep.FirstStage)
                    rig.App.transitionSystem.Hide();
                entry.CreateDelegate<Action<Studio>>()(new Studio(rig, renderer, meter, Path.Combine(folder.FullName, name)));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
