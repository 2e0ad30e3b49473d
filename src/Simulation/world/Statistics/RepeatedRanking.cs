using System.Runtime.CompilerServices;
using Quorvale;

namespace Quorvale.Statistics;

/// <summary>
/// One world ranking asked for again after every change of one country's key. The exchange sort's order depends
/// only on the outcomes of its comparisons, so when the registry is unchanged and at most one key moved without
/// passing or meeting another key, the last order is the order the sort would give; it is copied instead of sorted
/// again. Anything else sorts afresh. Each key is read once per ranking either way.
/// </summary>
internal sealed class RepeatedRanking<TKey> where TKey : IComparable<TKey>
{
    private readonly Func<Country, TKey> _key;
    private IReadOnlyList<Country>? _registry;
    private TKey[] _keys = [];
    private TKey[] _read = [];
    private Country[] _ranked = [];

    public RepeatedRanking(Func<Country, TKey> key) => _key = key;

    // Compiled optimised from the first call: a month turn runs it thousands of times in one step, where the
    // tiered code was measured several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Country[] Rank(CountrySystem countrySystem)
    {
        IReadOnlyList<Country> registry = countrySystem.InOrder;
        int count = registry.Count;
        if (_read.Length != count)
            _read = new TKey[count];
        for (int i = 0; i < count; i++)
            _read[i] = _key(registry[i]);
        if (!ReferenceEquals(registry, _registry) || !OrderHolds())
            return SortAfresh(registry);
        (_keys, _read) = (_read, _keys);
        return Copy(_ranked);
    }

    // Whether the keys just read compare with each other as the keys of the last sort did.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool OrderHolds()
    {
        int moved = -1;
        for (int i = 0; i < _read.Length; i++)
        {
            if (_read[i].CompareTo(_keys[i]) == 0)
                continue;
            if (moved >= 0)
                return false;
            moved = i;
        }
        if (moved < 0)
            return true;
        TKey before = _keys[moved];
        TKey now = _read[moved];
        for (int i = 0; i < _read.Length; i++)
        {
            if (i != moved && Math.Sign(now.CompareTo(_read[i])) != Math.Sign(before.CompareTo(_read[i])))
                return false;
        }
        return true;
    }

    private Country[] SortAfresh(IReadOnlyList<Country> registry)
    {
        int count = registry.Count;
        var countries = new Country[count];
        for (int i = 0; i < count; i++)
            countries[i] = registry[i];
        _registry = registry;
        _keys = Copy(_read);
        _ranked = CountryRanking.ExchangeSort(countries, Copy(_read));
        return Copy(_ranked);
    }

    private static T[] Copy<T>(T[] source)
    {
        var copy = new T[source.Length];
        source.AsSpan().CopyTo(copy);
        return copy;
    }
}
