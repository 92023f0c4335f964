/*
 * Checks the queue of change events behind IData: changeProperty queues an event by name and
 * commit delivers what is queued to the registered handlers. Tests register handlers on a small
 * record, raise events, commit and compare what was heard, in order.
 */
namespace Qaro.Tests;

public class ObservableTests
{
    private readonly Record record = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_commit_delivers_each_event_once_in_first_queued_order_with_its_latest_arguments()
    {
        record.regist("a", Hear);
        record.regist("b", Hear);
        // The second "a" replaces the arguments but keeps the place ahead of "b". An event without
        // handlers is passed over.
        record.Raise("a", "a1").Raise("b", "b2").Raise("unheard", "x").Raise("a", "a3");

        record.commit();
        // The queue is empty by now, so this must deliver nothing again.
        record.commit();

        Assert.Equal(["a3", "b2"], heard);
    }

    [Fact]
    public void What_a_handler_queues_or_registers_waits_for_the_next_commit()
    {
        record.regist("a", First);
        record.regist("b", Hear);

        record.Raise("a", "early").commit();
        Assert.Empty(heard);
        record.Raise("a", "late").commit();

        Assert.Equal(["queued", "late"], heard);

        void First(object?[] args)
        {
            // Swaps the handlers and queues "b" during delivery. None of it may act on the commit
            // under way, which is why nothing is heard until the next one, where "queued" stands
            // ahead of "late".
            record.unregist("a", First);
            record.regist("a", Hear);
            record.Raise("b", "queued");
        }
    }

    [Fact]
    public void A_nested_commit_lets_the_outer_delivery_go_on()
    {
        // The inner commit delivers "b" in full before the outer one goes on to its second handler
        // for "a".
        record.regist("a", _ => record.Raise("b", "inner").commit());
        record.regist("a", Hear);
        record.regist("b", Hear);

        record.Raise("a", "outer").commit();

        Assert.Equal(["inner", "outer"], heard);
    }

    [Fact]
    public void Unregistering_removes_every_registration_of_that_owner_only()
    {
        // Its Hear is the same method on another object, so handlers have to be matched by their
        // target as well. Both registrations of this test's own Hear go with one call.
        var other = new ObservableTests();
        record.regist("a", Hear);
        record.regist("a", other.Hear);
        record.regist("a", Hear);

        record.unregist("a", Hear);
        record.Raise("a", "x").commit();

        Assert.Equal((0, 1), (heard.Count, other.heard.Count));
    }

    private void Hear(object?[] args) => heard.Add((string)args[0]!);

    private sealed class Record : IData
    {
        /// <summary>
        /// Returns the record so that calls can be chained up to the commit.
        /// </summary>
        public Record Raise(string name, string argument)
        {
            changeProperty(name, argument);
            return this;
        }
    }
}
