using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Grid;

/// <summary>The longitude/latitude rectangle the map covers.</summary>
public sealed record MapBox(double West, double East, double South, double North)
{
    public bool Contains(LonLat p) => p.Lon >= West && p.Lon <= East && p.Lat >= South && p.Lat <= North;

    /// <summary>Points along the edge of the box, <paramref name="perSide"/> on each side.</summary>
    public IEnumerable<LonLat> Outline(int perSide)
    {
        for (int i = 0; i <= perSide; i++)
        {
            double t = (double)i / perSide;
            double lon = West + (East - West) * t, lat = South + (North - South) * t;
            yield return new LonLat(lon, South);
            yield return new LonLat(lon, North);
            yield return new LonLat(West, lat);
            yield return new LonLat(East, lat);
        }
    }
}
