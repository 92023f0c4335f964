using System.Globalization;

namespace Qaro.Engine;

/// <summary>The one running game: its ports, its process-wide state and the order of a frame.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];

    public static Ports Ports { get; private set; } = new();

    /// <summary>Set when the game asks to be closed; whoever steps the frames stops.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Forgets the previous game, if any, and starts an empty one on the given ports.</summary>
    public static void Boot(Ports ports)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Ports = ports;
        QuitRequested = false;
        Resets.ForEach(reset => reset());
        Resets.Clear();
    }

    /// <summary>The one <typeparamref name="T"/> of this game, made on first use and dropped by the next boot.</summary>
    public static T Shared<T>() where T : class, new() => Slot<T>.Value ?? Slot<T>.Create();

    /// <summary>Runs one frame of <see cref="Frame.Delta"/> seconds.</summary>
    public static void Step()
    {
        Frame.Advance();

        // Input
        InputRouter.Current.Run();

        // Replies from outside
        Phone.DeliverMessages();
        GameThread.RunPosted();

        // Contacts
        Physics.ReportContacts();

        // Per-frame calls
        ComponentCalls.Current.RunFrame();

        // Routines and timers
        Scenes.AdvanceLoading();
        Scheduler.Current.Run();

        // Animation
        Animations.Current.Run();

        // Late calls
        ComponentCalls.Current.RunLateFrame();

        // Layout
        UiRect.RefreshDirtyLayouts();

        // Destruction and save
        Scenes.RemoveDestroyed();
        Promise.LogUnobservedRejections();
        Ports.Preferences.Flush();
    }

    /// <summary>Gives the game its last chance to save before the process ends.</summary>
    public static void Shutdown()
    {
        Scenes.AnnounceQuit();
        Ports.Preferences.Flush();
    }

    private static class Slot<T> where T : class, new()
    {
        public static T? Value;

        public static T Create()
        {
            Resets.Add(static () => Value = null);
            return Value = new T();
        }
    }
}
