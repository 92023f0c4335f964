namespace Qaro.Engine;

public enum NavPathStatus
{
    /// <summary>No path: it has no corners.</summary>
    Invalid,

    /// <summary>The goal lies far off the walkable surface; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A reusable route. Its first corner is the start and its last the goal.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> Points = new(24);

    public IReadOnlyList<Vector3> Corners => Points;

    public NavPathStatus Status { get; internal set; }

    public bool IsComplete => Status == NavPathStatus.Complete;

    public void ClearCorners()
    {
        Points.Clear();
        Status = NavPathStatus.Invalid;
    }
}
