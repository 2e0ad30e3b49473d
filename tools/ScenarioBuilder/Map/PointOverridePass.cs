using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>Gives the tiles of places smaller than a hex to their owners; two places may not claim one tile.</summary>
public static class PointOverridePass
{
    public static IReadOnlyList<AppliedPoint> Run(WorldMap map, IReadOnlyList<PointOverride> points)
    {
        var applied = new List<AppliedPoint>();
        var claimed = new Dictionary<Cell, string>();
        foreach (var point in points)
        {
            var cell = Target(map, point)
                ?? throw new InvalidDataException($"Point override {point.Name}: no tile of the map lies at or near {point.Position}.");
            if (claimed.TryGetValue(cell, out string? other))
                throw new InvalidDataException($"Point overrides {other} and {point.Name} both fall on tile {cell}.");
            claimed[cell] = point.Name;

            var tile = map[cell];
            string before = tile.Land ? tile.Owner! : "sea";
            tile.Land = true;
            tile.Owner = point.Owner;
            tile.Territory = point.Territory;
            tile.Note = point.Name;
            applied.Add(new AppliedPoint(point, cell, before));
        }
        return applied;
    }

    private static Cell? Target(WorldMap map, PointOverride point)
    {
        var cell = map.Grid.CellAt(point.Position);
        if (point.MakeLand)
            return map.TryGet(cell)?.OnMap == true ? cell : null;
        return NearestLand(map, point.Position, cell, 2);
    }

    /// <summary>The land tile nearest to a point (by distance to its centre) within <paramref name="radius"/> steps of <paramref name="around"/>.</summary>
    public static Cell? NearestLand(WorldMap map, Geo.LonLat point, Cell around, int radius, Func<Cell, bool>? accept = null)
    {
        var (px, py) = map.Grid.Projection.Project(point);
        Cell? best = null;
        double bestDistance = double.MaxValue;
        foreach (var cell in map.Around(around, radius))
        {
            if (!map.IsLand(cell) || (accept is not null && !accept(cell)))
                continue;
            var (cx, cy) = map.Grid.Centre(cell);
            double distance = (cx - px) * (cx - px) + (cy - py) * (cy - py);
            if (distance < bestDistance)
            {
                best = cell;
                bestDistance = distance;
            }
        }
        return best;
    }
}

/// <summary>A point override and the tile it took, with what the tile was before ("sea" or its owner).</summary>
public sealed record AppliedPoint(PointOverride Point, Cell Cell, string Before);
