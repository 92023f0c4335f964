/*
 * Checks object lifetimes, scene loads, hierarchy, timed work and promises by stepping the runtime
 * by hand. Components and callbacks write to the shared trace list, whose order is then compared
 * as a whole, while errors end up in the memory log handed over at boot. The constructor boots the
 * runtime before each test, and little happens until a test calls Step, so the number of steps is
 * part of what is tested.
 */
namespace Qaro.Engine.Tests;

public class SceneTests
{
    private readonly MemoryLog log = new();
    private readonly List<string> trace = [];

    public SceneTests() => Runtime.Boot(new Ports { Log = log });

    [Fact]
    public void A_component_hears_of_each_step_of_its_life_in_order()
    {
        // The probe sits on a child while the test switches and destroys the root, so each
        // callback has to travel down the tree.
        var child = new SceneObject().With(new Probe(trace));
        var root = new SceneObject().Holding(child);
        Assert.Empty(trace);

        Scenes.Spawn(root);
        Runtime.Step();
        root.Active = false;
        Runtime.Step();
        root.Active = true;
        Runtime.Step();
        root.Destroy();
        Runtime.Step();

        // Start comes once, although the object is enabled twice, and the step taken while it is
        // inactive adds nothing. Destroying an enabled object disables it first.
        Assert.Equal("create enable start frame late disable enable frame late disable destroy", string.Join(' ', trace));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Scenes.Spawn(new SceneObject().With(new Failing()).With(new Probe(trace)));

        Runtime.Step();

        // Late callbacks follow the frame callbacks, so this entry shows that the frame went on
        // past the exception.
        Assert.Contains("late", trace);
        Assert.Contains("boom", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_held_back_load_replaces_all_but_the_survivors_once_it_is_allowed()
    {
        Templates.RegisterScene("Next", () => [new SceneObject("New")]);
        Scenes.Spawn(new SceneObject("Old"));
        Scenes.Spawn(new SceneObject("Survivor") { SurvivesSceneChange = true });
        var load = Scenes.LoadOverFrames("Next");
        // Has to be set before the first step, so that the load stops at Ready and stays there
        // through all five steps with the old scene still in place.
        load.AllowActivation = false;

        Step(5);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, load.IsDone));
        load.AllowActivation = true;
        Step(1);

        Assert.True(load.IsDone);
        Assert.Equal(["Survivor", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_changes_parents()
    {
        var hand = new SceneObject("hand").At(0, 0, 1);
        var body = Scenes.Spawn(new SceneObject().Holding(new SceneObject("arm").Holding(new SceneObject().Holding(hand))));
        Assert.Equal(Vector3.UnitZ, hand.Position);

        // Facing along x turns the hand's offset (0, 0, 1) into (1, 0, 0), which with the body at
        // 5 gives (6, 0, 0).
        body.At(5, 0, 0).Forward = Vector3.UnitX;
        // A node made without a name lies between arm and hand, so a path part may match deeper
        // than a direct child.
        Assert.Same(hand, body.FindChild("arm/hand"));
        hand.SetParent(null, keepWorldPlace: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(6, 0, 0), hand.Position), 4);
        // Without a parent the local angles are the world's, so the body's quarter turn now shows
        // up in the hand itself.
        Assert.Equal(90, hand.LocalAngles.Y, 2);
    }

    [Fact]
    public void Hiding_ends_routines_but_only_destruction_or_cancelling_ends_delayed_calls()
    {
        var (hidden, destroyed, cancelled) = (Start("hidden"), Start("destroyed"), Start("cancelled"));
        hidden.Node.Active = false;
        destroyed.Node.Destroy();
        cancelled.CancelDelayed();
        trace.Clear();

        // Half a second takes 30 steps: 29 must bring nothing, and the next one brings both the
        // routine and the call.
        Step(29);
        Assert.Empty(trace);
        Step(1);

        // The hidden owner loses its routine but keeps its call, the cancelled one the reverse,
        // and the destroyed one loses both.
        Assert.Equal(["routine of cancelled", "call of hidden"], trace);

        Component Start(string name)
        {
            var owner = Scenes.Spawn(new SceneObject()).Add(new Probe([]));
            // The probe gets a list of its own, so its life cycle entries stay out of the trace
            // being compared.
            owner.Delay(0.5f, () => trace.Add($"call of {name}"));
            owner.StartRoutine(Steps());
            return owner;

            IEnumerable<Wait> Steps()
            {
                yield return Wait.Seconds(0.5f);
                trace.Add($"routine of {name}");
            }
        }
    }

    [Fact]
    public void Promises_continue_at_once_and_only_an_unhandled_rejection_is_logged()
    {
        var (first, second) = (new Promise<int>(), new Promise());
        // Waits for the two promises themselves and not for what is chained to them, so the
        // failure in second's handler does not stop "all".
        Promise.All([first, second]).Then(() => trace.Add("all"));
        // The throw rejects the promise returned by the second Then, and Catch takes it up, so
        // "handled" reaches the trace and not the log.
        first.Then(value => trace.Add($"got {value}")).Then(() => Fail("handled")).Catch(error => trace.Add(error.Message));
        second.Then(() => Fail("lost"));

        // The handlers run inside Resolve, so "got 7" and "handled" are in the trace before second
        // is resolved and "all" can follow.
        first.Resolve(7);
        second.Resolve();
        // Gives the runtime a frame in which to log the rejection that nobody caught.
        Runtime.Step();

        Assert.Equal(["got 7", "handled", "all"], trace);
        Assert.Contains("lost", Assert.Single(log.Errors));
    }

    private static void Fail(string message) => throw new InvalidOperationException(message);

    private static void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    private sealed class Failing : Component, IOnFrame
    {
        public void OnFrame() => Fail("boom");
    }

    private sealed class Probe(List<string> trace) : Component, IOnFrame, IOnLateFrame
    {
        public void OnFrame() => trace.Add("frame");

        public void OnLateFrame() => trace.Add("late");

        protected override void OnCreate() => trace.Add("create");

        protected override void OnStart() => trace.Add("start");

        protected override void OnEnable() => trace.Add("enable");

        protected override void OnDisable() => trace.Add("disable");

        protected override void OnDestroy() => trace.Add("destroy");
    }
}
