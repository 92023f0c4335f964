namespace Qaro.Engine;

public enum HostKind
{
    Desktop,
    Editor,
    Android,
    IPhone,
}

/// <summary>A callback of the host, addressed to a scene object by name.</summary>
public readonly record struct HostMessage(string Receiver, string Method, string Argument);

/// <summary>The phone's own application, in which the game may be running.</summary>
public interface IPhoneHost
{
    HostKind Kind { get; }

    /// <summary>Whether the host has put up its main object, on which methods can be called.</summary>
    bool TakesCalls { get; }

    int ScreenPixelWidth { get; }

    object? Call(string method, object[] arguments);

    bool TryTakeMessage(out HostMessage message);
}

/// <summary>A component that takes the host's callbacks to its object.</summary>
public interface IHostReceiver
{
    void OnHostMessage(string method, string argument);
}

public static class Phone
{
    /// <summary>The host, or null on a desktop.</summary>
    public static IPhoneHost? Host => Runtime.Ports.Host;

    public static HostKind Kind => Host?.Kind ?? HostKind.Desktop;

    internal static void DeliverMessages()
    {
        while (Host is { } host && host.TryTakeMessage(out var message))
            Log.Guard(message, static each =>
                Scenes.Get(each.Receiver).Get<IHostReceiver>().OnHostMessage(each.Method, each.Argument));
    }
}
