using Quorvale.Engine.Content;

/// <summary>Small collection operations used across the game instead of writing them inline.</summary>
public static class OtherExtensions
{
    private const string SameCollectionMessage = "collection and range can not be equal";

    /// <summary>Adds the items one at a time, in order, by the collection's own add.</summary>
    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> range)
    {
        if (ReferenceEquals(collection, range))
            throw new ArgumentException(SameCollectionMessage);
        foreach (T item in range)
            collection.Add(item);
    }

    /// <summary>Removes the items one at a time by the collection's own remove; absent items are no error.</summary>
    public static void RemoveRange<T>(this ICollection<T> collection, IEnumerable<T> range)
    {
        if (ReferenceEquals(collection, range))
            throw new ArgumentException(SameCollectionMessage);
        foreach (T item in range)
            collection.Remove(item);
    }

    /// <summary>The map's values, in its enumeration order, in a list of their own.</summary>
    public static List<TValue> AsList<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        new(dictionary.Values);

    /// <summary>A uniformly drawn element, from the engine's shared random source. The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(RandomSource.Shared);

    /// <summary>A uniformly drawn element. The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, IRandomSource random) => list[random.Range(0, list.Count)];
}
