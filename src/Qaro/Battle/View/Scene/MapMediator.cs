namespace Qaro.Battle;

/// <summary>Holds the arena, which never changes during a battle.</summary>
public sealed class MapMediator : WorldMediator
{
    public required SceneObject MapRoot { get; init; }
    public required Camera battleCamera { get; init; }

    /// <summary>Stays empty: an arena is built in one piece.</summary>
    public Dictionary<string, SceneObject> blockLayers { get; } = [];

    /// <summary>An arena never changes during a battle, so there is nothing to redraw.</summary>
    public void OnMapChange(object?[] args)
    {
    }
}
