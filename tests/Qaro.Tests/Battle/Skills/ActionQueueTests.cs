/*
 * Steps the action queues by hand and checks when actions start, end, are interrupted or are
 * dropped. Noted writes its start and its end to the shared log, so an action that was interrupted
 * shows a start without an end.
 */
namespace Qaro.Tests;

public class ActionQueueTests
{
    private readonly List<string> log = [];

    [Fact]
    public void A_sequence_starts_the_next_action_in_the_step_that_drops_the_finished_one()
    {
        var queue = new SequenceQueue();
        queue.addAction(new Noted(log, "a") { duration = 0 });
        queue.addAction(new DelayAction(0, () => log.Add("delay")));

        queue.frameUpdate(1);
        Assert.Equal(["a starts", "a ends"], log);
        // The first of these updates drops a and starts the delay, and the second leaves the queue
        // empty.
        queue.frameUpdate(1);
        queue.frameUpdate(1);
        Assert.Equal(["a starts", "a ends", "delay"], log);
        Assert.Null(queue.current);
    }

    [Fact]
    public void Adding_an_order_steps_the_running_one_and_cleaning_interrupts_only_a_running_head()
    {
        var queue = new InterruptSequenceQueue();
        var (head, waiting) = (new Noted(log, "head") { duration = 1 }, new Noted(log, "waiting"));
        queue.addAction(head);
        queue.addAction(waiting);
        // Both calls to addAction step the head by one frame, the one that adds it included, so
        // two frames are gone from its duration.
        Assert.Equal(1 - 2 * Frame.Delta, head.duration, 5);

        queue.clean();
        Assert.Equal((true, false), (head.isInterrupt, waiting.isInterrupt));

        queue.addAction(waiting);
        // Added to an empty queue, this action runs to its end within addAction, so cleaning finds
        // it complete and does not mark it as interrupted.
        queue.clean();
        Assert.Equal((true, false), (waiting.isComplete, waiting.isInterrupt));
    }

    [Fact]
    public void A_parallel_queue_runs_the_newest_first_and_each_action_once_and_drops_the_interrupted()
    {
        var queue = new InterruptParallelQueue();
        var (twice, firm) =
            (new Noted(log, "twice") { duration = 2 }, new Noted(log, "firm") { duration = 2, canInterrupt = false });
        queue.addAction(twice);
        queue.addAction(twice);
        queue.addAction(firm);

        // Firm was added last and starts first, and the second entry of the same action is not run
        // again.
        queue.frameUpdate(1);
        queue.interrupt();
        queue.frameUpdate(1);

        Assert.Equal(["firm starts", "twice starts", "firm ends"], log);
        // Firm has ended in this update but is still listed, while the interrupted action is gone
        // without logging an end.
        Assert.Equal([firm], queue.actionList);
    }

    private sealed class Noted(List<string> log, string name) : InterruptDurationAction
    {
        protected override void execute() => log.Add($"{name} starts");

        protected override void complete() => log.Add($"{name} ends");
    }
}
