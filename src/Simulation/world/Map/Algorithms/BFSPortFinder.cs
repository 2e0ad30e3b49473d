namespace Quorvale.Algorithms;

/// <summary>
/// A breadth-first search from a province for the nearest province with a port that the start's owner may reach.
/// Among ports at equal distance the one queued first wins. Results are kept for the game step they were found in.
/// </summary>
public class BFSPortFinder
{
    private readonly StepPathCache<PathStructure> _cachedPaths = new();
    private readonly IGameStep _gameStep;

    // Scratch of the search, emptied at the start of each one.
    private readonly Dictionary<Vector2Int, Province> _cameFrom = new();
    private readonly Queue<Vector2Int> _queue = new();

    public BFSPortFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep)
    {
        _gameStep = gameStep;
        Map = map;
        NeighborFinder = neighborFinder;
        IsPassable = isPassable;
    }

    public ITileLayer Map { get; }

    public NeighborFinder NeighborFinder { get; }

    protected Func<Province, Country, bool> IsPassable { get; }

    /// <summary>
    /// The route from start to the nearest reachable port, or none. <paramref name="maxPathLength"/> bounds the
    /// provinces examined after the start, not the length of the route.
    /// </summary>
    public List<Province>? Find(Province start, int maxPathLength)
    {
        if (!_gameStep.TryGetStep(out uint step))
            return GetPath(start, maxPathLength);
        var key = new PathStructure(start.Coordinate, maxPathLength);
        if (_cachedPaths.TryGet(step, key, out List<Province>? cached))
            return cached;
        List<Province>? path = GetPath(start, maxPathLength);
        _cachedPaths.Store(step, key, path);
        return path;
    }

    // Passability is tested once, when a province is first met, and never for the start.
    private List<Province>? GetPath(Province start, int maxPathLength)
    {
        Country country = start.Country;
        _cameFrom.Clear();
        _queue.Clear();
        _cameFrom[start.Coordinate] = start;
        _queue.Enqueue(start.Coordinate);
        if (maxPathLength < 0)
            return null;

        Span<Vector2Int> neighbors = stackalloc Vector2Int[HexNeighborOrder.Count];
        int examined = 0;
        while (true)
        {
            Vector2Int cell = _queue.Dequeue();
            Province province = Map.GetTile<Province>(cell)!;
            if (province.Data.Building == ProvinceBuilding.Port)
                return ReconstructPath(start, province, _cameFrom);

            HexNeighborOrder.Fill(cell, neighbors);
            foreach (Vector2Int next in neighbors)
            {
                if (_cameFrom.ContainsKey(next))
                    continue;
                Province? neighbor = Map.GetTile<Province>(next);
                if (neighbor is null || !IsPassable(neighbor, country))
                    continue;
                _cameFrom[next] = province;
                _queue.Enqueue(next);
            }

            if (_queue.Count == 0)
                return null;
            examined++;
            if (examined > maxPathLength)
                return null;
        }
    }

    private static List<Province> ReconstructPath(Province start, Province end, Dictionary<Vector2Int, Province> cameFrom) =>
        PathReconstruction.Build(cameFrom, start, end);

    /// <summary>The key of a cached answer: the start cell and the bound.</summary>
    public readonly record struct PathStructure(Vector2Int StartPoint, int MaxPathLength);
}
