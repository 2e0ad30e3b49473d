namespace Quorvale.ScenarioBuilder.Geo;

/// <summary>Longitude helpers for rings that cross the antimeridian.</summary>
public static class Longitudes
{
    /// <summary>
    /// Makes a ring continuous (no jump of more than 180 degrees between neighbours), then shifts it whole by
    /// a multiple of 360 so its westernmost point lies in [-180, 180). Russia's ring then runs past 180 east
    /// instead of folding back across the map.
    /// </summary>
    public static LonLat[] Unwrap(IReadOnlyList<LonLat> ring)
    {
        var result = new LonLat[ring.Count];
        double offset = 0, previous = ring[0].Lon, min = ring[0].Lon;
        result[0] = ring[0];
        for (int i = 1; i < ring.Count; i++)
        {
            double lon = ring[i].Lon;
            double step = lon + offset - previous;
            if (step > 180)
                offset -= 360;
            else if (step < -180)
                offset += 360;
            double unwrapped = lon + offset;
            result[i] = new LonLat(unwrapped, ring[i].Lat);
            previous = unwrapped;
            min = Math.Min(min, unwrapped);
        }
        double shift = -360.0 * Math.Floor((min + 180.0) / 360.0);
        if (shift != 0)
            for (int i = 0; i < result.Length; i++)
                result[i] = result[i] with { Lon = result[i].Lon + shift };
        return result;
    }
}
