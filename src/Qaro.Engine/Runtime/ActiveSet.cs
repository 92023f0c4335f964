/*
 * Holds items in slots in the order they were added, with a dictionary from item to slot. Removing
 * leaves a null gap, and gaps are closed only while no walk is open, because closing them shifts
 * the slots that enumerators count through.
 */
namespace Qaro.Engine;

/// <summary>
/// An ordered set that may change while it is walked: what is removed is skipped, what is added waits for the next walk.
/// </summary>
public class ActiveSet<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (!slotOf.Remove(item, out var slot))
            return;
        slots[slot] = null;
        // With 10 items left, this asks for closing once there are more than 84 slots.
        if (slots.Count > 2 * Count + 64)
            CloseGaps();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Without a gap IndexOf would give -1, so that case must leave here.
        if (walks > 0 || slots.Count == Count)
            return;
        var kept = slots.IndexOf(null);
        for (var i = kept; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;
            slotOf[item] = kept;
            slots[kept++] = item;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (set.slots[next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }

        /// <summary>
        /// A walk that is never disposed would keep gaps from closing for good; foreach disposes
        /// even on an early exit.
        /// </summary>
        public readonly void Dispose() => set.walks--;
    }
}
