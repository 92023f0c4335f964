/*
 * Sends an object of any type, turned to text by interpolation, to the engine's log at one of
 * three levels.
 */
namespace Qaro.Platform;

public static class AppLog
{
    public static readonly Action<object> Log = line => Engine.Log.Info($"{line}");
    public static readonly Action<object> LogWarning = line => Engine.Log.Warning($"{line}");
    public static readonly Action<object> LogError = line => Engine.Log.Error($"{line}");
}
