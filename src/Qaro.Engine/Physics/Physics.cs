/*
 * Keeps the enabled colliders, triggers included, and a second list of just the solid ones, which
 * rays and sensors test against. ReportContacts brings volumes up to date, then has each
 * collider's sensor sense and report in turn. Raycast marches along the ray towards each solid and
 * keeps the nearest hit.
 */
namespace Qaro.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The active colliders: the contact step of a frame, and rays.</summary>
public sealed class Physics
{
    private const float RayPrecision = 0.001f;
    private const int MostRaySteps = 200;

    private readonly ActiveSet<Collider> colliders = new();
    private readonly List<Collider> solids = [];

    private static Physics Current => Runtime.Shared<Physics>();

    /// <summary>The nearest solid collider along a ray, leaving out those in which the ray starts.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        direction = direction.Normalized();
        foreach (var solid in Current.solids)
        {
            // The object may have moved since the last contact step.
            solid.Place();
            if (DistanceAlongRay(solid.Volume, origin, direction, length) is not { } distance)
                continue;
            hit = new RayHit(solid, origin + direction * distance, distance);
            // Shortening the ray means that a later solid counts only if it is no further away.
            length = distance;
        }
        return hit.Collider is not null;
    }

    internal static void Add(Collider collider)
    {
        Current.colliders.Add(collider);
        if (!collider.IsTrigger)
            Current.solids.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Current.colliders.Remove(collider);
        if (!collider.IsTrigger)
            Current.solids.Remove(collider);
    }

    internal static void ReportContacts()
    {
        var physics = Current;
        foreach (var solid in physics.solids)
            solid.Place();
        // Listeners may enable or disable colliders during Report. This walk allows for that, and
        // Sense has finished looping over the plain list of solids by then.
        foreach (var collider in physics.colliders)
        {
            if (collider.IsTrigger)
                collider.Place();
            collider.Sensor.Sense(physics.solids);
            collider.Sensor.Report();
        }
    }

    // A step as long as the distance to the surface cannot pass it.
    private static float? DistanceAlongRay(in Volume volume, Vector3 origin, Vector3 direction, float length)
    {
        if (new Segment(origin, origin + direction * length).DistanceTo(volume.Centre) > volume.Reach)
            return null;
        var travelled = 0f;
        for (var i = 0; i < MostRaySteps && travelled <= length; i++)
        {
            var gap = volume.DistanceTo(origin + direction * travelled);
            // A gap this small at the very first step means the ray starts in or on the solid.
            // Aimed straight at a sphere 5 away, it steps 5 and hits on the second try.
            if (gap <= RayPrecision)
                return i == 0 ? null : travelled;
            travelled += gap;
        }
        return null;
    }
}
