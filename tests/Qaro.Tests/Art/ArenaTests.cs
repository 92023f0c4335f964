/*
 * Checks the plan and geometry of each battle scene: spacing of places and obstacles, paths
 * between them, and the built arena with its walls and vertex count. Most tests work on the plan
 * and its walkable surface alone; only the last one boots the runtime and spawns the scene. Walks
 * imitates a hero's steering along a path, and Pairs supplies each combination once.
 */
namespace Qaro.Tests;

public class ArenaTests
{
    /// <summary>
    /// The radius the ring shrinks to at its smallest, as these tests take it; paths between spots
    /// inside may not lead out of it.
    /// </summary>
    private const float SmallestRing = 10;

    public static TheoryData<string> SceneNames => ["Battle_1", "Battle_2", "Battle_3", "Battle_4"];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Places_are_enough_well_apart_and_in_the_open(string scene)
    {
        var arena = Arena.Named(scene);
        var plan = arena.Plan;

        Assert.Equal((true, 10, 3), (plan.SpawnPoints.Count >= 22, plan.ChestPlaces.Count, plan.PropPlaces.Count));
        Assert.All(Pairs(plan.SpawnPoints), pair => Assert.True(Vector3.Distance(pair.A, pair.B) >= 5));
        Assert.All(plan.Places, place =>
            Assert.True(arena.Obstacles.Min(piece => piece.Footprint.DistanceTo(place)) > 1.5f, $"{place}"));
        // Whichever of the arena's edge and the safe area is nearer counts, with a margin of 2.
        Assert.All(plan.Places, place => Assert.True(place.Length() < Math.Min(plan.Radius, plan.SafeAreaRadius) - 2));
        // A footprint is a core widened by a radius, so the gap is the distance of the cores less
        // both radii: cores 6 apart with radii 1 and 2 leave 3.
        Assert.All(Pairs(arena.Obstacles.Select(piece => piece.Footprint)), pair =>
            Assert.True(pair.A.Core.DistanceTo(pair.B.Core) - pair.A.Radius - pair.B.Radius >= Arena.Passage, $"{pair}"));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_hero_can_walk_from_every_place_to_every_other(string scene)
    {
        var arena = Arena.Named(scene);
        // Each pair is walked in one direction, from the earlier place to the later.
        Assert.All(Pairs(arena.Plan.Places), pair => Assert.True(Walks(arena.Surface, pair.A, pair.B), $"{pair}"));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Paths_within_the_smallest_ring_stay_within_it(string scene)
    {
        var (arena, path) = (Arena.Named(scene), new NavPath());
        // 24 spots half a unit inside the ring, plus the prop places. Those that fall on an
        // obstacle are dropped, as no path can start there.
        var spots = Compass.Circle(SmallestRing - 0.5f, 24).Concat(arena.Plan.PropPlaces).Where(arena.Surface.IsWalkable);
        Assert.All(Pairs(spots), pair =>
        {
            arena.Surface.FindPath(pair.A, pair.B, path);
            // Corners may lie up to 1 beyond the ring, so a path can round an obstacle at its
            // edge.
            Assert.True(path.IsComplete && path.Corners.All(corner => corner.Length() <= SmallestRing + 1), $"{pair}");
        });
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_built_arena_is_walled_in_and_its_scenery_is_light(string scene)
    {
        Runtime.Boot(new Ports());
        var arena = Arena.Named(scene);
        var root = Scenes.Spawn(arena.Build());

        Assert.All(Compass.Circle(1, 180), direction =>
        {
            // Cast from the middle at height 1. The hit must be on the barrier layer, so scenery
            // with a collider in the way of a ray fails the test as much as a gap in the wall.
            Assert.True(Physics.Raycast(Vector3.UnitY, direction, arena.Plan.Radius + 0.5f, out var hit));
            Assert.Equal(Arena.BarrierLayer, hit.Collider.Layer);
        });
        // Spawning the arena must also put its surface into Navigation, with a hole where the
        // obstacle stands.
        Assert.False(Navigation.Snap(arena.Obstacles[0].Position, 0.1f, out _));
        Assert.InRange(root.AllBelow<MeshView>().Sum(view => view.Mesh.Vertices.Count), 1, 220_000);
    }

    // As a hero follows a path: it turns only so fast, aims anew within 1 of a corner, and is snapped at each step.
    private static bool Walks(WalkableSurface surface, Vector3 position, Vector3 goal)
    {
        // The distance of one frame at 5 units a second; the turn below is in degrees a frame.
        const float Stride = 5 * Frame.Delta;
        const float TurnPerFrame = 15;
        var path = new NavPath();
        surface.FindPath(position, goal, path);
        var (next, forward, wanted) = (0, Vector3.UnitZ, Vector3.UnitZ);
        // Twenty seconds allow 100 units of walking. An incomplete path skips the loop and counts
        // as a failure at once.
        for (var frame = 0; frame < Frame.In(20) && path.IsComplete; frame++)
        {
            if (Vector3.Distance(position, path.Corners[next]) <= 1)
            {
                if (++next == path.Corners.Count)
                    return true;
                wanted = (path.Corners[next] - position).Normalized();
            }
            // The cross product's Y gives the side to turn to, and the smaller of limit and
            // remaining angle prevents overshooting: 40 degrees take turns of 15, 15 and 10.
            forward = forward.TurnedAboutY(MathF.CopySign(Math.Min(TurnPerFrame, Vectors.Angle(forward, wanted)),
                Vector3.Cross(forward, wanted).Y));
            // Where no surface lies within 0.1 the hero stays put but goes on turning, so a place
            // he cannot steer out of ends in the time limit.
            if (surface.Snap(position + forward * Stride, 0.1f, out var snapped))
                position = snapped;
        }
        return false;
    }

    private static IEnumerable<(T A, T B)> Pairs<T>(IEnumerable<T> items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));
}
