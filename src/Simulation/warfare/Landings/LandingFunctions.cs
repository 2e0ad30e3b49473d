using Quorvale.Algorithms;

namespace Quorvale;

public static class LandingFunctions
{
    /// <summary>The neighbour provinces that touch the sea, in neighbour order.</summary>
    public static List<Province> GetCoastalNeighbors(Province province, NeighborFinder neighbors)
    {
        var coastal = new List<Province>();
        foreach (Province neighbor in neighbors.GetNeighbors(province))
        {
            if (neighbor.IsCoastal(neighbors))
                coastal.Add(neighbor);
        }
        return coastal;
    }
}
