using Quorvale.Engine.Core;

namespace Quorvale.Algorithms;

using Quorvale.Ports;

/// <summary>
/// An A* search over provinces where every step costs 1 and the heuristic is the exact hex distance, so the first
/// route to reach the goal is a shortest one. Results are kept for the game step they were found in.
/// </summary>
public class AStarPathFinder : PathFinder
{
    internal const string EndUnreachableMessage = "Конечная точка не доступна";
    internal const string BoundExceededMessage = "Длина пути превысила ограничение {0} = {1}";
    internal const string NotFoundMessage = "Путь не найден!!";

    private readonly StepPathCache<PathStructure> _cachedPaths = new();
    private readonly IGameStep _gameStep;
    private readonly ProvinceGraph _graph;
    private readonly PassabilityMemo _passability;
    private readonly SearchMarks _marks = new();
    private readonly PriorityQueue<int, int> _open = new();

    public AStarPathFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep)
        : this(map, neighborFinder, isPassable, gameStep, new ProvinceGraph(map))
    {
    }

    /// <summary>A finder searching on a numbering of the map that other finders of the same map may share.</summary>
    public AStarPathFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep, ProvinceGraph graph)
        : base(map, neighborFinder, isPassable)
    {
        _gameStep = gameStep;
        _graph = graph;
        _passability = new PassabilityMemo(graph, isPassable);
    }

    /// <summary>
    /// The route for the start's owner, or none. In a running game the answer is cached by cells for the current
    /// step: a repeated query returns the very same list object, even if an owner or a war changed meanwhile.
    /// </summary>
    public override List<Province>? Find(Province start, Province end, int maxPathLength)
    {
        if (!_gameStep.TryGetStep(out uint step))
            return GetPath(start, end, maxPathLength);
        var key = new PathStructure(start.Coordinate, end.Coordinate, maxPathLength);
        if (_cachedPaths.TryGet(step, key, out List<Province>? cached))
            return cached;
        List<Province>? path = GetPath(start, end, maxPathLength);
        _cachedPaths.Store(step, key, path);
        return path;
    }

    /// <summary>The number of steps between two cells of the offset grid.</summary>
    internal static int HeuristicDistance(int sx, int sy, int ex, int ey)
    {
        int dy = System.Math.Abs(ey - sy);
        int dx = ex - sx;
        int shift = (sy & 1) ^ (dx < 0 ? 1 : 0);
        return dy + System.Math.Max(0, System.Math.Abs(dx) - (dy + shift) / 2);
    }

    // A cell may sit in the open queue several times. Only a strictly lower cost replaces a recorded predecessor, so
    // the first of equally cheap ones wins. Repeats are dequeued but not expanded again: the heuristic is consistent,
    // so a cell's cost is final once it is expanded, and a repeat would meet the same neighbours under the same bound
    // and enqueue none of them. The queue thus sees the same enqueues and dequeues as a search expanding every repeat.
    private List<Province>? GetPath(Province start, Province end, int maxPathLength)
    {
        Country country = start.Country;
        if (!IsPassable(end, country))
        {
            Log.Info(EndUnreachableMessage);
            return null;
        }

        int startNode = _graph.NodeAt(start.Coordinate);
        if (startNode == ProvinceGraph.NoNode)
        {
            Log.Info(NotFoundMessage);
            return null;
        }
        int endNode = _graph.NodeOf(end);
        _marks.Begin(_graph.Count);
        _passability.Begin(country);
        _open.Clear();
        _marks.Reach(startNode, 0, ProvinceGraph.NoNode);
        _open.Enqueue(startNode, 0);
        Vector2Int goal = end.Coordinate;
        int[] neighbors = _graph.Neighbors;
        Vector2Int[] cells = _graph.Cells;
        int gx = goal.x, gy = goal.y;
        int[] costs = _marks.Costs, cameFrom = _marks.CameFrom, reached = _marks.Reached, closed = _marks.Closed;
        int stamp = _marks.Stamp;
        PriorityQueue<int, int> open = _open;
        PassabilityMemo passability = _passability;

        while (open.Count > 0)
        {
            int current = open.Dequeue();
            if (current == endNode)
                return _marks.Route(_graph, start, startNode, endNode);
            if (closed[current] == stamp)
                continue;
            closed[current] = stamp;

            int tentative = costs[current] + 1;
            int first = current * HexNeighborOrder.Count;
            for (int k = first; k < first + HexNeighborOrder.Count; k++)
            {
                int next = neighbors[k];
                if (next == ProvinceGraph.NoNode || !passability.IsPassable(next))
                    continue;
                if (tentative > maxPathLength)
                {
                    Log.Info(string.Format(BoundExceededMessage, "maxPathLength", maxPathLength));
                    return null;
                }
                if (reached[next] == stamp && tentative >= costs[next])
                    continue;
                reached[next] = stamp;
                costs[next] = tentative;
                cameFrom[next] = current;
                Vector2Int cell = cells[next];
                open.Enqueue(next, tentative + HeuristicDistance(cell.x, cell.y, gx, gy));
            }
        }

        Log.Info(NotFoundMessage);
        return null;
    }

    /// <summary>The key of a cached answer: the start and goal cells and the bound.</summary>
    public readonly record struct PathStructure(Vector2Int StartPoint, Vector2Int EndPoint, int MaxPathLength);
}
