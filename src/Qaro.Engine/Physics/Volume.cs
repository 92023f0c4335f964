namespace Qaro.Engine;

/// <summary>A collider's place in the world: a turned box, or all within a radius of a segment.</summary>
internal readonly record struct Volume
{
    private const int SearchSteps = 24;

    public Vector3 Centre { get; init; }

    /// <summary>Nothing of it is further from its centre.</summary>
    public float Reach { get; private init; }

    /// <summary>Half its width where it is thinnest.</summary>
    public float Thickness { get; private init; }

    private bool IsBox { get; init; }

    private Quaternion Rotation { get; init; }

    /// <summary>A box's half size, or the way from a capsule's centre to one end of its core.</summary>
    private Vector3 Half { get; init; }

    private Segment Core => new(Centre - Half, Centre + Half);

    public static Volume Capsule(Vector3 centre, Vector3 halfCore, float radius) =>
        new() { Centre = centre, Half = halfCore, Thickness = radius, Reach = halfCore.Length() + radius };

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 half) => new()
    {
        IsBox = true,
        Centre = centre,
        Rotation = rotation,
        Half = half,
        Thickness = Math.Min(half.X, Math.Min(half.Y, half.Z)),
        Reach = half.Length(),
    };

    /// <summary>From its surface; not above 0 inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (!IsBox)
            return Core.DistanceTo(point) - Thickness;
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Vector3.Max(Vector3.Abs(local) - Half, Vector3.Zero).Length();
    }

    public bool Overlaps(in Volume other) => (IsBox, other.IsBox) switch
    {
        (false, false) => Core.DistanceTo(other.Core) <= Thickness + other.Thickness,
        (true, false) => DistanceTo(other.Core) <= other.Thickness,
        (false, true) => other.Overlaps(this),
        (true, true) => !IsApartFrom(other),
    };

    // Along a segment the distance to a box falls and then rises, so narrowing by thirds finds its least.
    private float DistanceTo(Segment segment)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < SearchSteps && segment.From != segment.To; i++)
        {
            var third = (high - low) / 3;
            if (DistanceTo(segment.At(low + third)) < DistanceTo(segment.At(high - third)))
                high -= third;
            else
                low += third;
        }
        return DistanceTo(segment.At(low));
    }

    // Two boxes are apart exactly when their shadows are, along an edge of either or across one edge of each.
    private bool IsApartFrom(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return true;
            for (var j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).Normalized(), other))
                    return true;
            }
        }
        return false;
    }

    private bool IsApartAlong(Vector3 direction, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, direction)) > HalfShadow(direction) + other.HalfShadow(direction);

    private float HalfShadow(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(direction, Quaternion.Conjugate(Rotation))), Half);

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);
}
