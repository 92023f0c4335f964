/*
 * Checks how stages, systems, mediators and beans are initialised, started and stopped, what
 * happens when one of those steps fails, and how the update system ticks. The stage tests go
 * through the app of a rig started as far as its services, while the container and update tests
 * build their subject directly. The helper classes at the end write to a shared trace or fail on
 * demand by a throw or a rejected promise. Tests that expect errors in the log set AllowsErrors on
 * the rig first.
 */
namespace Qaro.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Services);
    private readonly List<string> trace = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Queued_pop_ups_show_one_at_a_time_and_none_comes_up_after_the_stage_has_stopped()
    {
        var stage = new BaseStage();
        rig.App.RunWithStage(stage);
        Traced[] popUps = [new("a", trace), new("b", trace), new("c", trace)];
        Array.ForEach(popUps, stage.AddStackSystem);

        stage.ShowStackSystem();
        // Closing the first pop-up must bring up the second without another call to
        // ShowStackSystem.
        popUps[0].Close();
        // The change of stage stops "b", which also frees the place for "c"; its absence from the
        // trace shows that the queue ended with the stage.
        rig.App.RunWithStage(new BaseStage());

        Assert.Equal(["start a", "stop a", "start b", "stop b"], trace);
    }

    [Fact]
    public void A_stage_whose_child_fails_to_initialise_never_becomes_current()
    {
        rig.AllowsErrors = true;
        var (first, broken) = (new BaseStage(), new BaseStage());
        broken.beans.Add(new Failing());
        rig.App.RunWithStage(first);

        rig.App.RunWithStage(broken);
        rig.Step();

        // The failed stage must leave the running one in place instead of leaving the app without
        // a stage.
        Assert.Same(first, rig.App.Stage);
        Assert.StartsWith("Exception : ", Assert.Single(rig.Log.Errors));
    }

    [Theory]
    [InlineData("init", "init")]
    [InlineData("start", "init start")]
    public void A_mediator_that_fails_is_not_run_again_by_its_system_or_its_stage(string failingStep, string steps)
    {
        rig.AllowsErrors = true;
        // The failure has to rise from the mediator through its system to the stage, yet be logged
        // a single time on the way.
        var stage = new StageOf(new SystemOf(new FailingMediator(failingStep, trace)));

        rig.App.RunWithStage(stage);

        Assert.Equal(steps, string.Join(' ', trace));
        Assert.Single(rig.Log.Errors);
        Assert.NotSame(stage, rig.App.Stage);
    }

    // A step fails by throwing or by a rejected promise; a late initialisation ends a frame after the bean was added.
    [Theory]
    [InlineData("start", false, true, "")]
    [InlineData("start", false, false, "")]
    [InlineData("start", true, true, "")]
    [InlineData("start", true, false, "")]
    [InlineData("init", true, false, "Exception : ")]
    public void A_bean_that_fails_on_being_added_is_logged_once_and_holds_its_container_back(
        string failingStep, bool lateInit, bool throws, string prefix)
    {
        rig.AllowsErrors = true;
        var initialised = new Promise();
        // In the cases without late initialisation the bean gets a promise already resolved, so
        // resolving the other one below has no effect on it.
        var (container, bean) = (new BeanContainer(), new Refusing(failingStep, throws, lateInit ? initialised : Promise.Resolved()));

        container.AddBean(bean);
        // This frame passes between adding the bean and the end of a late initialisation.
        rig.Step();
        initialised.Resolve();
        var started = container.DoStart();
        rig.Step();

        var error = Assert.Single(rig.Log.Errors);
        // A failed initialisation carries the prefix and a failed start does not. With an empty
        // prefix the line still has to begin with the exception's type name.
        Assert.StartsWith(prefix + typeof(InvalidOperationException).FullName, error, StringComparison.Ordinal);
        // The container's start neither resolves nor rejects, so whatever waits for it is held
        // back without a second error being raised.
        Assert.True(started.IsPending);
    }

    [Fact]
    public void Ticks_go_from_the_newest_to_the_oldest_and_anything_may_leave_meanwhile()
    {
        var updates = new UpdateSystem();
        var (a, b) = (new Ticker("a", trace), new Ticker("b", trace));
        // Takes b out while the round is running. As b is due after c, it must be skipped at once
        // and the round must still reach a.
        var c = new Ticker("c", trace) { OnFrame = () => updates.unregist(b) };
        // The second registration of a must change nothing: a ticks once a round and keeps its
        // place as the oldest.
        Array.ForEach([a, b, c, a], updates.regist);

        // All frame ticks come before the second ticks. The 2.5 seconds give one second tick, not
        // two, and the following 0.4 gives none, so no whole second is left owing.
        updates.Update(2.5f);
        updates.Update(0.4f);

        Assert.Equal(["c", "a", "second c", "second a", "c", "a"], trace);
    }

    [Fact]
    public void A_pause_stops_the_ticks_but_not_the_clock()
    {
        var updates = new UpdateSystem();
        var start = updates.localTime;
        updates.regist(new Ticker("a", trace));
        updates.Update(0.5f);

        updates.Pause();
        // Brings no tick, and does not count towards the next second tick either: that comes when
        // the two running halves add up to 1.
        updates.Update(30);
        updates.Resume();
        updates.Update(0.5f);

        Assert.Equal(["a", "a", "second a"], trace);
        // The clock is in milliseconds and includes the pause: 0.5 + 30 + 0.5 seconds.
        Assert.Equal(31000, updates.localTime - start);
    }

    private sealed class Failing : BeanContainer
    {
        public override Promise DoInit() => throw new InvalidOperationException();
    }

    private sealed class FailingMediator(string failingStep, List<string> trace) : BaseMediator
    {
        public override Promise DoInit() => Step("init");

        public override Promise DoStart() => Step("start");

        private Promise Step(string name)
        {
            // Noted before the failure, so that the trace counts attempts and not successes.
            trace.Add(name);
            return name == failingStep ? throw new InvalidOperationException() : Promise.Resolved();
        }
    }

    private sealed class Refusing(string failingStep, bool throws, Promise initialised) : BeanContainer
    {
        /// <summary>
        /// Waits for the promise handed in, so the test decides in which frame initialisation ends
        /// or fails.
        /// </summary>
        public override Promise DoInit() => initialised.Then(() => Step("init"));

        public override Promise DoStart() => Step("start");

        private Promise Step(string name)
        {
            if (name != failingStep)
                return Promise.Resolved();
            // The same exception leaves by either route, so both kinds of failure can be held to
            // the same log line.
            var refusal = new InvalidOperationException(name);
            if (throws)
                throw refusal;
            var rejected = new Promise();
            rejected.Reject(refusal);
            return rejected;
        }
    }

    private sealed class SystemOf(BaseMediator mediator) : BaseSystem
    {
        /// <summary>
        /// The mediator is added before the base initialisation, which then finds it among its own.
        /// Beginning from a resolved promise turns an exception in either step into a rejection
        /// instead of a throw to the caller.
        /// </summary>
        public override Promise DoInit() => Promise.Resolved().Then(() => AddMediator(mediator)).Then(base.DoInit);
    }

    private sealed class StageOf(BaseSystem system) : BaseStage
    {
        public override Promise DoInit() => Promise.Resolved().Then(() => AddSystem(system)).Then(base.DoInit);
    }

    private sealed class Traced(string name, List<string> trace) : BaseSystem
    {
        /// <summary>
        /// Noted after the base step has finished, so an entry means that the start went through
        /// and was not merely asked for.
        /// </summary>
        public override Promise DoStart() => base.DoStart().Then(() => trace.Add($"start {name}"));

        public override Promise DoStop() => base.DoStop().Then(() => trace.Add($"stop {name}"));
    }

    private sealed class Ticker(string name, List<string> trace) : UpdateAble
    {
        public Action? OnFrame { get; init; }

        public void frameUpdate(float dt)
        {
            trace.Add(name);
            // Runs in the middle of a round of ticks, which lets a test change the registrations
            // at that moment.
            OnFrame?.Invoke();
        }

        public void secondUpdate() => trace.Add($"second {name}");
    }
}
