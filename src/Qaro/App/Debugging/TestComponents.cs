// Components that a template may carry while it is being tried out. Scenes know two of them by these lower-case names.
#pragma warning disable CS8981

namespace Qaro.App;

/// <summary>Lets every touch pass through the widget that carries it.</summary>
public sealed class end : Component, IPointerFilter
{
    public bool Accepts(Vector2 screenPoint) => false;
}

public sealed class start : Component;

public sealed class RoleTest : Component
{
    public Animator? RoleAnim { get; init; }
}

public sealed class RoleImageMediator : Component;
