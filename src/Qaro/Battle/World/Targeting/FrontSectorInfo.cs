/*
 * Tests whether a round body lies in a sector or full circle, and can draw the outline. SetData
 * refills the object in place. A body must pass both checks: checkInR allows for its radius, while
 * checkInAngle looks at its centre alone.
 */
namespace Qaro.Battle;

/// <summary>A sector, its rim and edges included.</summary>
public sealed class FrontSectorInfo : IIndicateInfo
{
    public const float FullCircle = 360;

    /// <summary>The apex.</summary>
    public Vector3 pos;

    public float r;
    public Vector3 direction;

    /// <summary>The whole opening in degrees.</summary>
    public float angle;

    public FrontSectorInfo SetData(Vector3 position, float radius, Vector3 middle, float opening)
    {
        (pos, r, direction, angle) = (position, radius, middle, opening);
        return this;
    }

    public bool IsInRange(Vector3 position, float radius) => checkInR(position, radius) && checkInAngle(position);

    public bool IsInRange(MoveComponent body) => IsInRange(body.pos, body.r);

    public bool IsNotInRange(Vector3 position, float radius) => !IsInRange(position, radius);

    public bool IsNotInRange(MoveComponent body) => !IsInRange(body);

    /// <summary>
    /// Compares squares to spare a root: an r of 3 and a body of 0.5 give a limit of 12.25.
    /// </summary>
    public bool checkInR(Vector3 position, float radius) => Vector3.DistanceSquared(pos, position) <= (r + radius) * (r + radius);

    /// <summary>
    /// The turn from the middle is doubled to match the whole opening: at 90, a body 45 degrees off
    /// is in and one 46 off is out. A full circle skips this, so a body at the apex, which has no
    /// direction, still counts.
    /// </summary>
    public bool checkInAngle(Vector3 position) =>
        angle >= FullCircle || Vectors.Angle(GetVector(pos, position), direction) * 2 <= angle;

    public void Draw(Action<Vector3, Vector3> line)
    {
        const int step = 10;
        for (var degrees = 0; degrees < FullCircle; degrees += step)
            line(Rim(degrees), Rim(degrees + step));
        line(pos, Rim(angle / 2));
        line(pos, Rim(-angle / 2));
    }

    private static Vector3 GetVector(Vector3 start, Vector3 end) => end - start;

    private Vector3 Rim(float degrees) => pos + direction.Normalized().TurnedAboutY(degrees) * r;
}
