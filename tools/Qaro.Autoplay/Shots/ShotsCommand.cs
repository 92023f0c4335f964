/*
 * Defines the "shots" command, which plays the chosen gallery entries one after another and has
 * each save its pictures into one folder. Window, font, renderer and the optional meter are shared
 * by the whole run, while each entry gets a new GameRig. An entry that throws is reported and
 * counted, and the rest still run.
 */
using System.CommandLine;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>Draws every gallery entry through the real renderer into PNG files.</summary>
internal static class ShotsCommand
{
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
        var phone = new Option<bool>("--phone") { Description = "Leave room for a phone's notch and banner." };
        var time = new Option<bool>("--time") { Description = "Also measure how long each screen takes to draw in a window." };
        var command = new Command("shots", "Write a picture of every contact sheet, arena and screen.")
        {
            folder,
            language,
            only,
            phone,
            time,
        };
        // Without a language the run is in English, and without a filter the empty text matches
        // every entry.
        command.SetAction(given => VirtualDisplay.RunWithDisplay(() => Run(
            given.GetRequiredValue(folder),
            CommandLine.Language(given.GetValue(language)) ?? LanguageType.en,
            given.GetValue(only) ?? "",
            given.GetValue(phone),
            given.GetValue(time))));
        return command;
    }

    private static int Run(DirectoryInfo folder, LanguageType language, string only, bool onPhone, bool timed)
    {
        // Hyphens are dropped and commas separate alternatives, so "boss-fight,shop" picks entries
        // whose full name holds "bossfight" or "shop", in any case.
        var wanted = only.Replace("-", "").Split(',');
        var entries = GalleryEntry.All
            .Where(entry => wanted.Any(text => entry.FullName.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // Checked before the folder is created or a window opened.
        if (entries.Count == 0)
            throw new StartFailure($"No gallery entry is named like \"{only}\".");

        folder.Create();
        // The rigs are given this same font through Plug, so the game measures text with the font
        // that the renderer draws.
        var font = new GameFont { UsesTraditionalForms = language == LanguageType.zh_tw };
        using var window = timed ? GameWindow.OpenUnlimited() : GameWindow.OpenHidden();
        var meter = timed ? new DrawMeter(window, font) : null;
        var renderer = new Renderer(font, Smoothing.Multisampled);
        var failures = 0;
        foreach (var entry in entries)
        {
            try
            {
                // Disposing the rig throws if the game has logged an error that no step reported,
                // so it must happen inside the try to count against this entry.
                using var rig = new GameRig
                {
                    Options = new() { Language = language },
                    HasNotchAndBanner = onPhone,
                    Plug = ports => ports with { Font = font },
                };
                entry.Play(new PhotoStudio(rig, renderer, meter, Path.Combine(folder.FullName, entry.Name)));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{entry.Name} failed: {failure}");
                failures++;
            }
        }
        // The exit code is 1 if even one entry failed, although the pictures saved until then
        // remain.
        return failures == 0 ? 0 : 1;
    }
}
