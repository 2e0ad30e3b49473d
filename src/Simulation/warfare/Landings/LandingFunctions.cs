namespace Quorvale;

public static class LandingFunctions
{
    /// <summary>The neighbour provinces that touch the sea, in neighbour order.</summary>
    public static List<Province> GetCoastalNeighbors(Province province)
    {
        MapAlgorithms algorithms = MapAlgorithms.Instance
            ?? throw new InvalidOperationException("The map's neighbour queries need the live MapAlgorithms.");
        var coastal = new List<Province>();
        foreach (Province neighbor in algorithms.NeighborFinder.GetNeighbors(province))
        {
            if (neighbor.IsCoastal())
                coastal.Add(neighbor);
        }
        return coastal;
    }
}
