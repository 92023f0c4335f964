/*
 * Finds a route round obstacles when the straight way from start to goal is blocked. The
 * constructor puts waypoints round each obstacle, keeps the walkable ones and links each pair that
 * is in sight of each other. AddWaypoints then searches those links and puts the waypoints to pass
 * into the caller's corners, without start or goal. The array of visits is shared by all searches
 * on one graph, so two must not overlap.
 */
namespace Qaro.Engine;

/// <summary>Waypoints round every obstacle, and which of them see each other. A search allocates nothing.</summary>
internal sealed class VisibilityGraph
{
    private const int WaypointsPerObstacle = 8;
    private const int Start = -1;

    /// <summary>Walkers turn before they reach a corner, so paths swing this far wide of an obstacle.</summary>
    private const float Clearance = 0.35f;

    private readonly WalkableSurface surface;
    private readonly Vector3[] waypoints;
    private readonly List<(int To, float Length)>[] links;
    private readonly Visit[] visits;

    /// <summary>
    /// The surface must already have its radius, obstacles and bounds, because it is asked here for
    /// walkable points and clear ways.
    /// </summary>
    public VisibilityGraph(WalkableSurface surface, IEnumerable<Footprint> obstacles)
    {
        this.surface = surface;
        waypoints = [.. obstacles.SelectMany(WaypointsRound).Where(surface.IsWalkable)];
        links = [.. waypoints.Select(_ => new List<(int, float)>())];
        visits = new Visit[waypoints.Length];
        for (var a = 0; a < waypoints.Length; a++)
        {
            for (var b = 0; b < a; b++)
            {
                if (!surface.IsClear(waypoints[a], waypoints[b]))
                    continue;
                var length = Vector3.Distance(waypoints[a], waypoints[b]);
                links[a].Add((b, length));
                links[b].Add((a, length));
            }
        }
    }

    /// <summary>A level direction at right angles to the segment.</summary>
    public static Vector3 Across(Segment core) => Along(core).TurnedAboutY(90);

    /// <summary>
    /// A* that takes every waypoint to be in sight of the start, and looks only when the waypoint's turn comes. Few ever do,
    /// which saves nearly all the sight tests.
    /// </summary>
    public bool AddWaypoints(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        for (var i = 0; i < visits.Length; i++)
        {
            var remaining = Vector3.Distance(waypoints[i], goal);
            visits[i] = new Visit { Remaining = remaining, Estimate = Vector3.Distance(start, waypoints[i]) + remaining };
        }

        while (MostPromising() is >= 0 and var index)
        {
            ref var visit = ref visits[index];
            if (!visit.Looked)
            {
                visit.Looked = true;
                if (!surface.IsClear(start, waypoints[index]))
                {
                    // Without sight of the start, Walked is what a linked waypoint has left here,
                    // or infinity if none has yet, which takes this one out of the running until
                    // one does.
                    visit.Estimate = visit.Walked + visit.Remaining;
                    continue;
                }
                (visit.Walked, visit.Previous) = (Vector3.Distance(start, waypoints[index]), Start);
            }
            // If the goal is in sight, the estimate is the route's true length and no other is
            // lower, so the first waypoint to see it ends the search.
            if (surface.IsClear(waypoints[index], goal))
            {
                for (var back = index; back != Start; back = visits[back].Previous)
                    corners.Insert(0, waypoints[back]);
                return true;
            }
            GoOnFrom(index);
        }
        return false;
    }

    private static Vector3 Along(Segment core) => core.Length > 0.001f ? (core.To - core.From).Normalized() : Vector3.UnitZ;

    private static IEnumerable<Vector3> WaypointsRound(Footprint obstacle)
    {
        var along = Along(obstacle.Core);
        // Dividing by the cosine of half a step keeps the sides of the octagon clear too, not just
        // its corners: with radius 1 the corners lie about 1.46 out and the middles of the sides
        // 1.35.
        var distance = (obstacle.Radius + Clearance) / MathF.Cos(MathF.PI / WaypointsPerObstacle);
        for (var i = 0; i < WaypointsPerObstacle; i++)
        {
            // The half step gives 22.5, 67.5, 112.5 degrees and so on, never 90, so each end of
            // the core gets four waypoints.
            var outward = along.TurnedAboutY((i + 0.5f) * 360 / WaypointsPerObstacle);
            yield return (Vector3.Dot(outward, along) > 0 ? obstacle.Core.To : obstacle.Core.From) + outward * distance;
        }
    }

    private int MostPromising()
    {
        var (best, lowest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < visits.Length; i++)
        {
            // Infinity is not lower than infinity, so the result is -1 once nothing is left to
            // try.
            if (visits[i].Estimate < lowest)
                (best, lowest) = (i, visits[i].Estimate);
        }
        return best;
    }

    private void GoOnFrom(int index)
    {
        (visits[index].Done, visits[index].Estimate) = (true, float.PositiveInfinity);
        foreach (var (to, length) in links[index])
        {
            ref var next = ref visits[to];
            if (next.Done || visits[index].Walked + length >= next.Walked)
                continue;
            (next.Walked, next.Previous) = (visits[index].Walked + length, index);
            // A waypoint not yet looked at keeps its lower estimate, since the start may still see
            // it directly.
            if (next.Looked)
                next.Estimate = next.Walked + next.Remaining;
        }
    }

    private struct Visit()
    {
        public float Walked = float.PositiveInfinity;
        public float Remaining;
        public float Estimate;
        public int Previous;
        public bool Looked;
        public bool Done;
    }
}
