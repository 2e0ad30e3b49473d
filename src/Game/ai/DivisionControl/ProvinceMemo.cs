namespace Quorvale.AI;

/// <summary>
/// A list worked out for a province and kept until its owner says the world it was read from changed
/// (<see cref="Forget"/>). The arrays are shared; callers only read them.
/// </summary>
internal sealed class ProvinceMemo(Func<Province, Province[]> work)
{
    private readonly Dictionary<Province, Province[]> _known = new(ReferenceEqualityComparer.Instance);

    public Province[] Of(Province province)
    {
        if (!_known.TryGetValue(province, out Province[]? list))
            _known.Add(province, list = work(province));
        return list;
    }

    public void Forget() => _known.Clear();
}
