namespace Quorvale.AI;

/// <summary>
/// A list worked out for a province and kept until its owner says the world it was read from changed
/// (<see cref="Forget"/>), or the map's finders were built again (the basis is another object). The arrays are
/// shared; callers only read them.
/// </summary>
internal sealed class ProvinceMemo(Func<Province, Province[]> work, Func<object> basis)
{
    private readonly Dictionary<Province, Province[]> _known = new(ReferenceEqualityComparer.Instance);
    private object? _basis;

    public Province[] Of(Province province)
    {
        object current = basis();
        if (!ReferenceEquals(current, _basis))
        {
            _known.Clear();
            _basis = current;
        }
        if (!_known.TryGetValue(province, out Province[]? list))
            _known.Add(province, list = work(province));
        return list;
    }

    public void Forget() => _known.Clear();
}
