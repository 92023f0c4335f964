/*
 * Checks tweens by counting frames of a sixtieth of a second on one spawned object. The
 * constructor plugs in a log, from which the last test reads the errors that tweens cause.
 */
namespace Qaro.Engine.Tests;

public class TweenTests
{
    private readonly MemoryLog log = new();
    private readonly SceneObject node;

    public TweenTests()
    {
        Runtime.Boot(new Ports { Log = log });
        node = Scenes.Spawn(new SceneObject());
    }

    [Fact]
    public void Steps_follow_one_another_and_land_exactly()
    {
        var (count, done) = (0f, 0);
        // The steps take 30, 15 and 15 frames, so the call is due on frame 60 exactly. The checks
        // stand at frames 15, 59, 60 and 65.
        var tween = node.Tween().ScaleTo(3, 0.5f, Ease.Linear).Wait(0.25f).Number(0, 1234567, 0.25f, n => count = n)
            .Call(() => done++);

        Frames.Run(15);
        Assert.Equal(2, node.LocalScale.X, 0.001f);
        Frames.Run(44);
        Assert.Equal((new Vector3(3), 0), (node.LocalScale, done));
        Frames.Run(1);
        Assert.Equal((1234567, 1), (count, done));
        Frames.Run(5);
        Assert.Equal((1, false), (done, tween.IsRunning));
    }

    [Fact]
    public void A_loop_does_not_drift_and_ends_with_its_object()
    {
        var rounds = 0;
        // One round takes a second, so 600 frames make 10.
        node.Tween().MoveBy(new(30, 30, 0), 0.5f).MoveBy(new(-30, -30, 0), 0.5f).Call(() => rounds++).Loop();

        Frames.Run(600);
        Assert.Equal(10, rounds);
        Assert.Equal(0, node.LocalPosition.Length(), 0.01f);

        node.Destroy();
        Frames.Run(120);
        Assert.Equal(10, rounds);
    }

    [Fact]
    public void A_turn_passes_through_whole_turns()
    {
        node.Tween().TurnTo(new(0, 0, 720), 1, Ease.Linear);
        Frames.Run(35);
        // After 35 of 60 frames the turn is at 420 degrees, which reads as 60. Taking the shortest
        // way to 720 would not turn at all.
        Assert.Equal(60, node.LocalAngles.Z, 0.1f);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_a_timeless_loop_does_not_hang()
    {
        node.Tween().Call(() => throw new InvalidOperationException()).Loop();
        // A round that uses up no time could repeat for ever within one frame.
        node.Tween().Wait(0).Loop();
        Frames.Run(3);
        Assert.Single(log.Errors);
    }
}
