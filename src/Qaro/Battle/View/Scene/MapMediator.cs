namespace Qaro.Battle;

/// <summary>Holds the arena, which never changes during a battle.</summary>
public sealed class MapMediator : WorldMediator
{
    public required SceneObject MapRoot { get; init; }
    public required Camera battleCamera { get; init; }
}
