namespace Qaro.Engine;

/// <summary>Everything outside the game. The defaults need no display, device or disk.</summary>
public sealed record Ports
{
    public IClock Clock { get; init; } = new ManualClock();

    public IRandom Random { get; init; } = new SeededRandom(1);

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public ISoundOutput Sound { get; init; } = new SilentOutput();

    public IInput Input { get; init; } = new ScriptedInput();

    public IFontMetrics Font { get; init; } = new EstimatedFontMetrics();

    public IAssetStore Assets { get; init; } = AssetFolder.BesideProgram;

    public IHttpTransport Http { get; init; } = new NetworkTransport();

    /// <summary>Null on a desktop.</summary>
    public IPhoneHost? Host { get; init; }

    public ILogSink Log { get; init; } = new MemoryLog();
}
