using Quorvale.Algorithms;
using Quorvale.Core;

namespace Quorvale.AI;

/// <summary>
/// The countries a bot is in conflict with: at war, war-ready or preparing war. It does not count the links, so
/// one removal takes a country out even while another link to it remains. Countries compare by ID.
/// </summary>
public sealed class ConflictContainer : ReactiveHashSet<Country>
{
    /// <summary>Whether a neighbour of the province is owned by a country of the set.</summary>
    public bool IsBoundaryWithConflict(Province province, NeighborFinder neighbors)
    {
        foreach (Province neighbor in neighbors.GetNeighbors(province))
        {
            if (Contains(neighbor.Country))
                return true;
        }
        return false;
    }
}
