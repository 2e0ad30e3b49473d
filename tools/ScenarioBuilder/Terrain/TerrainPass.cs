using Quorvale.ScenarioBuilder.Grid;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>Samples the rasters on a 37-point hex lattice inside each land tile and classifies its terrain.</summary>
public static class TerrainPass
{
    private static readonly (double Dx, double Dy)[] Lattice = BuildLattice();

    public static void Run(WorldMap map, EarthRasters rasters)
    {
        foreach (var cell in map.LandCells())
            map[cell].Terrain = TerrainRules.Classify(Sample(map.Grid, rasters, cell));
    }

    public static TerrainSample Sample(MapGrid grid, EarthRasters rasters, Cell cell)
    {
        var heights = new List<double>(Lattice.Length);
        int forest = 0;
        foreach (var (dx, dy) in Lattice)
        {
            var p = grid.Offset(cell, dx, dy);
            byte grey = rasters.Elevation.PixelAt(p.Lon, p.Lat)[0];
            if (ElevationScale.IsSea(grey))
                continue;
            heights.Add(ElevationScale.Metres(grey));
            var rgb = rasters.LandCover.PixelAt(p.Lon, p.Lat);
            if (TerrainRules.IsForestColour(rgb[0], rgb[1], rgb[2]))
                forest++;
        }
        if (heights.Count == 0)
            return new TerrainSample(0, 0, 0, 0, 0);
        heights.Sort();
        return new TerrainSample(heights.Count, heights.Average(), Percentile(heights, 0.1), Percentile(heights, 0.9),
            (double)forest / heights.Count);
    }

    private static double Percentile(List<double> sorted, double fraction) =>
        sorted[(int)Math.Round(fraction * (sorted.Count - 1), MidpointRounding.AwayFromZero)];

    // Axial offsets of three rings around the centre (1 + 6 + 12 + 18 points), spaced so the outer ring stays
    // inside the hexagon's inscribed circle; units are the hex size.
    private static (double, double)[] BuildLattice()
    {
        const double spacing = 0.27;
        var points = new List<(double, double)>();
        for (int r = -3; r <= 3; r++)
            for (int q = -3; q <= 3; q++)
                if (Math.Abs(q + r) <= 3)
                    points.Add((spacing * (q + r / 2.0), spacing * r * Math.Sqrt(3) / 2));
        return points.ToArray();
    }
}
