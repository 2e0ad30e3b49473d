using System.Diagnostics;
using System.Text.Json;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>
/// Writes the built-in map's province graph (cells, owners, ports, neighbour pairs) and the far queries of
/// <see cref="BuiltInMap"/> with the route lengths the map's finders give, together with the finders' own time per
/// query (the median of its rounds, as the machine may be busy), measured here with a stopwatch so that
/// networkx_astar.py can put both in one table from one run.
/// </summary>
internal static class GraphExport
{
    private const int Rounds = 40;
    private const int WarmUpRounds = 10;

    public static void Write(string path)
    {
        Global.Game = null;
        using BuiltInMap map = BuiltInMap.Create();
        var index = new Dictionary<Province, int>(ReferenceEqualityComparer.Instance);
        foreach (Province province in map.Provinces)
            index.Add(province, index.Count);

        var edges = new List<int[]>();
        foreach (Province province in map.Provinces)
            foreach (Province neighbor in map.MapPathFinder.NeighborFinder.GetNeighbors(province))
                if (index[province] < index[neighbor])
                    edges.Add([index[province], index[neighbor]]);

        var document = new
        {
            nodes = map.Provinces.Select(p => new
            {
                x = p.Coordinate.x, y = p.Coordinate.y, owner = p.Country.ID, port = p.Data.Building == ProvinceBuilding.Port,
            }),
            edges,
            moves = map.Moves.Select(q => Query(index, q.Start, q.End, map.MapPathFinder.Find(q.Start, q.End, int.MaxValue),
                map.OldMoves.AStar(q.Start, q.End, int.MaxValue))),
            supply = map.Supply.Select(q => Query(index, q.Start, q.End, map.SupplyPathFinder.Find(q.Start, q.End, int.MaxValue),
                map.OldSupply.AStar(q.Start, q.End, int.MaxValue))),
            ports = map.PortStarts.Select(s => Query(index, s, null, map.SupplyPortFinder.Find(s, int.MaxValue),
                map.OldSupply.NearestPort(s, int.MaxValue))),
            microsecondsPerQuery = new Dictionary<string, double>
            {
                ["move"] = Time(() => map.Moves.Sum(q => map.MapPathFinder.Find(q.Start, q.End, int.MaxValue)!.Count), map.Moves.Length),
                ["move before"] = Time(() => map.Moves.Sum(q => map.OldMoves.AStar(q.Start, q.End, int.MaxValue)!.Count), map.Moves.Length),
                ["supply"] = Time(() => map.Supply.Sum(q => map.SupplyPathFinder.Find(q.Start, q.End, int.MaxValue)!.Count), map.Supply.Length),
                ["supply before"] = Time(() => map.Supply.Sum(q => map.OldSupply.AStar(q.Start, q.End, int.MaxValue)!.Count), map.Supply.Length),
                ["port"] = Time(() => map.PortStarts.Sum(s => map.SupplyPortFinder.Find(s, int.MaxValue)!.Count), map.PortStarts.Length),
                ["port before"] = Time(() => map.PortStarts.Sum(s => map.OldSupply.NearestPort(s, int.MaxValue)!.Count), map.PortStarts.Length),
            },
        };
        File.WriteAllText(path, JsonSerializer.Serialize(document));
        Console.WriteLine($"Wrote {map.Provinces.Length} provinces, {edges.Count} neighbour pairs and the queries to {path}.");
    }

    private static object Query(Dictionary<Province, int> index, Province start, Province? end, List<Province>? route, List<Province>? before)
    {
        if (route is null || before is null || !route.SequenceEqual(before))
            throw new InvalidOperationException($"The routes from {start.Coordinate} differ from the baseline's.");
        return new { start = index[start], end = end is null ? -1 : index[end], length = route.Count };
    }

    // Warmed until the searches run as fully optimised code (the runtime recompiles hot methods after a pause).
    private static double Time(Func<int> queries, int count)
    {
        int checksum = 0;
        for (int round = 0; round < WarmUpRounds; round++)
        {
            checksum ^= queries();
            if (round == WarmUpRounds / 2)
                Thread.Sleep(300);
        }
        var rounds = new double[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            long started = Stopwatch.GetTimestamp();
            checksum ^= queries();
            rounds[round] = Stopwatch.GetElapsedTime(started).TotalMicroseconds / count;
        }
        GC.KeepAlive(checksum);
        Array.Sort(rounds);
        return rounds[Rounds / 2];
    }
}
