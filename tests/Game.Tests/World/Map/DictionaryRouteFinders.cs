/*
 * Finds routes over hex cells in two ways: an A* search between two provinces and a breadth-first
 * search for the closest port. Both read tiles from the given layer, ask the supplied predicate
 * whether the starting country may enter a neighbour, and record for each reached cell the
 * province it was entered from. Build then follows those records back to the start. Neighbour
 * order, the order of checks and the log calls decide ties and messages, so they are part of the
 * result.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Tests.World.Map;

/// <summary>
/// The searches as the map ran them before its provinces were numbered: cells as dictionary keys, a tile lookup for
/// every neighbour, no closed set. Kept whole, with its own neighbour order and distance, as the reference whose
/// routes, ties and log lines the map's finders must give unchanged, and as the path-finding benchmarks' baseline.
/// </summary>
internal sealed class DictionaryRouteFinders
{
    private readonly ITileLayer _map;
    private readonly Func<Province, Country, bool> _isPassable;

    public DictionaryRouteFinders(ITileLayer map, Func<Province, Country, bool> isPassable)
    {
        _map = map;
        _isPassable = isPassable;
    }

    /// <summary>
    /// Returns the provinces from start to end, both included, or null. Only the end and the
    /// neighbours are tested for passability, not the start. If start is the end, the path holds
    /// that single province whatever the bound.
    /// </summary>
    public List<Province>? AStar(Province start, Province end, int maxPathLength)
    {
        Country country = start.Country;
        if (!_isPassable(end, country))
        {
            Log.Info("Конечная точка не доступна");
            return null;
        }
        var costs = new Dictionary<Vector2Int, int> { [start.Coordinate] = 0 };
        var cameFrom = new Dictionary<Vector2Int, Province>();
        var open = new Quorvale.Ports.PriorityQueue<Vector2Int, int>();
        open.Enqueue(start.Coordinate, 0);
        Vector2Int goal = end.Coordinate;
        var neighbors = new Vector2Int[6];
        while (open.Count > 0)
        {
            Vector2Int cell = open.Dequeue();
            Province current = _map.GetTile<Province>(cell)!;
            // Compared by reference, so an end that is no longer the tile at its own coordinate is
            // not reached and the search runs dry.
            if (ReferenceEquals(current, end))
                return Build(cameFrom, start, end);
            int tentative = costs[cell] + 1;
            FillNeighbors(cell, neighbors);
            foreach (Vector2Int next in neighbors)
            {
                Province? neighbor = _map.GetTile<Province>(next);
                if (neighbor is null || !_isPassable(neighbor, country))
                    continue;
                // Checked before the known cost, so even a passable neighbour already reached more
                // cheaply ends the whole search. With a bound of 3, expanding a cell of cost 3
                // makes tentative 4 and returns null.
                if (tentative > maxPathLength)
                {
                    Log.Info(string.Format("Длина пути превысила ограничение {0} = {1}", "maxPathLength", maxPathLength));
                    return null;
                }
                // An equal cost keeps the earlier predecessor, so ties go to the route found
                // first.
                if (costs.TryGetValue(next, out int known) && tentative >= known)
                    continue;
                cameFrom[next] = current;
                costs[next] = tentative;
                // An improved cell is queued again without removing its older entry; when that
                // entry comes up, the cell is expanded with its current cost.
                open.Enqueue(next, tentative + HeuristicDistance(next.x, next.y, goal.x, goal.y));
            }
        }
        Log.Info("Путь не найден!!");
        return null;
    }

    /// <summary>
    /// Returns the path to the first port met in breadth-first order, which may be the start
    /// itself, or null without logging.
    /// </summary>
    public List<Province>? NearestPort(Province start, int maxPathLength)
    {
        Country country = start.Country;
        // Doubles as the visited set; the start's own entry keeps it from being queued again.
        var cameFrom = new Dictionary<Vector2Int, Province> { [start.Coordinate] = start };
        var queue = new Queue<Vector2Int>();
        queue.Enqueue(start.Coordinate);
        if (maxPathLength < 0)
            return null;
        var neighbors = new Vector2Int[6];
        int examined = 0;
        while (true)
        {
            Vector2Int cell = queue.Dequeue();
            Province province = _map.GetTile<Province>(cell)!;
            if (province.Data.Building == ProvinceBuilding.Port)
                return Build(cameFrom, start, province);
            FillNeighbors(cell, neighbors);
            foreach (Vector2Int next in neighbors)
            {
                if (cameFrom.ContainsKey(next))
                    continue;
                Province? neighbor = _map.GetTile<Province>(next);
                if (neighbor is null || !_isPassable(neighbor, country))
                    continue;
                cameFrom[next] = province;
                queue.Enqueue(next);
            }
            if (queue.Count == 0)
                return null;
            // The bound limits provinces examined, not steps: with a bound of 2 the start and two
            // more are checked before giving up.
            examined++;
            if (examined > maxPathLength)
                return null;
        }
    }

    /// <summary>
    /// Each row crossed also gives half a column sideways, rounded up or down by row parity and
    /// direction. From (0,0) to (3,2): dy is 2, shift 0, one column is free, so 2 + (3 - 1) = 4.
    /// </summary>
    private static int HeuristicDistance(int sx, int sy, int ex, int ey)
    {
        int dy = System.Math.Abs(ey - sy);
        int dx = ex - sx;
        int shift = (sy & 1) ^ (dx < 0 ? 1 : 0);
        return dy + System.Math.Max(0, System.Math.Abs(dx) - (dy + shift) / 2);
    }

    // The map's neighbour order: odd rows are shifted right by half a cell.
    private static void FillNeighbors(Vector2Int cell, Vector2Int[] neighbors)
    {
        int x = cell.x, y = cell.y, odd = y & 1;
        neighbors[0] = new Vector2Int(x + odd, y + 1);
        neighbors[1] = new Vector2Int(x + odd, y - 1);
        neighbors[2] = new Vector2Int(x - 1 + odd, y + 1);
        neighbors[3] = new Vector2Int(x - 1 + odd, y - 1);
        // In the same row, even rows list the right cell first and odd rows the left one; changing
        // this changes which of several equal routes wins.
        neighbors[4] = new Vector2Int(odd == 0 ? x + 1 : x - 1, y);
        neighbors[5] = new Vector2Int(odd == 0 ? x - 1 : x + 1, y);
    }

    /// <summary>
    /// Stops at start by reference before looking it up, since the A* search records no predecessor
    /// for it.
    /// </summary>
    private static List<Province> Build(Dictionary<Vector2Int, Province> cameFrom, Province start, Province end)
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
