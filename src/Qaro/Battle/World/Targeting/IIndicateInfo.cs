namespace Qaro.Battle;

/// <summary>The shape of a range.</summary>
public interface IIndicateInfo
{
    /// <summary>Whether a body of that radius at that place reaches into the shape.</summary>
    bool IsInRange(Vector3 position, float radius);

    bool IsInRange(MoveComponent body);

    bool IsNotInRange(Vector3 position, float radius);

    bool IsNotInRange(MoveComponent body);

    /// <summary>Traces the outline, for debugging.</summary>
    void Draw(Action<Vector3, Vector3> line);
}
