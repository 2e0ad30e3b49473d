using Quorvale;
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

    /// <summary>The province of the list with the fewest divisions standing on it, the first on ties; none for an
    /// empty list.</summary>
    public static T? GetMinDivision<T>(this IReadOnlyList<T> list) where T : Province => ByDivisionCount(list, fewest: true);

    /// <summary>The province of the list with the most divisions standing on it, the first on ties; none for an
    /// empty list.</summary>
    public static T? GetMaxDivision<T>(this IReadOnlyList<T> list) where T : Province => ByDivisionCount(list, fewest: false);

    private static T? ByDivisionCount<T>(IReadOnlyList<T> list, bool fewest) where T : Province
    {
        if (list.Count == 0)
            return null;
        T best = list[0];
        int bestCount = best.DivisionContainer.Divisions.Count;
        for (int i = 1; i < list.Count; i++)
        {
            int count = list[i].DivisionContainer.Divisions.Count;
            if (fewest ? count < bestCount : count > bestCount)
            {
                best = list[i];
                bestCount = count;
            }
        }
        return best;
    }
}
