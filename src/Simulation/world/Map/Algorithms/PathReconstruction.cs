namespace Quorvale.Algorithms;

/// <summary>Walks a came-from map back from the goal to the start and returns the route start first.</summary>
internal static class PathReconstruction
{
    public static List<Province> Build(Dictionary<Vector2Int, Province> cameFrom, Province start, Province end)
    {
        var path = new List<Province>();
        Province current = end;
        while (!ReferenceEquals(current, start))
        {
            path.Add(current);
            current = cameFrom[current.Coordinate];
        }
        path.Add(start);
        path.Reverse();
        return path;
    }
}
