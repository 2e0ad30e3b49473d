using Quorvale.Algorithms;

namespace Quorvale.AI;

/// <summary>
/// The neighbour provinces of each province a controller asks about, in neighbour order, found once and kept: a
/// game's cells keep their provinces, only their owners change. Kept per finder, so a map whose finders were built
/// again is asked afresh. The arrays are shared; callers only read them.
/// </summary>
internal sealed class ProvinceNeighbors
{
    private readonly Func<NeighborFinder> _finder;
    private readonly Dictionary<Province, Province[]> _known = new(ReferenceEqualityComparer.Instance);
    private NeighborFinder? _askedOf;

    public ProvinceNeighbors(Func<NeighborFinder> finder) => _finder = finder;

    public Province[] Of(Province province)
    {
        NeighborFinder finder = _finder();
        if (!ReferenceEquals(finder, _askedOf))
        {
            _known.Clear();
            _askedOf = finder;
        }
        if (!_known.TryGetValue(province, out Province[]? neighbors))
            _known.Add(province, neighbors = finder.GetNeighbors(province));
        return neighbors;
    }
}
