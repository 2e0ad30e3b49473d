namespace Quorvale.Algorithms;

/// <summary>A route finder over the provinces of one map with one rule of which provinces a country may enter.</summary>
public abstract class PathFinder
{
    protected PathFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable)
    {
        Map = map;
        NeighborFinder = neighborFinder;
        IsPassable = isPassable;
    }

    public ITileLayer Map { get; }

    public NeighborFinder NeighborFinder { get; }

    /// <summary>Whether the country may enter the province; the country is always the start province's owner. A search
    /// asks it once per owner it meets, so the answer may depend on the province's owner only.</summary>
    protected Func<Province, Country, bool> IsPassable { get; }

    /// <summary>The provinces from start to end, both included, or none when no route exists.</summary>
    public abstract List<Province>? Find(Province start, Province end, int maxPathLength);
}
