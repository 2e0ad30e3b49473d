namespace Quorvale.Algorithms;

/// <summary>
/// A breadth-first search from a province for the nearest province with a port that the start's owner may reach.
/// Among ports at equal distance the one queued first wins. Results are kept for the game step they were found in.
/// </summary>
public class BFSPortFinder
{
    private readonly StepPathCache<PathStructure> _cachedPaths = new();
    private readonly IGameStep _gameStep;
    private readonly ProvinceGraph _graph;
    private readonly PassabilityMemo _passability;
    private readonly SearchMarks _marks = new();
    private int[] _queue = [];

    public BFSPortFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep)
        : this(map, neighborFinder, isPassable, gameStep, new ProvinceGraph(map))
    {
    }

    /// <summary>A finder searching on a numbering of the map that other finders of the same map may share.</summary>
    public BFSPortFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep, ProvinceGraph graph)
    {
        _gameStep = gameStep;
        _graph = graph;
        _passability = new PassabilityMemo(graph, isPassable);
        Map = map;
        NeighborFinder = neighborFinder;
        IsPassable = isPassable;
    }

    public ITileLayer Map { get; }

    public NeighborFinder NeighborFinder { get; }

    /// <summary>Whether the country may enter the province; asked once per owner a search meets.</summary>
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

    // Passability is tested once, when a province is first met, and never for the start. Every province is queued
    // at most once, so the queue is a plain array read from the front.
    private List<Province>? GetPath(Province start, int maxPathLength)
    {
        Country country = start.Country;
        if (maxPathLength < 0)
            return null;
        int startNode = _graph.NodeAt(start.Coordinate);
        if (startNode == ProvinceGraph.NoNode)
            return null;
        _marks.Begin(_graph.Count);
        _passability.Begin(country);
        if (_queue.Length < _graph.Count)
            _queue = new int[_graph.Count];
        int head = 0, tail = 0;
        _marks.Reach(startNode, 0, startNode);
        _queue[tail++] = startNode;
        int[] neighbors = _graph.Neighbors;

        int examined = 0;
        while (true)
        {
            int current = _queue[head++];
            if (_graph.ProvinceAt(current).Data.Building == ProvinceBuilding.Port)
                return _marks.Route(_graph, start, startNode, current);

            int first = current * HexNeighborOrder.Count;
            for (int k = first; k < first + HexNeighborOrder.Count; k++)
            {
                int next = neighbors[k];
                if (next == ProvinceGraph.NoNode || _marks.IsReached(next) || !_passability.IsPassable(next))
                    continue;
                _marks.Reach(next, 0, current);
                _queue[tail++] = next;
            }

            if (head == tail)
                return null;
            examined++;
            if (examined > maxPathLength)
                return null;
        }
    }

    /// <summary>The key of a cached answer: the start cell and the bound.</summary>
    public readonly record struct PathStructure(Vector2Int StartPoint, int MaxPathLength);
}
