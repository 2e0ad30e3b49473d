using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>
/// Applies the strait decisions: cuts turn a tile to sea, links turn the tiles of their fill to land. Both are
/// checked once the map is complete (<see cref="Verify"/>): a link's shores must be joined by land within a
/// few steps, a cut's two places must not be (no land path, or one that goes far round).
/// </summary>
public static class StraitPass
{
    private const int LinkReach = 8;
    private const int CutDetour = 30;

    public static IReadOnlyList<AppliedCut> ApplyCuts(WorldMap map, IReadOnlyList<StraitCut> cuts)
    {
        var result = new List<AppliedCut>();
        foreach (var cut in cuts)
        {
            var cell = map.Grid.CellAt(cut.At);
            var tile = map.TryGet(cell);
            if (tile is null || !tile.Land)
                throw new InvalidDataException($"Strait cut {cut.Name}: tile {cell} at {cut.At} is not land.");
            if (tile.Note is not null)
                throw new InvalidDataException($"Strait cut {cut.Name}: tile {cell} was set by {tile.Note}.");
            result.Add(new AppliedCut(cut, cell, tile.Owner!));
            tile.MakeSea();
            tile.Note = cut.Name;
        }
        return result;
    }

    public static IReadOnlyList<AppliedLink> ApplyLinks(WorldMap map, IReadOnlyList<StraitLink> links)
    {
        var result = new List<AppliedLink>();
        foreach (var link in links)
        {
            // The shores are the land tiles nearest to the two points before anything is filled.
            var shoreA = Shore(map, link, link.ShoreA);
            var shoreB = Shore(map, link, link.ShoreB);
            var filled = new List<Cell>();
            foreach (var point in link.Fill)
            {
                var cell = map.Grid.CellAt(point);
                var tile = map.TryGet(cell);
                if (tile is null || !tile.OnMap || tile.Land)
                    throw new InvalidDataException($"Strait link {link.Name}: tile {cell} at {point} is not sea on the map.");
                tile.Land = true;
                tile.Owner = link.Owner;
                tile.Note = link.Name;
                filled.Add(cell);
            }
            result.Add(new AppliedLink(link, shoreA, shoreB, filled));
        }
        return result;
    }

    public static void Verify(WorldMap map, IReadOnlyList<AppliedLink> links, IReadOnlyList<AppliedCut> cuts)
    {
        foreach (var link in links)
        {
            int steps = LandSteps(map, link.ShoreA, link.ShoreB);
            if (steps < 0 || steps > LinkReach)
                throw new InvalidDataException($"Strait link {link.Link.Name}: shores {link.ShoreA} and {link.ShoreB} are not joined within {LinkReach} land steps.");
        }
        foreach (var cut in cuts)
        {
            var a = PointOverridePass.NearestLand(map, cut.Cut.SeparatesA, map.Grid.CellAt(cut.Cut.SeparatesA), 2);
            var b = PointOverridePass.NearestLand(map, cut.Cut.SeparatesB, map.Grid.CellAt(cut.Cut.SeparatesB), 2);
            if (a is null || b is null)
                throw new InvalidDataException($"Strait cut {cut.Cut.Name}: a place it separates has no land tile.");
            int steps = LandSteps(map, a.Value, b.Value);
            if (steps >= 0 && steps <= CutDetour)
                throw new InvalidDataException($"Strait cut {cut.Cut.Name}: {a} and {b} are still {steps} land steps apart.");
        }
    }

    private static Cell Shore(WorldMap map, StraitLink link, Geo.LonLat point) =>
        PointOverridePass.NearestLand(map, point, map.Grid.CellAt(point), 2)
        ?? throw new InvalidDataException($"Strait link {link.Name}: no land near the shore {point}.");

    // Breadth-first steps over land from a to b; -1 when b cannot be reached.
    private static int LandSteps(WorldMap map, Cell a, Cell b)
    {
        var distance = new Dictionary<Cell, int> { [a] = 0 };
        var queue = new Queue<Cell>([a]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == b)
                return distance[cell];
            foreach (var n in map.LandNeighbours(cell))
            {
                if (distance.TryAdd(n, distance[cell] + 1))
                    queue.Enqueue(n);
            }
        }
        return -1;
    }
}

/// <summary>A strait cut and the tile that became sea, with its former owner.</summary>
public sealed record AppliedCut(StraitCut Cut, Cell Cell, string FormerOwner);

/// <summary>A strait link: the two shore tiles it joins and the sea tiles it made land.</summary>
public sealed record AppliedLink(StraitLink Link, Cell ShoreA, Cell ShoreB, IReadOnlyList<Cell> Filled);
