using Quorvale.Algorithms;
using Quorvale.Core;

namespace Quorvale.AI;

/// <summary>A bot's frontline: its own provinces that border a country it is in conflict with.</summary>
public sealed class FrontlineContainer : ReactiveHashSet<Province>
{
    /// <summary>Adds every neighbour of the province that the country owns, in neighbour order.</summary>
    public void AddCountrysNeighbors(Province province, Country country, NeighborFinder neighbors)
    {
        foreach (Province neighbor in neighbors.GetNeighbors(province))
        {
            if (Country.Compare(neighbor.Country, country))
                Add(neighbor);
        }
    }
}
