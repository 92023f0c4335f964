/*
 * Declares the options of the game and plays one session of it. Create binds the options to Play,
 * which opens the save, then boots the game on a worker thread while its own thread opens the
 * window. It waits for the boot, runs the frame loop until that returns, and finishes the save
 * last. Unreadable settings and a save that cannot be finished end in a StartFailure, which
 * CommandLine.Run turns into an exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Qaro.Desktop;

/// <summary>The program: reads the options, plugs in the real ports and plays until the window is closed.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
    /// string that would make the result relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Qaro");

    public static RootCommand Create()
    {
        var language = CommandLine.LanguageOption();
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder of the save.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var settings = new Option<string>("--settings")
        {
            Description = "A JSON file with the addresses of the servers.",
            HelpName = "FILE",
        };
        var gm = new Option<bool>("--gm") { Description = "Add the GM panel and print the whole log." };
        var milestones = new Option<bool>(Milestones.Option) { Hidden = true };
        var command = new RootCommand("Qaro: short arena battles, boss raids and a lobby full of rewards.")
        {
            language,
            folder,
            settings,
            gm,
            milestones,
        };
        // This runs only when the command is invoked, after CommandLine.Run has turned down bad
        // options. ReadSettings is called in here so that its StartFailure falls inside the try
        // block there.
        command.SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(milestones), new LaunchOptions
        {
            Language = CommandLine.Language(given.GetValue(language)),
            Settings = given.GetValue(settings) is { } file ? ReadSettings(file) : new DeploymentSettings(),
            Gm = given.GetValue(gm),
        }));
        return command;
    }

    private static int Play(string dataFolder, bool printsMilestones, LaunchOptions options)
    {
        var notices = new SaveNotices();
        // What is declared with using is disposed in reverse order, also after an exception:
        // window, sound, then save.
        using var save = SaveFile.Open(dataFolder, notices.Tell);
        using var sound = new SoundDevice();
        var font = new GameFont();
        var input = new ScriptedInput();
        var ports = new Ports
        {
            Clock = new SystemClock(),
            Random = new SeededRandom(Random.Shared.NextInt64()),
            Preferences = save,
            Sound = sound,
            Input = input,
            Font = font,
            Log = new ConsoleLog(options.Gm ? LogLevel.Info : LogLevel.Warning),
        };

        // Building the loading screen takes about as long as opening the window, and neither needs the other.
        GameWindow.TakeOverRaylibLog();
        var booting = Task.Run(() => Game.Boot(ports, options));
        sound.OpenInBackground();
        using var window = GameWindow.Open();
        var loop = new GameLoop(window, new Renderer(font), input);
        // Unlike Result, this rethrows what Boot threw without an AggregateException round it, so
        // a StartFailure from there still reaches its catch in CommandLine.Run.
        var app = booting.GetAwaiter().GetResult();
        if (!font.HasChinese)
            Log.Warning("No font with Chinese characters was found (on Debian: apt-get install fonts-noto-cjk).");

        loop.FrameShown = printsMilestones ? new Milestones(app).FrameShown : null;
        loop.Run(beforeDrawing: () =>
        {
            // Sound is updated in every frame, also during loading. The language data and the
            // notices have to wait until the app is loaded.
            sound.Update();
            if (!app.IsLoaded)
                return;
            font.UsesTraditionalForms = AppData.languageData.LanguageType == LanguageType.zh_tw;
            notices.ShowNext();
        });
        Runtime.Shutdown();
        // The exit code is 0 only if the save reports that it was finished.
        return save.Finish() ? 0 : throw new StartFailure($"The latest progress could not be written to {dataFolder}.");
    }

    private static DeploymentSettings ReadSettings(string file)
    {
        try
        {
            return DeploymentSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            // A missing file, denied access, malformed JSON or an empty path becomes one readable
            // line. Other exceptions pass through unchanged.
            throw new StartFailure($"The settings file {file} cannot be read: {error.Message}");
        }
    }
}
