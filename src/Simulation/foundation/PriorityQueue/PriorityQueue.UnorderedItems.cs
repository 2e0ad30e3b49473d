/*
 * Gives read access to the queue's heap array without copying it: the view holds only a reference
 * to its queue, so count and contents follow every change. Enumeration runs through a struct that
 * notes the queue's version when it is created and compares it at each step, so a changed queue
 * ends the walk with an exception. Copying to an array checks the target first and then moves the
 * items in one block.
 */
using System.Collections;
using System.Diagnostics;

namespace Quorvale.Ports;

public partial class PriorityQueue<TElement, TPriority>
{
    /// <summary>The queue's items in heap-array order, live; one object per queue.</summary>
    [DebuggerDisplay("Count = {Count}")]
    [DebuggerTypeProxy(typeof(PriorityQueueDebugView<,>))]
    public sealed class UnorderedItemsCollection : IReadOnlyCollection<(TElement Element, TPriority Priority)>, ICollection
    {
        internal readonly PriorityQueue<TElement, TPriority> _queue;

        internal UnorderedItemsCollection(PriorityQueue<TElement, TPriority> queue) => _queue = queue;

        public int Count => _queue._size;

        object ICollection.SyncRoot => this;

        bool ICollection.IsSynchronized => false;

        void ICollection.CopyTo(Array array, int index)
        {
            System.ArgumentNullException.ThrowIfNull(array);
            if (array.Rank != 1)
                throw new ArgumentException(SR.Arg_RankMultiDimNotSupported, nameof(array));
            if (array.GetLowerBound(0) != 0)
                throw new ArgumentException(SR.Arg_NonZeroLowerBound, nameof(array));
            if (index < 0 || index > array.Length)
                throw new ArgumentOutOfRangeException(nameof(index), index, SR.ArgumentOutOfRange_IndexMustBeLessOrEqual);
            // The index is already known to lie in 0..Length, so the subtraction cannot go
            // negative: length 10 and index 7 leave room for 3 items.
            if (array.Length - index < _queue._size)
                throw new ArgumentException(SR.Argument_InvalidOffLen);
            try
            {
                // Copies only the first _size slots, as the rest of the heap array is spare
                // capacity.
                Array.Copy(_queue._nodes, 0, array, index, _queue._size);
            }
            catch (ArrayTypeMismatchException)
            {
                throw new ArgumentException(SR.Argument_InvalidArrayType, nameof(array));
            }
        }

        /// <summary>
        /// Returns the struct itself, so a foreach over the view allocates no enumerator; the
        /// interface versions box it.
        /// </summary>
        public Enumerator GetEnumerator() => new(_queue);

        IEnumerator<(TElement Element, TPriority Priority)> IEnumerable<(TElement Element, TPriority Priority)>.GetEnumerator() =>
            GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>Walks the heap array; any change of the queue makes the next step fail.</summary>
        public struct Enumerator : IEnumerator<(TElement Element, TPriority Priority)>
        {
            private readonly PriorityQueue<TElement, TPriority> _queue;
            private readonly int _version;
            private int _index;

            internal Enumerator(PriorityQueue<TElement, TPriority> queue)
            {
                _queue = queue;
                _version = queue._version;
                _index = 0;
                Current = default;
            }

            public (TElement Element, TPriority Priority) Current { readonly get; private set; }

            readonly object IEnumerator.Current => Current;

            public readonly void Dispose()
            {
            }

            public bool MoveNext()
            {
                // Falling through means either a changed queue or the end of the items;
                // ThrowIfChanged below tells the two apart.
                if (_version == _queue._version && _index < _queue._size)
                {
                    Current = _queue._nodes[_index];
                    _index++;
                    return true;
                }
                ThrowIfChanged();
                // Parks the index past the end: with 3 items it becomes 4, and later calls keep
                // returning false while the version holds.
                _index = _queue._size + 1;
                Current = default;
                return false;
            }

            void IEnumerator.Reset()
            {
                // The noted version is not renewed, so a reset cannot revive an enumerator whose
                // queue has changed.
                ThrowIfChanged();
                _index = 0;
                Current = default;
            }

            private readonly void ThrowIfChanged()
            {
                if (_version != _queue._version)
                    throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
            }
        }
    }
}
