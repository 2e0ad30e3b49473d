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

    // Scratch of the search, emptied at the start of each one.
    private readonly Dictionary<Vector2Int, int> _costs = new();
    private readonly Dictionary<Vector2Int, Province> _cameFrom = new();
    private readonly PriorityQueue<Vector2Int, int> _open = new();

    public AStarPathFinder(ITileLayer map, NeighborFinder neighborFinder, Func<Province, Country, bool> isPassable,
        IGameStep gameStep)
        : base(map, neighborFinder, isPassable)
    {
        _gameStep = gameStep;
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

    // There is no closed set: a cell may be queued several times and is expanded again with its current cost.
    // Only a strictly lower cost replaces a recorded predecessor, so the first of equally cheap ones wins.
    private List<Province>? GetPath(Province start, Province end, int maxPathLength)
    {
        Country country = start.Country;
        if (!IsPassable(end, country))
        {
            Log.Info(EndUnreachableMessage);
            return null;
        }

        _costs.Clear();
        _cameFrom.Clear();
        _open.Clear();
        _costs[start.Coordinate] = 0;
        _open.Enqueue(start.Coordinate, 0);
        Vector2Int goal = end.Coordinate;
        Span<Vector2Int> neighbors = stackalloc Vector2Int[HexNeighborOrder.Count];

        while (_open.Count > 0)
        {
            Vector2Int cell = _open.Dequeue();
            Province current = Map.GetTile<Province>(cell)!;
            if (ReferenceEquals(current, end))
                return ReconstructPath(_cameFrom, start, end);

            int tentative = _costs[cell] + 1;
            HexNeighborOrder.Fill(cell, neighbors);
            foreach (Vector2Int next in neighbors)
            {
                Province? neighbor = Map.GetTile<Province>(next);
                if (neighbor is null || !IsPassable(neighbor, country))
                    continue;
                if (tentative > maxPathLength)
                {
                    Log.Info(string.Format(BoundExceededMessage, "maxPathLength", maxPathLength));
                    return null;
                }
                if (_costs.TryGetValue(next, out int known) && tentative >= known)
                    continue;
                _cameFrom[next] = current;
                _costs[next] = tentative;
                _open.Enqueue(next, tentative + HeuristicDistance(next.x, next.y, goal.x, goal.y));
            }
        }

        Log.Info(NotFoundMessage);
        return null;
    }

    private static List<Province> ReconstructPath(Dictionary<Vector2Int, Province> cameFrom, Province start, Province end) =>
        PathReconstruction.Build(cameFrom, start, end);

    /// <summary>The key of a cached answer: the start and goal cells and the bound.</summary>
    public readonly record struct PathStructure(Vector2Int StartPoint, Vector2Int EndPoint, int MaxPathLength);
}
