/*
 * Keeps the queue's items as a min-heap in _nodes, where positions 0 to _size - 1 are in use and
 * no item orders before its parent, so the least sits at 0. MoveUp and MoveDown restore that rule
 * along one path, choosing the order from _comparer, where null means the natural one. Append only
 * stores items and leaves _size alone, so _size must be set before Heapify, which reads it to
 * order the whole array.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Ports;

// The heap moves and the growth of the node array. Moves shift parents or children into the hole and write the
// moving item once, at its final position.
public partial class PriorityQueue<TElement, TPriority>
{
    /// <summary>
    /// For a value type, null stands for the natural order, so passing the default comparer
    /// explicitly takes the same path as passing none. A reference type always gets a comparer
    /// object.
    /// </summary>
    private static IComparer<TPriority>? SettleComparer(IComparer<TPriority>? comparer)
    {
        if (typeof(TPriority).IsValueType)
            return ReferenceEquals(comparer, Comparer<TPriority>.Default) ? null : comparer;
        return comparer ?? Comparer<TPriority>.Default;
    }

    private static int ParentOf(int index) => (index - 1) >> Log2Arity;

    private static int FirstChildOf(int index) => (index << Log2Arity) + 1;

    private int Compare(TPriority a, TPriority b) =>
        _comparer == null ? Comparer<TPriority>.Default.Compare(a, b) : _comparer.Compare(a, b);

    /// <summary>
    /// Needs at least one item. The size drops first because MoveDown reads _size and must not
    /// treat the vacated last slot as a child.
    /// </summary>
    private void RemoveRoot()
    {
        int last = --_size;
        _version++;
        if (last > 0)
            MoveDown(_nodes[last], 0);
        // Clears the vacated slot so the array does not keep a removed object alive.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<(TElement, TPriority)>())
            _nodes[last] = default;
    }

    // The moves are written once over an order type, so that with the natural order each comparison compiles to the
    // priority type's own and no comparer field is read per comparison.
    private void MoveUp((TElement Element, TPriority Priority) node, int index)
    {
        if (_comparer == null)
            MoveUp(node, index, default(NaturalOrder));
        else
            MoveUp(node, index, new GivenOrder(_comparer));
    }

    private void MoveDown((TElement Element, TPriority Priority) node, int index)
    {
        if (_comparer == null)
            MoveDown(node, index, default(NaturalOrder));
        else
            MoveDown(node, index, new GivenOrder(_comparer));
    }

    private void MoveUp<TOrder>((TElement Element, TPriority Priority) node, int index, TOrder order)
        where TOrder : struct, IComparer<TPriority>
    {
        (TElement Element, TPriority Priority)[] nodes = _nodes;
        while (index > 0)
        {
            int parent = ParentOf(index);
            // Stopping on equality leaves an equal parent in place and saves a move.
            if (order.Compare(node.Priority, nodes[parent].Priority) >= 0)
                break;
            nodes[index] = nodes[parent];
            index = parent;
        }
        nodes[index] = node;
    }

    private void MoveDown<TOrder>((TElement Element, TPriority Priority) node, int index, TOrder order)
        where TOrder : struct, IComparer<TPriority>
    {
        (TElement Element, TPriority Priority)[] nodes = _nodes;
        int size = _size;
        int child;
        while ((child = FirstChildOf(index)) < size)
        {
            int minChild = child;
            // The last parent may have fewer than Arity children, so the scan ends at the heap's
            // size.
            int end = Math.Min(child + Arity, size);
            for (int next = child + 1; next < end; next++)
            {
                if (order.Compare(nodes[next].Priority, nodes[minChild].Priority) < 0)
                    minChild = next;
            }
            if (order.Compare(node.Priority, nodes[minChild].Priority) <= 0)
                break;
            nodes[index] = nodes[minChild];
            index = minChild;
        }
        nodes[index] = node;
    }

    private readonly struct NaturalOrder : IComparer<TPriority>
    {
        public int Compare(TPriority? x, TPriority? y) => Comparer<TPriority>.Default.Compare(x!, y!);
    }

    private readonly struct GivenOrder : IComparer<TPriority>
    {
        private readonly IComparer<TPriority> _comparer;

        public GivenOrder(IComparer<TPriority> comparer) => _comparer = comparer;

        public int Compare(TPriority? x, TPriority? y) => _comparer.Compare(x, y);
    }

    private void Heapify()
    {
        // Starts at the last item's parent, since later positions have no children, and runs
        // backwards so both subtrees and their roots are ordered before their parent. With one
        // item ParentOf(0) is -1 and nothing runs.
        for (int index = ParentOf(_size - 1); index >= 0; index--)
            MoveDown(_nodes[index], index);
    }

    /// <summary>Writes the items from position 0 on, growing when full; returns how many were written.</summary>
    private int Append(IEnumerable<(TElement Element, TPriority Priority)> items)
    {
        int count = 0;
        foreach ((TElement Element, TPriority Priority) item in items)
        {
            if (count == _nodes.Length)
                Grow(count + 1);
            _nodes[count++] = item;
        }
        return count;
    }

    /// <summary>Doubles the capacity (capped), by at least 4 and at least to <paramref name="minCapacity"/>.</summary>
    private void Grow(int minCapacity)
    {
        long doubled = 2L * _nodes.Length;
        int capacity = (int)Math.Min(doubled, ArrayEx.MaxLength);
        // With a minimum growth of 4, length 0 gives 4, 3 gives 7 and 10 gives 20. The sum is
        // taken as long so it cannot overflow before the cap.
        capacity = (int)Math.Min(Math.Max(capacity, (long)_nodes.Length + MinimumGrowth), ArrayEx.MaxLength);
        capacity = Math.Max(capacity, minCapacity);
        // Replaces the array object, so a local copy of _nodes taken earlier would be stale.
        Array.Resize(ref _nodes, capacity);
    }
}
