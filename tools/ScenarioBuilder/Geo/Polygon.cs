namespace Quorvale.ScenarioBuilder.Geo;

/// <summary>
/// A set of rings in longitude/latitude tested with the even-odd rule, so outer rings, holes and several
/// parts need no distinction. Edges are bucketed by latitude band: a point only meets the edges of its band,
/// which keeps large polygons (Russia has tens of thousands of vertices) cheap to query.
/// </summary>
public sealed class Polygon
{
    private const double BandHeight = 0.1;

    private readonly Edge[][] _bands;
    private readonly double _bandBase;

    public Polygon(IReadOnlyList<IReadOnlyList<LonLat>> rings)
    {
        double minLon = double.MaxValue, maxLon = double.MinValue, minLat = double.MaxValue, maxLat = double.MinValue;
        foreach (var ring in rings)
        {
            foreach (var p in ring)
            {
                minLon = Math.Min(minLon, p.Lon);
                maxLon = Math.Max(maxLon, p.Lon);
                minLat = Math.Min(minLat, p.Lat);
                maxLat = Math.Max(maxLat, p.Lat);
            }
        }
        MinLon = minLon;
        MaxLon = maxLon;
        MinLat = minLat;
        MaxLat = maxLat;

        _bandBase = minLat;
        int bandCount = rings.Count == 0 ? 0 : BandOf(maxLat) + 1;
        var bands = new List<Edge>[bandCount];
        for (int i = 0; i < bandCount; i++)
            bands[i] = [];
        foreach (var ring in rings)
        {
            for (int i = 0; i < ring.Count; i++)
            {
                var a = ring[i];
                var b = ring[(i + 1) % ring.Count];
                if (a.Lat == b.Lat)
                    continue;
                int from = BandOf(Math.Min(a.Lat, b.Lat));
                int to = BandOf(Math.Max(a.Lat, b.Lat));
                for (int band = from; band <= to; band++)
                    bands[band].Add(new Edge(a.Lon, a.Lat, b.Lon, b.Lat));
            }
        }
        _bands = bands.Select(b => b.ToArray()).ToArray();
    }

    public double MinLon { get; }
    public double MaxLon { get; }
    public double MinLat { get; }
    public double MaxLat { get; }

    public bool Contains(LonLat p)
    {
        if (p.Lat < MinLat || p.Lat > MaxLat || p.Lon < MinLon || p.Lon > MaxLon)
            return false;
        bool inside = false;
        foreach (var e in _bands[BandOf(p.Lat)])
        {
            if ((e.Lat1 > p.Lat) == (e.Lat2 > p.Lat))
                continue;
            double crossing = e.Lon1 + (p.Lat - e.Lat1) / (e.Lat2 - e.Lat1) * (e.Lon2 - e.Lon1);
            if (p.Lon < crossing)
                inside = !inside;
        }
        return inside;
    }

    private int BandOf(double lat) => (int)Math.Floor((lat - _bandBase) / BandHeight);

    private readonly record struct Edge(double Lon1, double Lat1, double Lon2, double Lat2);
}
