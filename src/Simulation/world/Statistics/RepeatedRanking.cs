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
    private Country[] _registryOrder = [];
    private TKey[] _keys = [];
    private TKey[] _read = [];
    private Country[] _ranked = [];

    public RepeatedRanking(Func<Country, TKey> key) => _key = key;

    public Country[] Rank(CountrySystem countrySystem)
    {
        int count = countrySystem.Countries.Count;
        if (_read.Length != count)
            _read = new TKey[count];
        bool sameRegistry = _registryOrder.Length == count;
        int index = 0;
        foreach (Country country in countrySystem.Countries.Values)
        {
            if (sameRegistry && !ReferenceEquals(_registryOrder[index], country))
                sameRegistry = false;
            _read[index++] = _key(country);
        }
        if (!sameRegistry || !OrderHolds())
            return SortAfresh(countrySystem);
        (_keys, _read) = (_read, _keys);
        return (Country[])_ranked.Clone();
    }

    // Whether the keys just read compare with each other as the keys of the last sort did.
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

    private Country[] SortAfresh(CountrySystem countrySystem)
    {
        int count = _read.Length;
        var registryOrder = new Country[count];
        int index = 0;
        foreach (Country country in countrySystem.Countries.Values)
            registryOrder[index++] = country;
        _registryOrder = registryOrder;
        _keys = (TKey[])_read.Clone();
        _ranked = CountryRanking.ExchangeSort((Country[])registryOrder.Clone(), (TKey[])_read.Clone());
        return (Country[])_ranked.Clone();
    }
}
