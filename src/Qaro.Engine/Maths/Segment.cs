namespace Qaro.Engine;

/// <summary>The straight stretch between two points, which may be the same.</summary>
public readonly record struct Segment(Vector3 From, Vector3 To)
{
    private const float Tiny = 1e-10f;

    public Vector3 Middle => (From + To) / 2;

    public float Length => Vector3.Distance(From, To);

    public Vector3 At(float share) => From + (To - From) * share;

    public Vector3 ClosestTo(Vector3 point)
    {
        var along = To - From;
        var squared = along.LengthSquared();
        return squared < Tiny ? From : From + along * Math.Clamp(Vector3.Dot(point - From, along) / squared, 0, 1);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestTo(point));

    public float DistanceTo(Segment other)
    {
        var (mine, theirs) = (To - From, other.To - other.From);
        var across = Vector3.Cross(mine, theirs);

        // From where the two endless lines come closest, one projection each way finds the closest pair within both.
        var squared = across.LengthSquared();
        var share = squared < Tiny ? 0 : Vector3.Dot(Vector3.Cross(other.From - From, theirs), across) / squared;
        return DistanceTo(other.ClosestTo(At(Math.Clamp(share, 0, 1))));
    }
}
