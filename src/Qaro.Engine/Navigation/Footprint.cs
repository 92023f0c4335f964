namespace Qaro.Engine;

/// <summary>
/// The ground within a radius of a point or of a line. Being round, it lets whoever walks into it slide off, never stick.
/// </summary>
public readonly record struct Footprint(Segment Core, float Radius)
{
    public Footprint(Vector3 centre, float radius) : this(new Segment(centre, centre), radius)
    {
    }

    public Footprint Widened(float margin) => this with { Radius = Radius + margin };

    /// <summary>From its rim; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Core.DistanceTo(point) - Radius;
}
