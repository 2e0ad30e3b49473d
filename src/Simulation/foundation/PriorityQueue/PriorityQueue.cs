/*
 * Keeps the items in one array whose first _size slots form the heap, with the lowest priority at
 * index 0. A single insertion claims the first free slot and moves up from there, while a removal
 * reads index 0 and leaves the repair to RemoveRoot. A bulk load into an empty queue writes the
 * items unordered and calls Heapify once. Changes raise _version, which the unordered view's
 * enumerators compare to notice that the array under them is no longer the one they started on.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorvale.Ports;

/// <summary>
/// A minimum priority queue on an array-backed 4-ary heap: the item with the lowest priority comes out first.
/// Items of equal priority leave in the order the heap rules give, not in the order they came in.
/// </summary>
[DebuggerDisplay("Count = {Count}")]
[DebuggerTypeProxy(typeof(PriorityQueueDebugView<,>))]
public partial class PriorityQueue<TElement, TPriority>
{
    private const int Arity = 4;
    /// <summary>
    /// Must stay the base-2 logarithm of Arity (2 to the power 2 is 4), so the two change together.
    /// </summary>
    private const int Log2Arity = 2;
    private const int MinimumGrowth = 4;

    private (TElement Element, TPriority Priority)[] _nodes;
    // None means the natural order of TPriority; value types then compare without a comparer object.
    private readonly IComparer<TPriority>? _comparer;
    private UnorderedItemsCollection? _unorderedItems;
    /// <summary>
    /// Slots from _size up to _nodes.Length are spare capacity and hold no items.
    /// </summary>
    private int _size;
    private int _version;

    public PriorityQueue() : this(0, null)
    {
    }

    public PriorityQueue(int initialCapacity) : this(initialCapacity, null)
    {
    }

    public PriorityQueue(IComparer<TPriority>? comparer) : this(0, comparer)
    {
    }

    public PriorityQueue(int initialCapacity, IComparer<TPriority>? comparer)
    {
        if (initialCapacity < 0)
            throw new ArgumentOutOfRangeException(nameof(initialCapacity), initialCapacity, SR.ArgumentOutOfRange_NeedNonNegNum);
        _nodes = new (TElement, TPriority)[initialCapacity];
        _comparer = SettleComparer(comparer);
    }

    public PriorityQueue(IEnumerable<(TElement Element, TPriority Priority)> items) : this(items, null)
    {
    }

    public PriorityQueue(IEnumerable<(TElement Element, TPriority Priority)> items, IComparer<TPriority>? comparer)
    {
        ArgumentNullException.ThrowIfNull(items);
        // The out argument sets _size directly, so the heap step below sees the loaded count.
        _nodes = EnumerableHelpers.ToArray(items, out _size);
        _comparer = SettleComparer(comparer);
        if (_size > 1)
            Heapify();
    }

    public int Count => _size;

    public IComparer<TPriority> Comparer => _comparer ?? Comparer<TPriority>.Default;

    public UnorderedItemsCollection UnorderedItems => _unorderedItems ??= new UnorderedItemsCollection(this);

    public void Enqueue(TElement element, TPriority priority)
    {
        // The old count is the new item's slot: with 4 items in 4 slots it is index 4, so Grow(5)
        // has to run before MoveUp places the item.
        int index = _size;
        _size++;
        _version++;
        if (index == _nodes.Length)
            Grow(index + 1);
        MoveUp((element, priority), index);
    }

    public TElement Peek() =>
        _size == 0 ? throw new InvalidOperationException(SR.InvalidOperation_EmptyQueue) : _nodes[0].Element;

    public TElement Dequeue()
    {
        if (_size == 0)
            throw new InvalidOperationException(SR.InvalidOperation_EmptyQueue);
        // Saved first, because after the removal index 0 no longer belongs to this item.
        TElement element = _nodes[0].Element;
        RemoveRoot();
        return element;
    }

    public bool TryDequeue([MaybeNullWhen(false)] out TElement element, [MaybeNullWhen(false)] out TPriority priority)
    {
        if (_size == 0)
        {
            element = default;
            priority = default;
            return false;
        }
        (element, priority) = _nodes[0];
        RemoveRoot();
        return true;
    }

    public bool TryPeek([MaybeNullWhen(false)] out TElement element, [MaybeNullWhen(false)] out TPriority priority)
    {
        if (_size == 0)
        {
            element = default;
            priority = default;
            return false;
        }
        (element, priority) = _nodes[0];
        return true;
    }

    /// <summary>Adds the item and takes out the minimum in one step; an item not above the root comes straight back.</summary>
    public TElement EnqueueDequeue(TElement element, TPriority priority)
    {
        // A tie also returns the new element and leaves heap and version untouched: against a root
        // of priority 3, a new 2 or 3 comes straight back, while a 5 takes the root's place and
        // sinks.
        if (_size == 0 || Compare(priority, _nodes[0].Priority) <= 0)
            return element;
        TElement root = _nodes[0].Element;
        // The new item reuses the root's slot, so the size stays the same and the array need not
        // grow.
        MoveDown((element, priority), 0);
        _version++;
        return root;
    }

    public void EnqueueRange(IEnumerable<(TElement Element, TPriority Priority)> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var collection = items as ICollection<(TElement Element, TPriority Priority)>;
        // A known count lets the array grow once instead of step by step; checked turns an
        // overflowing sum into an OverflowException rather than a negative capacity.
        if (collection != null && collection.Count > _nodes.Length - _size)
            Grow(checked(_size + collection.Count));

        // Existing items already form a heap, so newcomers are inserted one by one; only an empty
        // queue takes the bulk path, which orders everything at the end.
        if (_size != 0)
        {
            foreach ((TElement element, TPriority priority) in items)
                Enqueue(element, priority);
            return;
        }
        if (collection != null)
        {
            collection.CopyTo(_nodes, 0);
            _size = collection.Count;
        }
        else
        {
            _size = Append(items);
        }
        // Raised once for the whole load, whereas the branch for a filled queue raises it per item
        // through Enqueue.
        _version++;
        if (_size > 1)
            Heapify();
    }

    public void EnqueueRange(IEnumerable<TElement> elements, TPriority priority)
    {
        ArgumentNullException.ThrowIfNull(elements);
        if (_size != 0)
        {
            foreach (TElement element in elements)
                Enqueue(element, priority);
            return;
        }
        _size = Append(elements.Select(element => (element, priority)));
        _version++;
        if (_size > 1)
            Heapify();
    }

    /// <summary>Removes every item and keeps the capacity.</summary>
    public void Clear()
    {
        // Wiping the used slots lets the garbage collector free what they referred to; items
        // without references can stay, since _size hides them.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<(TElement, TPriority)>())
            Array.Clear(_nodes, 0, _size);
        _size = 0;
        _version++;
    }

    public int EnsureCapacity(int capacity)
    {
        if (capacity < 0)
            throw new ArgumentOutOfRangeException(nameof(capacity), capacity, SR.ArgumentOutOfRange_NeedNonNegNum);
        if (_nodes.Length < capacity)
        {
            Grow(capacity);
            // The items are unchanged, but the array was replaced, so running enumerators are
            // stopped too.
            _version++;
        }
        return _nodes.Length;
    }

    /// <summary>Shrinks the capacity to <see cref="Count"/> when less than 90% of it is used.</summary>
    public void TrimExcess()
    {
        // With 10 slots the threshold is 9: 8 items shrink the array, 9 leave it alone. The cast
        // truncates, so a single slot gives 0 and is kept even when empty.
        int threshold = (int)(_nodes.Length * 0.9);
        if (_size < threshold)
        {
            Array.Resize(ref _nodes, _size);
            _version++;
        }
    }
}
