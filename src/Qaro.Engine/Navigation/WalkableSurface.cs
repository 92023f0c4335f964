namespace Qaro.Engine;

/// <summary>
/// Flat ground: a disc about the origin, less the footprints of its obstacles, which keep clear of one another.
/// </summary>
public sealed class WalkableSurface
{
    /// <summary>A goal this near to the surface counts as reached at the nearest walkable point.</summary>
    private const float GoalTolerance = 3;

    /// <summary>Whoever has been snapped onto a rim is outside it, whatever the rounding.</summary>
    private const float Skin = 0.002f;

    private readonly float radius;
    private readonly Footprint[] obstacles;
    private readonly (Vector3 Centre, float Radius)[] bounds;
    private readonly VisibilityGraph graph;

    public WalkableSurface(float radius, IEnumerable<Footprint> obstacles)
    {
        this.radius = radius;
        this.obstacles = [.. obstacles];
        bounds = [.. this.obstacles.Select(each => (each.Core.Middle, each.Core.Length / 2 + each.Radius))];
        graph = new VisibilityGraph(this, this.obstacles);
    }

    public bool IsWalkable(Vector3 point) => Snap(point, Skin, out _);

    /// <summary>
    /// The nearest walkable point, if there is one within the radius. Height plays no part and is kept, so a jump is not cut
    /// short.
    /// </summary>
    public bool Snap(Vector3 point, float radius, out Vector3 snapped)
    {
        snapped = Nearest(point.Flat()) with { Y = point.Y };
        if (Vector3.DistanceSquared(snapped, point) <= radius * radius)
            return true;
        snapped = point;
        return false;
    }

    /// <summary>Fills the path with a short route along the ground, and tells whether it has any corners.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.ClearCorners();
        var (start, goal) = (Nearest(from.Flat()), Nearest(to.Flat()));
        if (!IsClear(start, goal) && !graph.AddWaypoints(start, goal, path.Points))
            return false;
        path.Points.Insert(0, start);
        path.Points.Add(goal);
        path.Status = Vector3.Distance(goal, to.Flat()) <= GoalTolerance ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    internal bool IsClear(Vector3 from, Vector3 to)
    {
        var way = new Segment(from, to);
        var (low, high) = (Vector3.Min(from, to), Vector3.Max(from, to));
        for (var i = 0; i < bounds.Length; i++)
        {
            var (centre, reach) = bounds[i];
            if (centre.X + reach < low.X || centre.X - reach > high.X || centre.Z + reach < low.Z || centre.Z - reach > high.Z)
                continue;
            if (way.DistanceTo(centre) < reach && way.DistanceTo(obstacles[i].Core) < obstacles[i].Radius - Skin)
                return false;
        }
        return true;
    }

    private Vector3 Nearest(Vector3 point)
    {
        if (point.LengthSquared() > radius * radius)
            point = point.Normalized() * radius;
        for (var i = 0; i < bounds.Length; i++)
        {
            if (Vector3.DistanceSquared(point, bounds[i].Centre) >= bounds[i].Radius * bounds[i].Radius)
                continue;
            var (core, reach) = obstacles[i];
            var inner = core.ClosestTo(point);
            if (Vector3.Distance(point, inner) >= reach)
                continue;
            var outward = (point - inner).Normalized();
            return inner + (outward == Vector3.Zero ? VisibilityGraph.Across(core) : outward) * reach;
        }
        return point;
    }
}
