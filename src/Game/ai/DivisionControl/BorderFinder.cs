using Quorvale;
using Quorvale.Algorithms;

/// <summary>The provinces of one country that touch another: where a front against it can stand.</summary>
public static class BorderFinder
{
    /// <summary>
    /// The provinces of <paramref name="origin"/>, in its list order, with a neighbour owned by
    /// <paramref name="target"/>. Evaluated lazily: each enumeration walks the list as it is then.
    /// </summary>
    public static IEnumerable<Province> GetBorder(Country origin, Country target, NeighborFinder neighbors)
    {
        foreach (Province province in origin.provinces)
        {
            if (province.IsBoundaryFor(target, neighbors))
                yield return province;
        }
    }
}
