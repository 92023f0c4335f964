namespace Qaro.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which the scene is ready and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Moves on by a frame and says whether the scene may come in now.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Ready;
        Progress = Ready;
        return wasReady && AllowActivation;
    }

    internal void Activate()
    {
        Scenes.Load(name);
        Progress = 1;
    }
}
