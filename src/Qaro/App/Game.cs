namespace Qaro.App;

/// <summary>The way in, for the window, the tests and the bot alike.</summary>
public static class Game
{
    public const string StartupScene = "Startup";

    /// <summary>Builds a new game on the given ports. It starts with the first <see cref="Runtime.Step"/>.</summary>
    public static GameApp Boot(Ports ports, LaunchOptions? options = null)
    {
        Runtime.Boot(ports);
        Config.Launch = options ?? new LaunchOptions();
        Templates.RegisterAll(typeof(Game).Assembly);
        BaseApp.Initialize();
        return Scenes.Get(nameof(GameApp)).Get<GameApp>();
    }
}
