namespace Qaro.Autoplay;

/// <summary>
/// The shipped game without a window, on a set clock, a seeded generator and scripted input. Any error that the game
/// logs fails the next step. Clock, generator and storage outlast a restart, as they would on a real machine.
/// </summary>
public sealed partial class GameRig(long seed = 1) : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Frame.PerSecond);

    public ManualClock Clock { get; } = new();

    public IRandom Random { get; init; } = new SeededRandom(seed);

    public MemoryPreferenceStore Store { get; } = new();

    public MemoryLog Log { get; } = new();

    public ScriptedInput Input { get; } = new();

    public SilentOutput Sound { get; } = new();

    /// <summary>Set to run as on a phone.</summary>
    public ScriptedHost? Host { get; init; }

    /// <summary>Set to lay the screens out as on a phone that has both.</summary>
    public bool HasNotchAndBanner { get; init; }

    public LaunchOptions Options { get; set; } = new();

    /// <summary>Replaces ports of the rig with others, such as the fonts of a real window.</summary>
    public Func<Ports, Ports> Plug { get; set; } = ports => ports;

    /// <summary>For scenarios that provoke errors and look at <see cref="Log"/> themselves.</summary>
    public bool AllowsErrors { get; set; }

    public GameApp App { get; private set; } = null!;

    public AppData Data => App.appData;

    public UserInfo User => Data.userInfo;

    public ConfigData Tables => App.configData;

    /// <summary>Boots the game and runs its first frame, in which a desktop's start-up gets as far as it can without a scene.</summary>
    public GameRig Start(StartUpStep lastStep = StartUpStep.FirstStage)
    {
        Options = Options with { LastStep = lastStep };
        var ports = new Ports { Clock = Clock, Random = Random, Preferences = Store, Log = Log, Input = Input, Sound = Sound, Host = Host };
        App = Game.Boot(Plug(ports), Options);
        Step();
        if (HasNotchAndBanner)
            (Config.NotchHeight, Config.BannerHeight) = (PlatformSystem.NOTCH_HEIGHT, AdSystem.BANNER_HEIGHT);
        return this;
    }

    /// <summary>Ends the run without warning, as a crash would, and starts the game again after the given time.</summary>
    public GameRig Restart(TimeSpan away = default)
    {
        Clock.Advance(away);
        return Start(Options.LastStep);
    }

    public GameRig Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Runtime.Step();
            FailOnErrors();
        }
        return this;
    }

    public GameRig Run(float seconds) => Step(Frame.In(seconds));

    /// <summary>Steps until the condition holds, and fails if it does not within the time.</summary>
    public GameRig RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var left = Frame.In(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Not true after {seconds} s: {awaited}");
            Step();
        }
        return this;
    }

    public void Dispose() => FailOnErrors();

    private void FailOnErrors()
    {
        if (AllowsErrors || Log.Errors.Count == 0)
            return;
        var errors = string.Join("\n\n", Log.Errors.Take(3));
        Log.Errors.Clear();
        throw new InvalidOperationException($"The game logged an error in frame {Frame.Count}:\n{errors}");
    }
}
