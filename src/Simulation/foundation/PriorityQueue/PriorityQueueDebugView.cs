/*
 * Copies the queue's items into a new array at each read, so sorting them leaves the heap
 * untouched.
 */
using System.Diagnostics;

namespace Quorvale.Ports;

/// <summary>What a debugger shows of a queue: its items sorted by priority, or of its unordered view, in heap order.</summary>
public sealed class PriorityQueueDebugView<TElement, TPriority>
{
    private readonly PriorityQueue<TElement, TPriority> _queue;
    /// <summary>
    /// Set by the queue's constructor; the one for the unordered view leaves it false, which keeps
    /// heap order.
    /// </summary>
    private readonly bool _sort;

    public PriorityQueueDebugView(PriorityQueue<TElement, TPriority> queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        _queue = queue;
        _sort = true;
    }

    public PriorityQueueDebugView(PriorityQueue<TElement, TPriority>.UnorderedItemsCollection collection) =>
        _queue = collection?._queue ?? throw new System.ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public (TElement Element, TPriority Priority)[] Items
    {
        get
        {
            var items = new List<(TElement Element, TPriority Priority)>(_queue.UnorderedItems);
            if (_sort)
            {
                IComparer<TPriority> comparer = _queue.Comparer;
                // List.Sort is unstable, so items of equal priority may show in another order than
                // they leave the queue.
                items.Sort((a, b) => comparer.Compare(a.Priority, b.Priority));
            }
            return items.ToArray();
        }
    }
}
