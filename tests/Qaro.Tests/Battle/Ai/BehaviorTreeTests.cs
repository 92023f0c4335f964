/*
 * Drives small behaviour trees tick by tick and checks the order in which their leaves are entered
 * and left, or the statuses the root returns. Leaf makes a leaf that gives one fixed answer and
 * writes to the shared trace, and Gate is a precondition that a test opens and closes between
 * ticks. Some tests call Tick on the root, while Ticks calls Evaluate and Update itself to collect
 * the statuses.
 */
using static Qaro.Battle.BTRunningStatus;

namespace Qaro.Tests;

public class BehaviorTreeTests
{
    private readonly BTWorkData work = new();
    private readonly List<string> trace = [];

    [Theory]
    [InlineData(false, "enter low, exit low 2, enter high, exit high 1, enter high, exit high 1, enter low")]
    [InlineData(true, "enter low")]
    public void A_branch_that_opens_above_interrupts_only_a_prioritized_selector(bool sticky, string expected)
    {
        var gate = new Gate();
        var root = sticky ? new BTNonPrioritizedSelector() : new BTPrioritizedSelector();
        root.AddChild(Leaf("high", FINISHED).SetPrecondition(gate)).AddChild(Leaf("low", EXECUTING));

        // With priorities, low runs for two ticks, is cut off with status 2 when the gate opens,
        // high then runs and finishes with 1 on each of two ticks, and low is entered again.
        // Without them, low never finishes and so keeps its place through all five.
        foreach (var open in new[] { false, false, true, true, false })
        {
            gate.Open = open;
            root.Tick(work);
        }

        Assert.Equal(expected, string.Join(", ", trace));
    }

    [Fact]
    public void A_tree_in_which_nothing_passes_exits_its_running_leaf_once()
    {
        var gate = new Gate { Open = true };
        var root = new BTPrioritizedSelector();
        root.AddChild(Leaf("only", EXECUTING).SetPrecondition(gate));
        root.Tick(work);
        gate.Open = false;

        root.Tick(work);
        // The second tick with the gate closed has to add nothing, as the leaf was already left in
        // the first.
        root.Tick(work);

        Assert.Equal(["enter only", "exit only 2"], trace);
    }

    [Theory]
    [InlineData(FINISHED, false, new[] { EXECUTING, EXECUTING, USER_FINISHED })]
    [InlineData(-1, false, new[] { EXECUTING, -1, EXECUTING })]
    [InlineData(-1, true, new[] { EXECUTING, EXECUTING, USER_FINISHED })]
    public void A_sequence_takes_a_child_a_tick_and_starts_over_after_an_error(int second, bool goOn, int[] expected)
    {
        var sequence = new BTActionSequence().SetContinueIfErrorOccors(goOn);
        // If b answers -1, the sequence passes it on and the third tick is back at a, hence
        // EXECUTING. If it may go on, -1 counts like a finished step and the third tick reaches c.
        sequence.AddChild(Leaf("a", FINISHED)).AddChild(Leaf("b", second)).AddChild(Leaf("c", USER_FINISHED));

        Assert.Equal(expected, Ticks(sequence, 3));
    }

    [Fact]
    public void A_loop_ends_after_its_count()
    {
        var loop = new BTActionLoop().SetLoopCount(2);
        loop.AddChild(Leaf("a", FINISHED));

        // Five ticks are asked for but two come back: after its second round the loop refuses to
        // be evaluated, which ends the list.
        Assert.Equal([EXECUTING, FINISHED], Ticks(loop, 5));
    }

    [Theory]
    [InlineData(ECHILDREN_RELATIONSHIP.OR, FINISHED, 2)]
    [InlineData(ECHILDREN_RELATIONSHIP.AND, EXECUTING, 1)]
    public void A_parallel_ends_with_its_first_or_its_last_child(ECHILDREN_RELATIONSHIP ends, int status, int quickRuns)
    {
        var parallel = new BTParallel().SetRunningStatusRelationship(ends);
        parallel.AddChild(Leaf("quick", FINISHED)).AddChild(Leaf("slow", EXECUTING));

        Assert.Equal([status, status], Ticks(parallel, 2));
        // With OR the quick leaf ends the parallel each tick, so it is entered anew in the second.
        // With AND the parallel waits for the slow leaf and leaves the finished one alone.
        Assert.Equal(quickRuns, trace.Count(line => line == "enter quick"));
    }

    /// <summary>
    /// The query is lazy, so each Evaluate is followed by its Update before the next Evaluate. The
    /// first refusal ends the list, which may then be shorter than count.
    /// </summary>
    private List<int> Ticks(BTAction root, int count) =>
        [.. Enumerable.Range(0, count).TakeWhile(_ => root.Evaluate(work)).Select(_ => root.Update(work))];

    private TracedLeaf Leaf(string name, int status) => new(name, status, trace);

    private sealed class Gate : BTPrecondition
    {
        public bool Open { get; set; }

        public override bool IsTrue(BTWorkData work) => Open;
    }

    /// <summary>
    /// The answer never changes, so a leaf that answers EXECUTING runs until its parent stops it.
    /// </summary>
    private sealed class TracedLeaf(string label, int answer, List<string> trace) : BTActionLeaf
    {
        protected override void onEnter(BTWorkData work) => trace.Add($"enter {label}");

        protected override int onExecute(BTWorkData work) => answer;

        protected override void onExit(BTWorkData work, int status) => trace.Add($"exit {label} {status}");
    }
}
