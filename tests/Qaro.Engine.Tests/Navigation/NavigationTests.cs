/*
 * Checks path finding and snapping on one surface with three rounded obstacles. The surface is
 * used directly for paths, while the snapping test spawns it in a scene because Navigation looks
 * for it there. One NavPath is filled again and again, so each search replaces the corners of the
 * one before.
 */
namespace Qaro.Engine.Tests;

public class NavigationTests
{
    private static readonly Footprint[] Obstacles =
    [
        new(Vector3.Zero, 2),
        new(new Segment(new(-6, 0, 6), new(6, 0, 6)), 1),
        new(new Segment(new(7, 0, -6), new(9, 0, 1)), 1),
    ];

    private readonly WalkableSurface surface = new(15, Obstacles);
    private readonly NavPath path = new();

    [Fact]
    public void Paths_between_any_two_points_keep_out_of_the_obstacles_and_allocate_nothing()
    {
        // The fixed seed gives the same points in each run.
        var random = new SeededRandom(3);
        for (var i = 0; i < 500; i++)
        {
            var (from, to) = (Anywhere(random), Anywhere(random));
            var before = GC.GetAllocatedBytesForCurrentThread();
            surface.FindPath(from, to, path);
            // The first 20 searches may allocate while buffers grow to size.
            Assert.True(i < 20 || before == GC.GetAllocatedBytesForCurrentThread());

            Assert.True(path.IsComplete);
            foreach (var leg in path.Corners.Zip(path.Corners.Skip(1), (a, b) => new Segment(a, b)))
                Assert.All(Enumerable.Range(0, 51), step =>
                    Assert.True(Obstacles.Min(each => each.DistanceTo(leg.At(step / 50f))) > -0.01f));
        }
    }

    [Fact]
    public void A_path_takes_the_shorter_way_round_and_a_clear_one_is_straight()
    {
        surface.FindPath(new(-2, 0, 4), new(-2, 0, 9), path);
        // The bar runs from X -6 to 6. From X -2 its left end is 4 away and its right end 8, so
        // the way round must bend beyond -6.
        Assert.All(path.Corners.Skip(1).SkipLast(1), corner => Assert.True(corner.X < -6));

        surface.FindPath(new(-10, 0, 0), new(-5, 3, -5), path);
        // The goal's height of 3 is dropped, as corners lie on the surface.
        Assert.Equal([new(-10, 0, 0), new(-5, 0, -5)], path.Corners);
    }

    [Fact]
    public void A_goal_far_outside_gives_a_partial_path_and_a_cleared_path_is_not_complete()
    {
        // The search reports success even though it stops at the surface's edge at X -15.
        Assert.True(surface.FindPath(new(-10, 0, 0), new(-40, 0, 0), path));
        Assert.Equal((NavPathStatus.Partial, new Vector3(-15, 0, 0)), (path.Status, path.Corners[^1]));

        surface.FindPath(new(-10, 0, 0), new(-9, 0, 0), path);
        path.ClearCorners();
        Assert.Equal((false, 0), (path.IsComplete, path.Corners.Count));
    }

    [Theory]
    [InlineData(-4, true, -4)]
    [InlineData(-1.95f, true, -2)]
    [InlineData(-1.8f, false, -1.8f)]
    [InlineData(-15.05f, true, -15)]
    [InlineData(-15.2f, false, -15.2f)]
    public void Snapping_finds_the_scenes_surface_within_the_radius_and_keeps_the_height(float x, bool found, float snappedX)
    {
        Runtime.Boot(new Ports());
        Scenes.Spawn(new SceneObject().With(new NavigationArea(surface)));

        // The obstacle at the origin reaches to X -2. From -1.95 the edge is 0.05 away and is
        // found, but from -1.8 it is 0.2 away, beyond the radius, and the point comes back
        // unchanged.
        Assert.Equal(found, Navigation.Snap(new(x, 3, 0), 0.1f, out var snapped));
        Assert.Equal(0, Vector3.Distance(new(snappedX, 3, 0), snapped), 0.001f);
    }

    private static Vector3 Anywhere(SeededRandom random) => new(random.Range(-11f, 11), 0, random.Range(-11f, 11));
}
