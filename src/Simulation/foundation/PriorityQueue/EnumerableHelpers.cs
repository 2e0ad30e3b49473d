namespace Quorvale.Ports;

internal static class EnumerableHelpers
{
    private const int FirstCapacity = 4;

    /// <summary>
    /// The items of <paramref name="source"/> in positions 0 to <paramref name="length"/> - 1. A collection gives
    /// an array of exactly its count; any other sequence an array that starts at 4 and doubles, so it may be longer.
    /// </summary>
    public static T[] ToArray<T>(IEnumerable<T> source, out int length)
    {
        if (source is ICollection<T> collection)
        {
            length = collection.Count;
            if (length == 0)
                return [];
            var copy = new T[length];
            collection.CopyTo(copy, 0);
            return copy;
        }

        using IEnumerator<T> items = source.GetEnumerator();
        if (!items.MoveNext())
        {
            length = 0;
            return [];
        }
        var array = new T[FirstCapacity];
        int count = 0;
        do
        {
            if (count == array.Length)
                Array.Resize(ref array, (int)Math.Min(2L * array.Length, ArrayEx.MaxLength));
            array[count++] = items.Current;
        }
        while (items.MoveNext());
        length = count;
        return array;
    }
}
