using Quorvale.ScenarioBuilder.Geo;
using Quorvale.ScenarioBuilder.Grid;

namespace Quorvale.ScenarioBuilder.Map;

/// <summary>
/// Finds neighbouring land tiles whose centres are joined only across open water: the hex grid lets armies
/// walk there although the atlas shows a strait. Each is reported with the longest stretch of water on the
/// line between the two centres.
/// </summary>
public static class SeaCrossings
{
    private const int Steps = 40;

    public static IReadOnlyList<SeaCrossing> Find(WorldMap map, LandAtlas atlas, double minimumWaterKm)
    {
        var result = new List<SeaCrossing>();
        foreach (var cell in map.LandCells())
        {
            foreach (var n in map.LandNeighbours(cell))
            {
                if (n.CompareTo(cell) <= 0)
                    continue;
                double water = LongestWaterKm(map.Grid, atlas, cell, n);
                if (water >= minimumWaterKm)
                    result.Add(new SeaCrossing(cell, n, water));
            }
        }
        return result;
    }

    public static double LongestWaterKm(MapGrid grid, LandAtlas atlas, Cell a, Cell b)
    {
        var (x1, y1) = grid.Centre(a);
        var (x2, y2) = grid.Centre(b);
        int run = 0, longest = 0;
        for (int i = 1; i < Steps; i++)
        {
            double t = (double)i / Steps;
            var p = grid.Projection.Unproject(x1 + (x2 - x1) * t, y1 + (y2 - y1) * t);
            run = atlas.IsLand(p) ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        var middle = grid.Projection.Unproject((x1 + x2) / 2, (y1 + y2) / 2);
        return grid.HexWidth * grid.GroundKmPerProjectedKm(middle) * longest / Steps;
    }
}

/// <summary>Two neighbouring land tiles and the longest stretch of water between their centres, in ground kilometres.</summary>
public readonly record struct SeaCrossing(Cell A, Cell B, double WaterKm);
